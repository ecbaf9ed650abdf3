using System.Collections.Concurrent;

namespace LanternPairs.Desktop.Sound;

/// <summary>Sums the voices. Only the sound thread calls <see cref="Mix"/>, and no lock lies between it and the game.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const float Ceiling = 0.95f;

    /// <summary>After a peak the limiter lets go over about a fifth of a second.</summary>
    private const float Release = 5f / SampleRate;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];
    private float limit = 1;

    public bool IsPaused { get; set; }

    /// <summary>The first clip that turned out to be broken.</summary>
    public SetupException? Failure { get; private set; }

    public void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (IsPaused ? voices[i].IsPlaying : TryAdd(voices[i], samples))
                continue;
            voices[i].End();
            voices.RemoveAt(i);
        }
        Limit(samples);
    }

    private bool TryAdd(Voice voice, Span<float> samples)
    {
        try
        {
            return voice.AddTo(samples);
        }
        catch (SetupException error)
        {
            Failure ??= error;
            return false;
        }
    }

    /// <summary>Turns the sum down where many effects at once would clip.</summary>
    private void Limit(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            limit += (1 - limit) * Release;
            if (peak * limit > Ceiling)
                limit = Ceiling / peak;
            samples[i] *= limit;
            samples[i + 1] *= limit;
        }
    }
}
