namespace LanternPairs.Engine.Ui;

/// <summary>Takes the pointer hits on its rectangle, so that nothing beneath gets them. Graphics alone take none.</summary>
public class HitArea : Component
{
    /// <summary>When given, hits are only taken while it holds.</summary>
    public Func<bool>? While { get; init; }

    protected internal virtual void OnHover(bool isOver) { }

    protected internal virtual void OnPointerDown(Vector2 point) { }

    /// <summary>Follows every press, wherever it is released, and comes before the end of a drag.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Pressed and released here, with no drag between.</summary>
    protected internal virtual void OnClick() { }
}

/// <summary>A component that hears of drags that begin on a hit area at or below its node. Points are screen points.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 point);

    void OnDrag(Vector2 point);

    void OnEndDrag();
}

/// <summary>While it runs, presses go to the UI alone: <see cref="Pointer.WasPressed"/> stays false.</summary>
public sealed class ExclusivePointer : Component
{
    protected override void OnEnable() => World.Pointer.Claims++;

    protected override void OnDisable() => World.Pointer.Claims--;
}
