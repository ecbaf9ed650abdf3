namespace LanternPairs.Engine.Particles;

/// <summary>A value that each particle draws for itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What an effect looks like. Lengths are in the units of the emitter's node, angles in degrees.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a lifetime.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The rectangle about the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }
    public Spread Lifetime { get; init; } = 1;
    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost; 1 leaves about a third after a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }
    public Spread Width { get; init; } = 32;

    /// <summary>The width at the end of life, as a share of the first.</summary>
    public float Growth { get; init; } = 1;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The shares of a life spent in appearing and in fading.</summary>
    public float FadeIn { get; init; } = 0.05f;
    public float FadeOut { get; init; } = 0.35f;

    /// <summary>The share of its life after which an attractor starts to pull a particle; it arrives as it dies.</summary>
    public float PullAfter { get; init; } = 0.3f;
}
