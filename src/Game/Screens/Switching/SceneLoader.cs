using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Screens.Home;

namespace LanternPairs.Game.Screens.Switching;

/// <summary>The one way to change scenes after start-up: it hides the switch, cleans up, and starts what follows.</summary>
public sealed partial class SceneLoader : Singleton<SceneLoader>
{
    private const float CoverSeconds = 0.5f;
    private const float QuickCoverSeconds = 0.25f;
    private const float CurtainPause = 0.1f;
    private const float RevealDelay = 0.25f;
    private const float LeavingLogoScale = 2;

    private HomeTransition homeTransition = null!;
    private Image bg_image = null!;
    private Image game_logo = null!;
    private float fadeTime;
    private int switchCount;

    /// <summary>From an accepted request until the new scene has loaded; the arrival animations do not count.</summary>
    public bool IsLoading { get; private set; }
    public SceneId CurrentSceneId { get; private set; } = SceneId.None;

    /// <summary>Whether the cover shows at all, and so takes every hit.</summary>
    public bool IsCovered => bg_image.Alpha > 0;

    /// <summary>From an accepted request until the new scene lies open.</summary>
    public bool IsSwitching => IsLoading || IsCovered;

    public void LoadScene(SceneId sceneId, Action<float>? onLoading = null, Action? onComplete = null)
    {
        DailyTaskCompleteNotice.Ins.HideNotice();
        if (IsLoading)
            return;
        IsLoading = true;

        // An arrival that is cut short must not go on in the scene that follows it.
        StopAllRoutines();
        switchCount++;
        if (sceneId == SceneId.Home)
        {
            StartRoutine(LoadToHome(onLoading, onComplete));
            return;
        }

        GameManager.Ins.CurrentMode = sceneId switch
        {
            SceneId.DailyChallenge => GameMode.DC_Mode,
            SceneId.Journey => GameMode.Journey_Mode,
            _ => GameMode.Normal_Mode,
        };
        StartRoutine(LoadToGame(sceneId, onLoading, onComplete));
    }

    public Tween CloseAnimation(Action? onComplete) => FadeCover(1, CoverSeconds).Then(onComplete);

    /// <summary>The hook for the end of a level's set-up. The switch itself lifts the cover, so nothing is left to do.</summary>
    public void OpenAnimation(Action? onComplete) { }

    protected override void Awake() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => World.Scenes.Loaded -= OnSceneLoaded;

    private static void CleanUp()
    {
        World.Tweens.KillAll();
        DataManager.Ins.SaveData();
        ScheduleUtils.StopAllTasks();
        AudioManager.Ins.RestoreMusic();
    }

    private static void ShowBanner() => MaxManager.Ins.StartRoutine(MaxManager.Ins.ShowBannerRoutine());

    private static SceneLoad Hold(SceneId sceneId) => World.Scenes.Load(sceneId.ToString(), holdActivation: true);

    private static IEnumerator<Wait> HeldLoad(SceneId sceneId, SceneLoad load, Action<float>? onLoading)
    {
        while (!load.IsDone)
        {
            onLoading?.Invoke(load.Progress);
            if (load is { Progress: >= SceneLoad.Ready, AllowActivation: false })
            {
                CleanUp();
                load.AllowActivation = true;
                if (sceneId == SceneId.Home && !GameManager.Ins.Config.isShowBannerHome)
                    MaxManager.Ins.HideBanner();
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> LoadToHome(Action<float>? onLoading, Action? onComplete)
    {
        bool fromChallenge = CurrentSceneId == SceneId.DailyChallenge;

        // The home scene makes ready behind the fade, so that it can come in as soon as the cover is shut.
        var load = Hold(SceneId.Home);
        yield return Wait.For(CloseAnimation(null));
        yield return Wait.For(StartRoutine(HeldLoad(SceneId.Home, load, onLoading)));

        homeTransition.FadeInAnimation(UnlessOvertaken(() =>
        {
            bg_image.Alpha = 0;
            FormHome.Ins.FadeInAnim(fadeTime);
            FormHome.Ins.InitSceneHome();
            FadeLogo(alpha: 1, scale: 1);
            if (fromChallenge)
                UIManager.Ins.OpenPopup(PopupId.DailyChallenge);
            onComplete?.Invoke();
            DailyTaskCompleteNotice.Ins.HideNotice();
        }));
    }

    private IEnumerator<Wait> LoadToGame(SceneId sceneId, Action<float>? onLoading, Action? onComplete)
    {
        bool fromHome = CurrentSceneId == SceneId.Home;
        if (fromHome)
        {
            FadeLogo(alpha: 0, LeavingLogoScale);
            bool hasLeft = false;
            FormHome.Ins.FadeOutAnim(fadeTime, () => hasLeft = true);
            yield return Wait.Until(() => hasLeft);
            bg_image.Alpha = 1;
        }
        else
        {
            yield return Wait.For(FadeCover(1, QuickCoverSeconds));
        }

        yield return Wait.For(StartRoutine(HeldLoad(sceneId, Hold(sceneId), onLoading)));
        if (fromHome)
            yield return Wait.Seconds(CurtainPause);

        if (homeTransition.Node.Active)
        {
            homeTransition.FadeOutAnimation(UnlessOvertaken(RevealAfterCurtain));
        }
        else
        {
            ShowBanner();
            FadeCover(0, CoverSeconds);
            LevelController.Ins.Init();
        }
        onComplete?.Invoke();
        DailyTaskCompleteNotice.Ins.HideNotice();
    }

    /// <summary>The curtain plays on when another switch is accepted, and may end in a scene that it was not meant for.</summary>
    private Action UnlessOvertaken(Action arrival)
    {
        int own = switchCount;
        return () =>
        {
            if (own == switchCount)
                arrival();
        };
    }

    private void RevealAfterCurtain()
    {
        LevelController.Ins.Init();
        FadeCover(0, CoverSeconds).Delayed(RevealDelay).Then(ShowBanner);
    }

    private Tween FadeCover(float alpha, float seconds)
    {
        bg_image.KillTweens();
        return bg_image.TweenAlpha(alpha, seconds);
    }

    private void FadeLogo(float alpha, float scale)
    {
        game_logo.TweenAlpha(alpha, fadeTime);
        game_logo.Node.TweenScale(scale, fadeTime);
    }

    private void OnSceneLoaded(string name)
    {
        IsLoading = false;
        if (Enum.TryParse(name, out SceneId id) && Enum.GetName(id) == name)
        {
            CurrentSceneId = id;
            return;
        }
        Log.Error("There is no id corresponding to this scene: " + name);
        CurrentSceneId = SceneId.None;
    }
}
