namespace LanternPairs.Engine.Ui;

/// <summary>
/// A node of the UI. Its anchors are fractions of its parent's rectangle; it is as large as the space between them
/// plus <see cref="SizeDelta"/>, and its pivot lies <see cref="AnchoredPosition"/> away from them.
/// </summary>
public sealed class RectNode(string name = "") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private float depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect ScreenRect => LocalRect.Transformed(ToWorld);

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(depth);
        set => (AnchoredPosition, depth) = (value.XY - AnchorPoint, value.Z);
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.LocalRect : default;
    private Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
