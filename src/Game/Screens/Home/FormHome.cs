using LanternPairs.Game.Daily.Challenge;
using LanternPairs.Game.Daily.Tasks;

namespace LanternPairs.Game.Screens.Home;

/// <summary>The home screen's buttons and effects. Its scenery and logo belong to the scene switch.</summary>
public sealed partial class FormHome : Singleton<FormHome>, IUpdatable
{
    private const float FirstSlideSeconds = 0.3f;

    private static readonly Places Shown = new(Top: 0, Play: 500, Side: 0);
    private static readonly Places Away = new(Top: 700, Play: -250, Side: 500);

    /// <summary>The popups that show the old day, topmost first.</summary>
    private static readonly PopupId[] DatedPopups = [PopupId.GetLantern, PopupId.Trophies, PopupId.DailyChallenge];

    public Label levelText = null!;
    public Label levelText_shadow = null!;
    public RectNode hardLevelFrame = null!;
    public ParticleEmitter vfx_1 = null!;
    public ParticleEmitter vfx_2 = null!;
    public ParticleEmitter vfx_3 = null!;
    public DC_HomeButton dc_button = null!;
    public DailyTaskButton_Home dailytask_button = null!;

    private RectNode top_group = null!;
    private RectNode play_group = null!;
    private RectNode left_group = null!;
    private RectNode right_group = null!;
    private CanvasGroup effects = null!;
    private RectNode bannerStrip = null!;

    /// <summary>The popup registry switches it on in every scene; at home it shows its strip only behind a banner.</summary>
    public Node BannerCover => bannerStrip.Parent!;

    private static GameData Record => DataManager.Record;

    public void InitSceneHome()
    {
        AudioManager.Ins.PlayMusic(MusicId.Home);
        InitButton();
        FadeInAnim(FirstSlideSeconds);
        bannerStrip.Active = GameManager.Ins is { Config.isShowBannerHome: true, gameSettings.IsEnableAds: true };
    }

    public void InitButton()
    {
        dc_button.Init();
        dailytask_button.Init();
    }

    public void FadeInAnim(float fadeTime)
    {
        levelText.Text = levelText_shadow.Text = $"Level {Record.levelIndex + 1}";
        hardLevelFrame.Active = GameManager.Ins.Config.IsHardLevel(Record.levelIndex);
        SlideTo(Shown, fadeTime);
        effects.TweenAlpha(1, fadeTime);
    }

    public void FadeOutAnim(float fadeTime, Action? onComplete) => SlideTo(Away, fadeTime).Then(onComplete);

    public void PlayButton() => LeaveFor(SceneId.Game);

    public void JourneyButton() => LeaveFor(SceneId.Journey);

    public void ThemeButton() => OpenPopup(PopupId.Theme);

    public void SettingButton() => OpenPopup(PopupId.Setting);

    /// <summary>Watches for midnight. The scene is there before the record is, so the watch waits for that.</summary>
    public void Update()
    {
        var today = GameManager.Ins.Now.Date;
        if (!DataManager.Ins.isLoaded || today <= Record.LastAppOpenTime)
            return;

        foreach (var popup in DatedPopups)
            UIManager.Ins.ClosePopup(popup);
        DataManager.Ins.OnNewDay();
        Record.LastAppOpenTime = today;
        InitButton();
    }

    private static void OpenPopup(PopupId id)
    {
        Feedback.Click();
        UIManager.Ins.OpenPopup(id);
    }

    private void LeaveFor(SceneId scene)
    {
        Feedback.ClickAndLight();
        if (!PopupNoInternet.RequireNetwork())
            return;

        vfx_1.Stop();
        vfx_2.Stop();
        vfx_3.Stop();
        UIManager.Ins.CloseAll();
        SceneLoader.Ins.LoadScene(scene);
    }

    private Tween SlideTo(Places places, float seconds)
    {
        // An older, slower slide would pull the groups back once this one has ended.
        foreach (var group in new[] { top_group, play_group, left_group, right_group })
            group.KillTweens();

        top_group.TweenAnchorY(places.Top, seconds);
        play_group.TweenAnchorY(places.Play, seconds);
        left_group.TweenAnchorX(-places.Side, seconds);
        return right_group.TweenAnchorX(places.Side, seconds);
    }

    /// <summary>Where the groups stand along their slides; the left group mirrors the right.</summary>
    private readonly record struct Places(float Top, float Play, float Side);
}
