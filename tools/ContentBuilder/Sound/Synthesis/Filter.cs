namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which may be retuned while it runs.</summary>
internal sealed class Filter
{
    private readonly double damping;
    private double tuning;
    private double bandState;
    private double lowState;

    public Filter(double hertz, double q = 0.707)
    {
        damping = 1 / q;
        Tune(hertz);
    }

    public void Tune(double hertz) => tuning = Math.Tan(Math.PI * hertz / Signal.Rate);

    /// <summary>Takes one sample. Each of the three outputs has a gain of 1 where it passes.</summary>
    public (double Low, double Band, double High) Next(double input)
    {
        double high = (input - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
        double band = tuning * high + bandState;
        double low = tuning * band + lowState;
        bandState = band + tuning * high;
        lowState = low + tuning * band;
        return (low, band * damping, high);
    }
}
