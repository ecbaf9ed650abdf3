namespace LanternPairs.ContentBuilder.Sound.Synthesis;

/// <summary>Reverberation: the sound is smeared, then circles in delay lines that all feed each other.</summary>
internal static class Room
{
    // Lengths in samples; primes, so that echoes do not pile up on the same instants.
    private static readonly int[] LineLengths = [809, 947, 1087, 1229, 1381, 1543, 1709, 1889, 2081, 2287, 2503, 2731];
    private static readonly int[] DiffuserLengths = [113, 163, 257, 373];

    private const double Diffusion = 0.62;

    // Each round dulls the highs, and the lows are kept out, where they would turn to mud.
    private const double Absorption = 0.3;
    private const double LowestHertz = 240;

    /// <summary>Adds the reverberation to a sound that ends in enough silence to hold it.</summary>
    public static void Reverberate(Stereo sound, double ring, double level)
    {
        var echoes = Echoes(Diffused(sound), ring);
        double gain = Signal.Gain(level) * Math.Sqrt(Energy(sound) / Energy(echoes));
        for (int i = 0; i < sound.Length; i++)
        {
            sound.Left[i] += gain * echoes.Left[i];
            sound.Right[i] += gain * echoes.Right[i];
        }
    }

    private static double Energy(Stereo sound) => sound.Left.Concat(sound.Right).Sum(sample => sample * sample);

    private static double[] Diffused(Stereo sound)
    {
        var lowCut = new Filter(LowestHertz);
        double[] samples = [.. sound.Left.Zip(sound.Right, (left, right) => lowCut.Next(left + right).High)];
        foreach (int length in DiffuserLengths)
        {
            var line = new double[length];
            for (int i = 0; i < samples.Length; i++)
            {
                double delayed = line[i % length];
                line[i % length] = samples[i] + Diffusion * delayed;
                samples[i] = delayed - Diffusion * line[i % length];
            }
        }

        return samples;
    }

    private static Stereo Echoes(double[] input, double ring)
    {
        var echoes = Stereo.Silence(input.Length);
        var lines = Array.ConvertAll(LineLengths, length => new double[length]);
        var losses = Array.ConvertAll(LineLengths, length => Signal.Decay(Signal.Time(length), ring));
        var outputs = new double[lines.Length];
        for (int i = 0; i < input.Length; i++)
        {
            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                outputs[n] = Absorption * outputs[n] + (1 - Absorption) * losses[n] * lines[n][i % lines[n].Length];
                sum += outputs[n];
                (n % 2 == 0 ? echoes.Left : echoes.Right)[i] += n % 4 < 2 ? outputs[n] : -outputs[n];
            }

            // A Householder reflection mixes the lines without gaining or losing energy.
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] + outputs[(n + 1) % lines.Length] - 2 * sum / lines.Length;
        }

        return echoes;
    }
}
