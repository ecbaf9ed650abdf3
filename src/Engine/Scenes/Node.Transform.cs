namespace LanternPairs.Engine.Scenes;

// Y points up. Depth and the rotations about x and y are kept for callers but play no part in drawing.
public partial class Node
{
    private Vector3 localPosition;
    private Matrix3x2 toWorld;
    private bool isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Euler angles in degrees; positive z turns counter-clockwise.</summary>
    public Vector3 LocalRotation { get; set => Change(ref field, value); }

    /// <summary>In world units, or in screen pixels for a node on a canvas.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, LocalPosition.Z + (Parent?.Position.Z ?? 0));
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY), value.Z - Parent.Position.Z);
    }

    public Vector3 Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? Vector3.Zero);
        set => LocalRotation = value - (Parent?.Rotation ?? Vector3.Zero);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>The local rotation about the axis that points out of the screen, in degrees.</summary>
    public float Angle
    {
        get => LocalRotation.Z;
        set => LocalRotation = LocalRotation with { Z = value };
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (isStale)
            {
                toWorld = Matrix3x2.CreateScale(LocalScale.XY) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
                toWorld.Translation = LocalPosition.XY;
                if (Parent is not null)
                    toWorld *= Parent.ToWorld;
                isStale = false;
            }
            return toWorld;
        }
    }

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    /// <summary>A world point in this node's own space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // A fresh matrix needs fresh parents, so everything below a stale node is stale already.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
