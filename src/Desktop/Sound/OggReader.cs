using NVorbis;

namespace LanternPairs.Desktop.Sound;

/// <summary>The samples of an Ogg file, left and right in turn. Every failure is a <see cref="SetupException"/>.</summary>
internal sealed class OggReader(string path) : IDisposable
{
    private VorbisReader? reader;
    private long remaining;

    public static float[] ReadAll(string path)
    {
        using var ogg = new OggReader(path);
        ogg.Read([]);
        float[] samples = new float[ogg.remaining];
        ogg.Read(samples);
        return samples;
    }

    /// <returns>How many samples were read: fewer than asked for only at the end.</returns>
    public int Read(Span<float> samples)
    {
        try
        {
            reader ??= Open();

            // The decoder goes on past the last sample, with padding that would be a gap in a loop.
            var wanted = samples[..(int)Math.Min(samples.Length, remaining)];
            for (int filled = 0; filled < wanted.Length;)
                filled += reader.ReadSamples(wanted[filled..]) is > 0 and var read ? read : throw new EndOfStreamException();
            remaining -= wanted.Length;
            return wanted.Length;
        }
        catch (Exception error)
        {
            // The decoder meets damaged data with exceptions of every kind.
            throw ContentCheck.Broken(path, error.Message);
        }
    }

    /// <summary>Closes the file; reading on starts from its beginning.</summary>
    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }

    private VorbisReader Open()
    {
        reader = new VorbisReader(path);
        if (reader is not { Channels: Mixer.Channels, SampleRate: Mixer.SampleRate, TotalSamples: > 0 })
            throw new InvalidDataException($"it holds no stereo sound at {Mixer.SampleRate} Hz");
        remaining = reader.TotalSamples * Mixer.Channels;
        return reader;
    }
}
