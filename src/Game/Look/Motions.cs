namespace LanternPairs.Game.Look;

// Endless decoration. It runs on the frame clock and not on tweens, which a scene switch kills.

/// <summary>Turns its node steadily.</summary>
public sealed class Spin(float degreesPerSecond) : Component, IUpdatable
{
    public void Update() => Node.Angle = (Node.Angle + degreesPerSecond * World.Time.Delta) % 360;
}

/// <summary>Moves its node out by an offset and back, again and again.</summary>
public sealed class Bob(Vector2 offset, float period) : Component, IUpdatable
{
    private Vector3 rest;

    public void Update() =>
        Node.LocalPosition = rest + offset.WithZ() * (1 - float.CosPi((float)(World.Time.Now / period % 1) * 2)) / 2;

    protected override void Awake() => rest = Node.LocalPosition;
}
