namespace LanternPairs.Game.Screens.Hud;

public sealed partial class FormGame
{
    private const float IntroDim = 0.72f;
    private const float IntroScale = 1.5f;
    private const float IntroBeat = 0.25f;

    /// <summary>The targets that are not yet complete.</summary>
    public List<LevelJourney_Target_UI> journeyTargetList = [];

    /// <summary>Where the effects of collected target cards fly.</summary>
    public RectNode journey_tf = null!;

    private RectNode levelTarget = null!;
    private RectNode targetContainer = null!;

    /// <summary>Shows the targets large in the middle of the screen, then puts them up in the bar.</summary>
    public void SetupUI_Journey(List<LevelJourney_Target> listTarget)
    {
        levelInfoGroup.Active = false;
        levelTarget.Active = true;
        targetContainer.At(0, -((int)World.ScreenSize.Y / 2));

        journeyTargetList = [];
        foreach (var (index, target) in listTarget.Index())
        {
            var widget = LevelJourney_Target_UI.Build();
            targetContainer.Add(widget.Node);
            widget.SetupTarget(target);
            Log.Info($"Setup journey {index}");
        }

        targetContainer.Sequence()
            .Append(targetContainer.TweenScale(IntroScale, IntroBeat))
            .Pause(IntroBeat)
            .Append(targetContainer.TweenAnchorY(0, IntroBeat))
            .Append(targetContainer.TweenScale(1, 2 * IntroBeat));

        SetBlockUI(true);
        blocker.Sequence()
            .Append(blocker.TweenAlpha(IntroDim, 2 * IntroBeat))
            .Pause(IntroBeat)
            .Append(blocker.TweenAlpha(0, IntroBeat))
            .Then(() => SetBlockUI(false));
    }
}
