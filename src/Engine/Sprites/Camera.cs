namespace LanternPairs.Engine.Sprites;

/// <summary>An orthographic view of the world, centred on its node. The first to be enabled is the main camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.XY) * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(World.ScreenSize / 2);

    private float PixelsPerUnit => World.ScreenSize.Y / 2 / OrthographicSize;

    /// <summary>Depth counts from the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) =>
        Node.Position + ((point - World.ScreenSize / 2) / PixelsPerUnit).WithZ(depth);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY, ToScreen);

    protected override void OnEnable() => World.MainCamera ??= this;

    protected override void OnDisable()
    {
        if (World.MainCamera == this)
            World.MainCamera = World.Scenes.FindAll<Camera>().FirstOrDefault(other => other.IsRunning);
    }
}
