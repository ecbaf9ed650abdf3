using LanternPairs.ContentBuilder.Sound.Scores;

namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>Anything that is hit and left to ring: bells, wood, tiles, a drum.</summary>
/// <param name="Attack">The seconds that the blow takes; a soft beater is slow.</param>
/// <param name="Knock">How much noise the contact makes.</param>
internal sealed record Struck(double Attack, double Knock, Resonance[] Resonances) : IInstrument
{
    private const double KnockRing = 0.025;
    private const double KnockRatio = 1.6;

    public double[] Play(Note note, Random random)
    {
        double ring = Resonances.Max(resonance => resonance.Ring);
        var sound = new double[Signal.Samples(ring)];
        foreach (var resonance in Resonances)
        {
            // No two blows land on the same spot, and a light one wakes little above the note itself.
            double share = resonance.Ratio > KnockRatio ? (0.5 + 0.5 * note.Force) * (1 + 0.2 * random.Signed()) : 1;
            (resonance with { Gain = resonance.Gain * share }).AddTo(sound, note);
        }

        AddKnock(sound, note.Pitch * KnockRatio, Knock, KnockRing, random);
        Signal.FadeIn(sound, Attack);
        Signal.FadeOut(sound, ring / 5);
        return sound;
    }

    /// <summary>Adds the short noise of two things touching to the start of a sound.</summary>
    public static void AddKnock(double[] sound, double hertz, double gain, double ring, Random random)
    {
        var band = new Filter(hertz, q: 1);
        var softening = new Filter(2 * hertz);
        for (int i = 0; i < Math.Min(sound.Length, Signal.Samples(ring)); i++)
            sound[i] += gain * softening.Next(band.Next(random.Signed()).Band).Low * Signal.Decay(Signal.Time(i), ring);
    }
}
