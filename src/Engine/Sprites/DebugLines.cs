namespace LanternPairs.Engine.Sprites;

/// <summary>Thin lines in the world, for a developer's eyes. The component's node stands at the origin.</summary>
public sealed class DebugLines(Sprite solid) : Graphic
{
    private const float Thickness = 0.012f;

    public List<(Vector3 From, Vector3 To)> Lines { get; } = [];

    protected internal override void Draw(in Painter painter)
    {
        foreach (var (from, to) in Lines)
        {
            var along = (to - from).XY;
            var frame = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from.XY);
            painter.Within(frame).Draw(solid, new Rect(new(0, -Thickness / 2), new(along.Length(), Thickness / 2)), Color);
        }
    }
}
