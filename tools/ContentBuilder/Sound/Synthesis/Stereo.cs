namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>Two channels of equal length at <see cref="Signal.Rate"/>; full scale is 1.</summary>
public sealed record Stereo(double[] Left, double[] Right)
{
    public int Length => Left.Length;
    public double Seconds => Signal.Time(Length);
    public double Peak => Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs));

    public static Stereo Silence(int length) => new(new double[length], new double[length]);

    public Stereo Map(Func<double[], double[]> change) => new(change(Left), change(Right));

    /// <summary>Mixes in a sound, which keeps its power wherever it is panned.</summary>
    public void Add(double[] sound, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (int i = 0; i < sound.Length; i++)
        {
            Left[i] += sound[i] * gain * left;
            Right[i] += sound[i] * gain * right;
        }
    }
}
