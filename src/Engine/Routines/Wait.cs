namespace LanternPairs.Engine.Routines;

/// <summary>What a routine yields. Every wait yields, even for a condition that already holds.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => new(WaitKind.Time);

    /// <summary>The end of this frame, or of the next when asked for at the end of one.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time; lasts until the next frame at least.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Time, seconds);

    /// <summary>Tested at each of the routine's turns, of which the first may still come in this frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until a tween has ended or was killed.</summary>
    public static Wait For(Tweens.Tween tween) => Until(() => !tween.IsPlaying);
}

internal enum WaitKind
{
    Time,
    Condition,
    EndOfFrame,
}
