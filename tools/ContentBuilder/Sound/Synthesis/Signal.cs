namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>Units and small shapes that all of the synthesis shares.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Time(int sample) => (double)sample / Rate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>What is left after <paramref name="time"/> of a sound that falls by 60 dB in <paramref name="ring"/>.</summary>
    public static double Decay(double time, double ring) => Gain(-60 * time / ring);

    /// <summary>Goes from 0 to 1 with no corner at either end, since a corner is heard as a click.</summary>
    public static double Rise(double progress) =>
        progress <= 0 ? 0 : progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    public static double Signed(this Random random) => 2 * random.NextDouble() - 1;

    public static void FadeIn(double[] samples, double seconds)
    {
        for (int i = 0; i < Math.Min(samples.Length, Samples(seconds)); i++)
            samples[i] *= Rise(Time(i) / seconds);
    }

    public static void FadeOut(double[] samples, double seconds)
    {
        for (int i = 0; i < Math.Min(samples.Length, Samples(seconds)); i++)
            samples[^(i + 1)] *= Rise(Time(i) / seconds);
    }
}
