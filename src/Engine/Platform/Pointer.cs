namespace LanternPairs.Engine.Platform;

/// <summary>
/// The mouse or the first finger, in screen pixels from the bottom left. Reports wait in line, so that the state changes
/// at most once a frame, each change at its own position, and no click is too short to be seen.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Vector2 Position, bool IsDown)> changes = new();
    private Vector2 latest = new(-1);
    private bool latestIsDown;

    public Vector2 Position { get; private set; } = new(-1);
    public bool IsDown { get; private set; }

    /// <summary>Went down in this frame, and no exclusive UI has claimed it.</summary>
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    internal bool WentDown { get; private set; }
    internal int Claims { get; set; }

    public void ReportMove(Vector2 position) => latest = position;

    /// <summary>A report that changes nothing, such as a second press, is only a move.</summary>
    public void ReportButton(Vector2 position, bool isDown)
    {
        latest = position;
        if (isDown != latestIsDown)
            changes.Enqueue((position, latestIsDown = isDown));
    }

    internal void Advance()
    {
        bool changed = changes.TryDequeue(out var change);
        (Position, IsDown) = changed ? change : (latest, IsDown);
        WentDown = changed && IsDown;
        WasPressed = WentDown && Claims == 0;
        WasReleased = changed && !IsDown;
    }
}
