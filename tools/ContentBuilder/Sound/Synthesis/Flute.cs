/*
 * Synthesizes a note sample by sample from a few harmonics and filtered noise. The phase and the
 * filters carry their state from one sample to the next, so the loop must run in order. Slow noise
 * and vibrato bend both the pitch and the pressure, and the pressure sets the volume and, through
 * Tone, the brightness.
 */
using LanternPairs.ContentBuilder.Sound.Scores;

namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>A softly blown bamboo flute: it leans into a note from below, and a held note swells and begins to waver.</summary>
internal sealed class Flute : IInstrument
{
    private const double Attack = 0.08;
    private const double Release = 0.14;
    private const double Scoop = 0.012;
    private const double VibratoHertz = 4.8;
    private const double VibratoDepth = 0.005;
    private const double VibratoBegins = 0.3;
    private const double VibratoGrows = 0.7;
    private const double Breath = 0.05;
    private const double AirHertz = 2200;

    private static readonly double[] Harmonics = [0.4, 0.11, 0.085, 0.022, 0.016, 0.005];

    public double[] Play(Note note, Random random)
    {
        // The sound outlasts the note by half the release, so the fade starts 0.07 seconds before
        // the written end and finishes 0.07 after it.
        var sound = new double[Signal.Samples(note.Length + Release / 2)];
        var pipe = new Filter(note.Pitch, q: 14);
        var air = new Filter(AirHertz, q: 1);
        var softening = new Filter(2 * AirHertz);
        var unsteadiness = new Filter(hertz: 6);
        double vibratoHertz = VibratoHertz * (1 + 0.08 * random.Signed());
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            double time = Signal.Time(i);
            double progress = (double)i / sound.Length;
            double drift = unsteadiness.Next(random.Signed()).Low;
            double vibrato = Math.Sin(Math.Tau * vibratoHertz * time) * Signal.Rise((time - VibratoBegins) / VibratoGrows);
            double onset = 1 - Signal.Rise(time / (1.5 * Attack));
            // Leaving out vibrato and drift, this starts at 0.8, is about 0.99 halfway and sinks
            // to 0.55.
            double pressure = 0.8 + 0.25 * Math.Sin(Math.PI * progress) - 0.25 * progress * progress + 0.06 * vibrato + 3 * drift;
            double pitch = note.PitchAt(time);
            // The phase is summed up step by step because the pitch keeps changing; multiplying
            // the pitch by the time would make the wave jump.
            phase += Math.Tau * pitch * (1 + VibratoDepth * vibrato - Scoop * onset + 0.1 * drift) / Signal.Rate;

            pipe.Tune(pitch);
            double noise = random.Signed();
            double breath = 6 * pipe.Next(noise).Band + (0.7 + onset) * air.Next(noise).Band;
            // Force only colours the tone here, since Mixdown scales the finished sound by it.
            sound[i] = pressure * (Tone(phase, pressure * (0.6 + 0.5 * note.Force)) + Breath * softening.Next(breath).Low);
        }

        Signal.FadeIn(sound, Attack);
        Signal.FadeOut(sound, Release);
        return sound;
    }

    private static double Tone(double phase, double brightness)
    {
        double sum = 0, share = 1;
        // Each harmonic takes one more factor of brightness, so at 0.5 the third keeps a quarter
        // of its listed strength.
        for (int n = 0; n < Harmonics.Length; n++, share *= brightness)
            sum += share * Harmonics[n] * Math.Sin((n + 1) * phase);
        return sum;
    }
}
