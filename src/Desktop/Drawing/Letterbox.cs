namespace LanternPairs.Desktop.Drawing;

/// <summary>
/// The game's screen (y up), scaled and centred in a target (y down). Its edges lie on whole pixels, so that
/// a background meets the bars without a blurred line.
/// </summary>
public readonly record struct Letterbox
{
    private readonly Vector2 origin;
    private readonly Vector2 stretch;

    public Letterbox(Vector2 screen, Vector2 target)
    {
        Target = target;
        Scale = Math.Min(target.X / screen.X, target.Y / screen.Y);
        var size = Vector2.Max(Vector2.Round(screen * Scale), Vector2.One);
        var corner = Vector2.Truncate((target - size) / 2);
        origin = corner with { Y = corner.Y + size.Y };
        stretch = size / screen * new Vector2(1, -1);
    }

    public Vector2 Target { get; }

    /// <summary>Pixels of the target to one of the screen.</summary>
    public float Scale { get; }

    public Vector2 ToTarget(Vector2 point) => origin + point * stretch;

    public Vector2 ToScreen(Vector2 point) => (point - origin) / stretch;

    /// <summary>The whole pixels of the target that a rectangle of the screen covers.</summary>
    public Rect ToPixels(Rect rect)
    {
        var (a, b) = (Vector2.Round(ToTarget(rect.Min)), Vector2.Round(ToTarget(rect.Max)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
