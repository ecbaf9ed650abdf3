namespace LanternPairs.Game.Screens.Settings;

/// <summary>The help: pages side by side on a strip that slides behind the box's frame.</summary>
public sealed partial class PopupHowToPlay : PopupBase
{
    private const float PagePitch = 929;
    private const float TurnSeconds = 0.5f;

    private RectNode strip = null!;
    private RectNode backButton = null!;
    private RectNode nextButton = null!;

    /// <summary>For each page, the dot that is lit while it shows.</summary>
    private RectNode[] litDots = [];
    private int panelIndex;

    /// <summary>No page is turning.</summary>
    private bool isStable = true;

    public override void Open(object? args)
    {
        base.Open(args);

        // A turn that was under way at closing would carry the strip off the first page.
        strip.KillTweens();
        (panelIndex, isStable) = (0, true);
        strip.ChangeAnchorPosX(StripX(0));
        MarkPage(0);
    }

    public void SetPanel(int index)
    {
        strip.TweenAnchorX(StripX(index), TurnSeconds).Then(() => isStable = true);
        MarkPage(index);
    }

    public void NextButton() => Turn(1);

    public void BackButton() => Turn(-1);

    public void CloseButton()
    {
        Close();
        Feedback.Click();
    }

    /// <summary>The strip's own centre is the second page.</summary>
    private static float StripX(int index) => (1 - index) * PagePitch;

    private void Turn(int pages)
    {
        if (!isStable)
            return;
        SetPanel(panelIndex += pages);
        Feedback.Click();
        isStable = false;
    }

    private void MarkPage(int index)
    {
        backButton.Active = index > 0;
        nextButton.Active = index < litDots.Length - 1;
        foreach (var (page, dot) in litDots.Index())
            dot.Active = page == index;
    }
}
