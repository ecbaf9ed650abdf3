using LanternPairs.ContentBuilder.Sound.Scores;

namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>A string over a wooden box. It is never stopped, so a note rings on beyond its written length.</summary>
/// <param name="Ring">The seconds in which a note at <see cref="MiddleHertz"/> falls by 60 dB; lower ones last longer.</param>
/// <param name="PluckPoint">Where it is plucked, as a share of its length; the nearer the end, the thinner the tone.</param>
/// <param name="Brightness">The hertz above which the hardest pluck sets little going.</param>
internal sealed record PluckedString(double Ring, double PluckPoint, double Brightness, double Attack) : IInstrument
{
    private const double MiddleHertz = 294;
    private const int Harmonics = 24;
    private const double Stiffness = 0.00006;
    private const double DampingHertz = 2200;
    private const double CrossDetuning = 1.0007;
    private const double FingerNoise = 0.25;
    private const double FingerRing = 0.03;

    private static readonly (double Hertz, double Q, double Gain)[] Body =
        [(185, 7, 0.35), (410, 9, 0.45), (690, 8, 0.35), (1180, 6, 0.4), (2300, 4, 0.25)];

    public double[] Play(Note note, Random random)
    {
        double ring = Ring * Math.Pow(MiddleHertz / note.Pitch, 0.35);
        double brightness = Brightness * (0.4 + 0.6 * note.Force);
        double point = PluckPoint * (1 + 0.1 * random.Signed());
        var sound = new double[Signal.Samples(ring)];
        for (int n = 1; n <= Harmonics; n++)
        {
            double ratio = n * Math.Sqrt(1 + Stiffness * (n * n - 1));
            double hertz = ratio * note.Pitch;
            double gain = Math.Sin(Math.PI * n * point) / n / (1 + Math.Pow(hertz / brightness, 2));
            double harmonicRing = ring / (1 + 0.12 * (n - 1) + Math.Pow(hertz / DampingHertz, 2));

            // Swinging towards the soundboard spends itself quickly; swinging across it sings on.
            new Resonance(ratio, 0.5 * gain, 0.3 * harmonicRing).AddTo(sound, note);
            new Resonance(ratio * CrossDetuning, 0.5 * gain, harmonicRing).AddTo(sound, note);
        }

        Struck.AddKnock(sound, brightness / 2, FingerNoise, FingerRing, random);
        Signal.FadeIn(sound, Attack);
        AddBody(sound);
        Signal.FadeOut(sound, ring / 5);
        return sound;
    }

    private static void AddBody(double[] sound)
    {
        foreach (var (hertz, q, gain) in Body)
        {
            var filter = new Filter(hertz, q);
            for (int i = 0; i < sound.Length; i++)
                sound[i] += gain * filter.Next(sound[i]).Band;
        }
    }
}
