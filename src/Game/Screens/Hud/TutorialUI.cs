namespace LanternPairs.Game.Screens.Hud;

/// <summary>A tutorial's overlay: a panel that slides in with its lesson, illustrated in the player's card set.</summary>
public sealed partial class TutorialUI : Component
{
    private const float SlideSeconds = 0.5f;

    private RectNode rtf = null!;
    private float targetPosY;

    /// <summary>One variant for each card set.</summary>
    private RectNode[] listText = [];

    protected override void Awake()
    {
        foreach (var (theme, variant) in listText.Index())
            variant.Active = theme == DataManager.Record.cardThemeSet_ID;
    }

    protected override void Start() => rtf.TweenAnchorY(targetPosY, SlideSeconds);
}
