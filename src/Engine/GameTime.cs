namespace LanternPairs.Engine;

/// <summary>The clocks of a world. All but <see cref="RealSinceStart"/> stand still within a frame.</summary>
public sealed class GameTime(IClock clock)
{
    /// <summary>Absorbs the rounding of summed frame times, so that 0.5 s is exactly 60 frames of 1/120 s.</summary>
    internal const double Tolerance = 1e-6;

    private const double LongestStep = 0.1;

    /// <summary>0 stops game time, and with it tweens, waits, skeletons and particles.</summary>
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public float Delta { get; private set; }
    public double UnscaledNow { get; private set; }
    public float UnscaledDelta { get; private set; }

    /// <summary>Seconds since the program started, also those that the computer slept.</summary>
    public double RealSinceStart => clock.SinceStart.TotalSeconds;

    /// <summary>The device's own date and time, in its time zone.</summary>
    public DateTime DeviceNow => clock.LocalNow;

    internal void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestStep);
        Frame++;
        UnscaledDelta = (float)seconds;
        UnscaledNow += seconds;
        Delta = (float)(seconds * Scale);
        Now += seconds * Scale;
    }
}
