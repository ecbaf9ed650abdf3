using LanternPairs.Engine.Tweens;

namespace LanternPairs.Engine.Skeletons;

/// <summary>What a timeline moves. X, Y and Angle add to the resting pose, the scales multiply it, Alpha replaces it.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A value at a time; the ease leads up to it, and is a gentle in-and-out unless given.</summary>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// One channel of one bone over time. It holds its first value before the first key, and its last after the last.
/// </summary>
public sealed record Timeline(string Bone, Channel Channel, params Key[] Keys)
{
    internal float At(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, (to.Ease ?? Ease.InOutSine).At((time - from.Time) / (to.Time - from.Time)));
    }
}

public sealed record SkeletonAnimation(string Name, float Duration, params Timeline[] Timelines)
{
    public (float Time, string Name)[] Events { get; init; } = [];
}
