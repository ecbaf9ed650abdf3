namespace LanternPairs.Game.Screens.Settings;

/// <summary>The player's name and avatar, the four switches, and the ways on that suit the scene.</summary>
public sealed partial class PopupSetting : PopupBase
{
    private RectNode themeButton = null!;
    private RectNode restartButton = null!;
    private RectNode consentButton = null!;
    private RectNode box = null!;

    /// <summary>The box's heights with the restart button and without.</summary>
    private int maxLength, minLength;
    private Label userName = null!;
    private Image avatarImage = null!;
    private List<Sprite> listAvt = [];

    private static GameData Record => DataManager.Record;

    public override void Open(object? args)
    {
        base.Open(args);
        var scene = SceneLoader.Ins.CurrentSceneId;
        themeButton.Active = scene is SceneId.Game or SceneId.DailyChallenge;
        restartButton.Active = scene == SceneId.Game;
        consentButton.Active = scene == SceneId.Home && AdMobManager.Ins.IsPrivacyOptionRequired();
        box.ChangeSizeDeltaY(scene == SceneId.Game ? maxLength : minLength);
        userName.Text = Record.userName;
        avatarImage.Sprite = listAvt[Record.avatarIndex];
    }

    public void EditButton() => LeaveFor(PopupId.Info);

    public void ThemeButton() => LeaveFor(PopupId.Theme);

    public void HowToPlayButton()
    {
        Feedback.Click();
        UIManager.Ins.OpenPopup(PopupId.HowToPlay);
    }

    public void CloseButton()
    {
        Feedback.Click();
        Close();
    }

    public void OnClickConsent()
    {
        Feedback.Click();
        if (AdMobManager.Ins.IsPrivacyOptionRequired())
            MaxManager.Ins.LoadAndShowCmpFlow();
    }

    public void RestartButton()
    {
        Feedback.Click();
        if (!PopupNoInternet.RequireNetwork())
            return;
        Record.isPlayingLevel = false;
        MaxManager.Ins.ShowInterstitial("Setting_restart", () =>
        {
            Record.playingData.total_play_time += CoreManager.Ins.SecondsPlayed;
            LevelController.Ins.RestartLevel();
        });
    }

    private void LeaveFor(PopupId next)
    {
        Feedback.Click();
        UIManager.Ins.OpenPopup(next);
        Close();
    }
}
