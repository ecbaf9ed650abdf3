namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>Loudness in decibels below full scale, weighted like the ear: less for rumble, more for treble.</summary>
public static class Loudness
{
    private const double MomentSeconds = 0.2;
    private const double RumbleHertz = 80;
    private const double TrebleHertz = 1500;
    private const double TrebleEmphasis = 1.5;

    /// <summary>The measure for music.</summary>
    public static double Average(Stereo sound) => 10 * Math.Log10(Power(sound).Average());

    /// <summary>The measure for effects, whose average would mostly tell how long their tail is.</summary>
    public static double LoudestMoment(Stereo sound)
    {
        double[] power = Power(sound);
        int window = Signal.Samples(MomentSeconds);
        double sum = 0, most = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i < window ? 0 : power[i - window]);
            most = Math.Max(most, sum);
        }

        return 10 * Math.Log10(most / window);
    }

    private static double[] Power(Stereo sound) => [.. Power(sound.Left).Zip(Power(sound.Right), (left, right) => left + right)];

    private static double[] Power(double[] channel)
    {
        var rumble = new Filter(RumbleHertz);
        var treble = new Filter(TrebleHertz);
        return Array.ConvertAll(channel, sample =>
        {
            double heard = rumble.Next(sample).High;
            double high = treble.Next(heard).High;
            return heard * heard + TrebleEmphasis * high * high;
        });
    }
}
