using System.Globalization;
using LanternPairs.Game.Screens.Chests;
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Screens.Results;

public enum WinText
{
    Extraordinary,
    Amazing,
    Unbelievable,
    Phenomenal,
    Legendary,
}

/// <summary>The result of a won level. Opening it books the win; only the scene switch of its buttons ends it.</summary>
public sealed partial class PopupWin : PopupBase
{
    private const float CountSeconds = 1;
    private const float BarDelay = 0.25f;
    private const float BarSeconds = 1;

    /// <summary>Nobody beats everybody, themselves included.</summary>
    private const float OwnShare = 0.01f;

    public Label winText = null!;
    public Label scoreText = null!;
    public Label rankText = null!;
    public Label dayText = null!;
    public Label nextLevelText = null!;
    public Label shadowText = null!;
    public RectNode hardframe = null!;
    public RectNode game_group = null!;
    public RectNode dc_group = null!;
    public Label targetLevelChestText = null!;
    public Image chestProgress_fillImage = null!;
    public Image chestIcon_Open = null!;
    public Image chestIcon_Close = null!;

    private CanvasGroup card = null!;
    private bool isLeaving;

    private static GameConfig Config => GameManager.Ins.Config;

    /// <param name="args">The score.</param>
    public override void Open(object? args)
    {
        Show();
        var scene = SceneLoader.Ins.CurrentSceneId;
        game_group.Active = scene == SceneId.Game;
        dc_group.Active = scene == SceneId.DailyChallenge;
        if (game_group.Active || dc_group.Active)
            InputManager.Ins.UnSelectCard();

        ChestProgress? progress = game_group.Active ? ShowClassicWin() : null;
        if (dc_group.Active)
            ShowChallengeWin();
        Celebrate((int)args!);
        if (progress is not null)
            FillChestBar(progress.Value);
    }

    public void PrepareOpenChest(RewardCinematic rw_cine)
    {
        rw_cine.Present(Config.levelChestReward.rewards);
        ShowChestIcon(isOpen: true);
    }

    public void ContinueButton()
    {
        if (isLeaving)
            return;
        Feedback.Click();
        LeaveFor(SceneId.Game, clicksAfterAd: false);
    }

    public void ClaimButton() => LeaveFor(SceneId.Home, clicksAfterAd: true);

    private ChestProgress ShowClassicWin()
    {
        var progress = WinLedger.BookClassicWin();
        int next = DataManager.Record.levelIndex;
        nextLevelText.Text = shadowText.Text = $"Level {next + 1}";
        hardframe.Active = Config.IsHardLevel(next);
        return progress;
    }

    private void ShowChallengeWin()
    {
        var day = DataManager.Ins.dailyChallengeDay;
        dayText.Text = day.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        WinLedger.BookChallengeWin(day);
    }

    private void Celebrate(int score)
    {
        AudioManager.Ins.AdjustMusicVolumn(0, Feedback.Play(SoundId.Win));
        var words = Enum.GetNames<WinText>();
        winText.Text = words[World.Random.Next(words.Length)];
        scoreText.Text = "0";
        scoreText.TweenInt(0, score, CountSeconds, shown => scoreText.Text = $"{shown}");

        // Where nothing could be scored, any score is the best one; the cheat's win scores more than the best.
        int best = CoreManager.Ins.maxScoreCanReach;
        float share = Math.Min(best > 0 ? score * 100f / best : 100, 100) - OwnShare;
        rankText.Text = $"You beat <color=green>{share:F2}%</color> of Players!";
    }

    private void FillChestBar(ChestProgress progress)
    {
        ShowChestIcon(isOpen: false);
        targetLevelChestText.Text = $"Reach Level {progress.targetLevel}";
        Fill(progress.currentProgress - 1);
        UIManager.Ins.EnableBlocker();
        this.TweenValue(progress.currentProgress - 1, progress.currentProgress, BarSeconds, Fill).Delayed(BarDelay).Then(() =>
        {
            UIManager.Ins.DisableBlocker();
            if (progress.IsFull)
                StartRoutine(OpenChest());
        });

        void Fill(float levels) => chestProgress_fillImage.FillAmount = levels / progress.Span;
    }

    private IEnumerator<Wait> OpenChest()
    {
        var cinematic = FormGame.Ins.rw_cinematic;
        cinematic.SetupCinematic(DataManager.LevelChestPlacement, autoClaim: false);
        cinematic.StartRoutine(cinematic.ShowChest(() => PrepareOpenChest(cinematic)));

        // The bright paper would show through the dimming.
        card.TweenAlpha(0, cinematic.fadeDuration);
        yield return Wait.Until(() => !cinematic.IsShowing);
        card.TweenAlpha(1, cinematic.fadeDuration);
    }

    private void ShowChestIcon(bool isOpen) => (chestIcon_Open.Node.Active, chestIcon_Close.Node.Active) = (isOpen, !isOpen);

    private void LeaveFor(SceneId scene, bool clicksAfterAd)
    {
        if (isLeaving || !PopupNoInternet.RequireNetwork())
            return;
        isLeaving = true;
        MaxManager.Ins.ShowInterstitial("Ingame_win", () =>
        {
            AudioManager.Ins.StopSound();
            if (clicksAfterAd)
                Feedback.Click();
            AudioManager.Ins.AdjustMusicVolumn(1);
            SceneLoader.Ins.LoadScene(scene);
        });
    }
}
