namespace LanternPairs.Game.Common;

/// <summary>Both ends are included.</summary>
public readonly record struct FloatRange(float min, float max)
{
    /// <summary>As many even steps as a float can tell apart between 0 and 1.</summary>
    private const int Steps = 1 << 24;

    public bool IsInRange(float f) => f.InRange3(min, max);

    public float GetRandom() => (float)double.Lerp(min, max, World.Current.Random.Next(Steps + 1) / (double)Steps);
}

public readonly record struct FloatRangeCollection(FloatRange[] ranges)
{
    public bool IsInRange(float f) => ranges.Any(range => range.IsInRange(f));
}

/// <summary>Both ends are included.</summary>
public readonly record struct IntRange(int min, int max)
{
    public int GetRandom() => (int)World.Current.Random.NextInt64(min, max + 1L);
}
