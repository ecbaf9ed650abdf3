namespace LanternPairs.Engine.Physics;

/// <summary>An upright box about its node that overlap queries can find.</summary>
public sealed class BoxCollider : Component
{
    public required Vector2 Size { get; init; }

    /// <summary>One bit; a query names the layers it searches as a mask.</summary>
    public int Layer { get; init; } = 1;

    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(Node.ToWorld);

    protected override void OnEnable() => World.Physics.Colliders.Add(this);

    protected override void OnDisable() => World.Physics.Colliders.Remove(this);
}

/// <summary>Finds enabled colliders where they are now, in the order in which they were enabled.</summary>
public sealed class PhysicsSpace
{
    internal List<BoxCollider> Colliders { get; } = [];

    public List<BoxCollider> OverlapPoint(Vector2 point, int layers) => OverlapArea(new Rect(point, point), layers);

    public List<BoxCollider> OverlapArea(Rect area, int layers) =>
        Colliders.FindAll(collider => (collider.Layer & layers) != 0 && collider.Bounds.Overlaps(area));
}
