namespace LanternPairs.Engine.Ui;

/// <summary>
/// Finds what the pointer is over and tells it of hovering, presses, clicks and drags; hands keys to the focused field.
/// </summary>
public sealed class UiEvents(World world)
{
    private const float DragThreshold = 24;

    private readonly List<HitArea> hits = [];
    private HitArea? hovered;
    private HitArea? pressed;
    private Vector2 pressPoint;
    private IDragHandler? dragged;

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            if (field != value)
                world.Platform.SetTextEntry((field = value) is not null);
        }
    }

    /// <summary>Every hit area under a screen point, topmost first. The list is reused by the next call.</summary>
    public IReadOnlyList<HitArea> HitsAt(Vector2 point)
    {
        hits.Clear();

        // The bars beside the screen can be clicked too, and no backdrop or blocker covers what has slid out there.
        if (!new Rect(Vector2.Zero, world.ScreenSize).Contains(point))
            return hits;
        var canvases = world.Stage.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
            Collect(canvases[i].Node, point);
        return hits;
    }

    /// <summary>Text from the keyboard; it arrives in the next frame.</summary>
    public void ReportText(string text) => world.Post(() => Focus?.Type(text));

    public void ReportKey(EditKey key) => world.Post(() => Focus?.Press(key));

    internal void Dispatch() => world.Guard(this, static events => events.Follow(World.Current.Pointer));

    private void Follow(Pointer pointer)
    {
        var point = pointer.Position;
        var top = HitsAt(point) is [var first, ..] ? first : null;
        if (top != hovered)
        {
            hovered?.OnHover(false);
            (hovered = top)?.OnHover(true);
        }

        if (pointer.WentDown)
        {
            (pressed, pressPoint) = (top, point);
            if (Focus != top)
                Focus = null;
            top?.OnPointerDown(point);
        }
        else if (pointer.WasReleased)
        {
            Release(top);
        }
        else if (pressed is { IsRunning: true })
        {
            if (dragged is null && Vector2.Distance(point, pressPoint) > DragThreshold)
                (dragged = pressed.Node.GetInParents<IDragHandler>())?.OnBeginDrag(point);
            dragged?.OnDrag(point);
        }
    }

    private void Release(HitArea? top)
    {
        var (area, drag) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        if (area is { IsRunning: true })
            area.OnPointerUp();
        if (drag is Component { IsRunning: true })
            drag.OnEndDrag();
        else if (area is { IsRunning: true } && area == top)
            area.OnClick();
    }

    private void Collect(Node node, Vector2 point)
    {
        if (!node.IsActiveInScene || (node.Get<Clip>() is { IsRunning: true } clip && !clip.Rect.ScreenRect.Contains(point)))
            return;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            Collect(node.Children[i], point);
        if (node.Get<HitArea>() is { IsRunning: true } area
            && area.Rect.ScreenRect is { IsEmpty: false } rect && rect.Contains(point) && (area.While?.Invoke() ?? true))
        {
            hits.Add(area);
        }
    }
}
