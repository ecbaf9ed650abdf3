namespace LanternPairs.Game.Screens.Results;

/// <summary>No free pair is left. It offers a shuffle where one can still help, and else the replay.</summary>
public sealed partial class PopupLose : PopupBase
{
    /// <summary>The blank at its end is part of the name under which the advertisement is reported.</summary>
    private const string ReviveAdButton = "Ingame_booster_shuffle ";

    public Label shuffle_amount_txt = null!;
    public RectNode adsIcon = null!;
    public RectNode shuffle_group = null!;
    public RectNode replay_group = null!;

    private static GameData Record => DataManager.Record;
    private static SceneId Scene => SceneLoader.Ins.CurrentSceneId;

    /// <param name="args">The number of selectable cards.</param>
    public override void Open(object? args)
    {
        clicked = false;
        Show();
        MarkInProgress(false);
        if (Scene == SceneId.Game)
        {
            FirebaseManager.Ins.level_fail(Record.levelIndex, "out_of_match");
            Record.playingData.total_play_time += CoreManager.Ins.playTime;
            Record.playingData.lose_count++;
        }
        AudioManager.Ins.AdjustMusicVolumn(0, Feedback.Play(SoundId.Lose));
        InputManager.Ins.UnSelectCard();

        shuffle_group.Active = (int)args! > 1;
        replay_group.Active = !shuffle_group.Active;
        shuffle_amount_txt.Text = $"{Record.shuffle_amount}";
        shuffle_amount_txt.Node.Parent!.Active = Record.shuffle_amount > 0;
        adsIcon.Active = Record.shuffle_amount == 0;
        if (adsIcon.Active)
            FirebaseManager.Ins.ads_reward_offer("Ingame_lose", "Ingame_lose_more_shuffle");
    }

    public void ShuffleButton()
    {
        if (!AcceptPress())
            return;
        if (Record.shuffle_amount > 0)
            Revive();
        else
            MaxManager.Ins.ShowRewardedAd("Ingame", ReviveAdButton, ReviveByAd);
    }

    public void ReplayButton()
    {
        if (AcceptPress())
            MaxManager.Ins.ShowInterstitial("Ingame_lose", LevelController.Ins.RestartLevel);
    }

    /// <summary>Whether the scene's level would be resumed from its snapshot.</summary>
    private static void MarkInProgress(bool isInProgress)
    {
        switch (Scene)
        {
            case SceneId.Game:
                Record.isPlayingLevel = isInProgress;
                break;
            case SceneId.Journey:
                Record.playingJourneyLevelIndex = isInProgress ? Record.journeyLevelIndex : -1;
                break;
            case SceneId.DailyChallenge:
                string key = DayKey.Of(DataManager.Ins.dailyChallengeDay);
                Record.playingDCLevels.Remove(key);
                if (isInProgress)
                    Record.playingDCLevels.Add(key);
                break;
        }
    }

    private bool AcceptPress()
    {
        if (clicked)
            return false;
        Feedback.ClickAndLight();
        if (!PopupNoInternet.RequireNetwork())
            return false;
        StartRoutine(ClickButton());
        return true;
    }

    /// <summary>The granted shuffle is spent at once, so it is not reported as earned.</summary>
    private void ReviveByAd()
    {
        Record.shuffle_amount++;
        Revive();
    }

    private void Revive()
    {
        MarkInProgress(true);
        CoreManager.Ins.ShuffleRevive();
        if (Scene == SceneId.Game)
            Record.playingData.booster_spend_count++;
        Close();
    }
}
