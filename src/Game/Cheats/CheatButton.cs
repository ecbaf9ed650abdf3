namespace LanternPairs.Game.Cheats;

/// <summary>A button that can be dragged out of the way, and then snaps to the nearest edge of the screen.</summary>
public sealed partial class CheatButton(CheatConsole cheatConsole) : HitArea, IDragHandler
{
    private const float EdgeMargin = 10;
    private const float SnapSeconds = 0.1f;
    private const float FadeSeconds = 0.5f;

    private readonly Wait wait0P5 = Wait.Seconds(0.5f);
    private CanvasGroup canvasGroup = null!;

    /// <summary>Runs while the pointer is over the button, so that a card beneath is not pressed with it.</summary>
    private ExclusivePointer claim = null!;
    private bool isDragging;
    private Routine? moveRoutine;
    private Routine? fadeRoutine;

    /// <summary>Raised by a release that ends no drag.</summary>
    public new event Action? OnClick;

    /// <summary>Where a button that is let go comes to rest. Places count from the canvas's centre.</summary>
    public static Vector2 SnapPosition(Vector2 place, Vector2 canvasSize, Vector2 buttonSize)
    {
        var half = (canvasSize - buttonSize) / 2 - new Vector2(EdgeMargin);
        var edge = new Vector2(place.X < 0 ? -half.X : half.X, place.Y < 0 ? -half.Y : half.Y);
        var way = Vector2.Abs(edge - place);
        var inside = Vector2.Clamp(place, -half, half);
        return way.X <= way.Y ? inside with { X = edge.X } : inside with { Y = edge.Y };
    }

    public void ShowButtonTemporarily()
    {
        fadeRoutine?.Stop();
        canvasGroup.Alpha = 1;
        fadeRoutine = StartRoutine(Fade());
    }

    public void OnBeginDrag(Vector2 point)
    {
        moveRoutine?.Stop();
        fadeRoutine?.Stop();
        (isDragging, canvasGroup.Alpha) = (true, 1);
        OnDrag(point);
    }

    public void OnDrag(Vector2 point) => Node.Position = point.WithZ();

    public void OnEndDrag()
    {
        isDragging = false;
        var start = this.Rect.AnchoredPosition;
        var target = SnapPosition(start, Node.GetInParents<Canvas>()!.Rect.Size, this.Rect.Size);
        moveRoutine = StartRoutine(Over(SnapSeconds, done => this.Rect.AnchoredPosition = Vector2.Lerp(start, target, done)));
        FadeIfHiding();
    }

    protected override void Awake() => FadeIfHiding();

    protected override void OnHover(bool isOver) => claim.Enabled = isOver;

    protected override void OnPointerUp()
    {
        if (!isDragging)
            OnClick?.Invoke();
    }

    /// <summary>A routine on real time and not a tween, which a scene switch would kill.</summary>
    private static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        for (float done = 0; done < 1;)
        {
            done = Math.Min(1, done + World.Time.UnscaledDelta / seconds);
            show(done);
            yield return Wait.NextFrame;
        }
    }

    private void FadeIfHiding()
    {
        if (cheatConsole.IsHideButton)
            ShowButtonTemporarily();
    }

    private IEnumerator<Wait> Fade()
    {
        yield return wait0P5;
        for (var steps = Over(FadeSeconds, done => canvasGroup.Alpha = 1 - done); steps.MoveNext();)
            yield return steps.Current;
    }
}
