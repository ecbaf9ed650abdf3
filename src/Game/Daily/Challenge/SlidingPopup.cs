namespace LanternPairs.Game.Daily.Challenge;

/// <summary>A popup that fills the screen, slides in from the right, and is destroyed once it has slid out again.</summary>
public abstract partial class SlidingPopup(PopupId id) : PopupBase
{
    private const float SlideSeconds = 0.25f;
    private const float Overshoot = 100;

    private RectNode box = null!;

    protected bool IsClosing { get; private set; }

    private static float BeyondTheEdge => World.ScreenSize.X + Overshoot;

    public override void Open(object? args)
    {
        IsClosing = false;
        box.At(BeyondTheEdge, 0);
        base.Open(args);
        SlideTo(0).Then(OnSlidIn);
    }

    public override void Close()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        SlideTo(BeyondTheEdge).Then(() =>
        {
            OnSlidOut();
            UIManager.Ins.OnPopupDestroy(id);
            Node.Destroy();
        });
    }

    protected virtual void OnSlidIn() { }

    /// <summary>Must take the popup out of the count of open ones.</summary>
    protected virtual void OnSlidOut() => base.Close();

    private Tween SlideTo(float x)
    {
        box.KillTweens();
        return box.TweenAnchorX(x, SlideSeconds);
    }
}
