using System.Numerics;
using LanternPairs.ContentBuilder.Sound.Scores;

namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>One way in which a string or a struck thing vibrates: a sine that dies away.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Ring">The seconds in which it falls by 60 dB.</param>
internal readonly record struct Resonance(double Ratio, double Gain, double Ring)
{
    private const double HighestHertz = 11000;
    private const int SamplesPerRetuning = 32;

    // A resonance is followed down to -90 dB, where breaking it off cannot be heard.
    private const double RingsFollowed = 1.5;

    public void AddTo(double[] sound, Note note)
    {
        if (Ratio * note.Pitch > HighestHertz)
            return;

        double loss = Signal.Decay(Signal.Time(1), Ring);
        int end = Math.Min(sound.Length, Signal.Samples(Ring * RingsFollowed));
        Complex swing = Gain, turn = 0;
        for (int i = 0; i < end; i++)
        {
            if (i % SamplesPerRetuning == 0)
                turn = Complex.FromPolarCoordinates(loss, Math.Tau * Ratio * note.PitchAt(Signal.Time(i)) / Signal.Rate);
            sound[i] += swing.Imaginary;
            swing *= turn;
        }
    }
}
