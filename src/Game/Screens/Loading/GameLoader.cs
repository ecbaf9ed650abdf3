/*
 * Runs the start-up as one routine: load the home scene, fetch the time, start the managers one by
 * one, wait a limited time for the remote config, then start the ad and revenue services. Two
 * tweens move the bar meanwhile, and the end of the second calls Finish. Finish hides the screen
 * and leads to the home screen, or into the game while the first tutorial has not ended.
 */
using LanternPairs.Game.Screens.Home;

namespace LanternPairs.Game.Screens.Loading;

/// <summary>The loading screen. It starts every manager and service in order, and waits for none beyond its own timers.</summary>
public sealed partial class GameLoader : Component
{
    private const float FirstProgress = 0.04f;
    private const float WaitingProgress = 0.6f;
    private const float LastProgress = 0.9738f;
    private const float FillSeconds = 1;

    private const int TimeRequestSeconds = 1;

    /// <summary>Longer than the time request may take, so that the record's day check sees the fetched clock.</summary>
    private const float ClockPause = 1.5f;
    private const float RemoteConfigSeconds = 3;
    /// <summary>
    /// The wait ends at this small remainder and does not depend on the countdown reaching exactly
    /// 0.
    /// </summary>
    private const float AllowanceSpent = 0.01f;
    private const float AdsPause = 1;

    private Image fillImage = null!;
    private RectNode loadingPieceTF = null!;
    private RectNode loadingLightTF = null!;
    private int loadingBarWidth;
    private TimeFetcher timeFetcher = null!;

    public float Progress => fillImage.FillAmount;

    private static GameData Record => DataManager.Record;
    private static GameConfig Config => GameManager.Ins.Config;

    /// <summary>
    /// Moves fill, piece and glow together and rolls the piece one full turn over the bar. At 0.5
    /// they stand 380 units along a bar of 760, and the piece is at -180 degrees.
    /// </summary>
    public void SetProgress(float progress)
    {
        fillImage.FillAmount = progress;
        loadingPieceTF.ChangeAnchorPosX(loadingBarWidth * progress);
        loadingLightTF.ChangeAnchorPosX(loadingBarWidth * progress);
        loadingPieceTF.Angle = -360 * progress;
    }

    protected override void Start() => StartRoutine(StartUp());

    /// <summary>
    /// The banner routine runs on MaxManager and not on this node, which Finish has already made
    /// inactive.
    /// </summary>
    private static void ShowHome()
    {
        if (Config.isShowBannerHome)
            MaxManager.Ins.StartRoutine(MaxManager.Ins.ShowBannerRoutine());
        else
            MaxManager.Ins.HideBanner();
        FormHome.Ins.InitSceneHome();
    }

    /// <summary>
    /// Called when the game scene has loaded, and saves only the first time.
    /// </summary>
    private static void EndFirstAppOpen()
    {
        if (!Record.isFirstAppOpen)
            return;
        Record.isFirstAppOpen = false;
        DataManager.Ins.SaveData();
    }

    private IEnumerator<Wait> StartUp()
    {
        // Comes first because ShowHome later needs the form of this scene.
        World.Scenes.Load(nameof(SceneId.Home));
        this.TweenValue(FirstProgress, WaitingProgress, FillSeconds, SetProgress);
        timeFetcher.FetchTimeFromServer(TimeRequestSeconds, GameManager.Ins.SetStartupTime);
        yield return Wait.Seconds(ClockPause);

        Action[] managers =
        [
            DataManager.Ins.LoadData,
            LocationController.Ins.Initialize,
            AudioManager.Ins.ToggleAudio,
            VibrationManager.Ins.Initialize,
            ResourceManager.Ins.Initialize,
        ];
        // One manager for each frame, in the listed order; the record is loaded before the others
        // start.
        foreach (var start in managers)
        {
            start();
            yield return Wait.EndOfFrame;
        }

        FirebaseManager.Ins.Initialize();
        float timeout = RemoteConfigSeconds;
        // The tween writes the seconds left into the local that the wait below reads. Linear
        // easing keeps it true to the clock: after 1 second it holds 2.
        var countdown = this.TweenValue(timeout, 0, RemoteConfigSeconds, left => timeout = left).Eased(Ease.Linear);
        yield return Wait.Until(() => FirebaseManager.Ins.is_remote_config_success || timeout <= AllowanceSpent);
        // If the config came early, the countdown would otherwise go on running after the wait.
        countdown.Kill();
        Log.Info(FormattableString.Invariant($"Timeout: {timeout:0.0##}"));

        MaxManager.Ins.Initialize();
        AdMobManager.Ins.Initialize();
        AppsflyerEventRegister.StartRevenueReporting();
        yield return Wait.Seconds(AdsPause);

        this.TweenValue(WaitingProgress, LastProgress, FillSeconds, SetProgress).Then(Finish);
    }

    private void Finish()
    {
        Node.Active = false;
        if (Record.isFirstTutorialEnded)
            ShowHome();
        else
            SceneLoader.Ins.LoadScene(SceneId.Game, onComplete: EndFirstAppOpen);
    }
}
