namespace LanternPairs.Desktop.Sound;

/// <summary>Hands a voice its samples, piece by piece. It never makes the sound thread wait for the decoder.</summary>
public interface ISource : IDisposable
{
    /// <summary>The next piece; empty at the end, and null while it is still being decoded.</summary>
    /// <exception cref="SetupException">The file is broken.</exception>
    ReadOnlyMemory<float>? Next();
}

/// <summary>A clip that is decoded once and kept.</summary>
public sealed class KeptSource(Task<float[]> decoding, bool loops) : ISource
{
    private bool hasPlayed;

    public ReadOnlyMemory<float>? Next()
    {
        if (!decoding.IsCompleted)
            return null;
        float[] samples = hasPlayed && !loops ? [] : decoding.GetAwaiter().GetResult();
        hasPlayed = true;
        return samples;
    }

    public void Dispose() { }
}

/// <summary>A clip that is decoded as it plays: one buffer is filled in the background while the other is heard.</summary>
public sealed class StreamedSource : ISource
{
    private const int PieceLength = Mixer.SampleRate * Mixer.Channels;

    private readonly OggReader reader;
    private readonly bool loops;
    private float[] heard = new float[PieceLength];
    private float[] filling = new float[PieceLength];
    private Task<int> decoding;

    public StreamedSource(string path, bool loops)
    {
        (reader, this.loops) = (new OggReader(path), loops);
        decoding = Task.Run(Fill);
    }

    /// <summary>Completes when <see cref="Next"/> has an answer.</summary>
    public Task Ready => decoding;

    public ReadOnlyMemory<float>? Next()
    {
        if (!decoding.IsCompleted)
            return null;
        int length = decoding.GetAwaiter().GetResult();
        (heard, filling) = (filling, heard);
        decoding = Task.Run(Fill);
        return heard.AsMemory(0, length);
    }

    public void Dispose() => decoding.ContinueWith(_ => reader.Dispose(), TaskScheduler.Default);

    private int Fill()
    {
        int length = reader.Read(filling);
        while (loops && length < filling.Length)
        {
            reader.Dispose();
            length += reader.Read(filling.AsSpan(length));
        }
        return length;
    }
}
