using LanternPairs.Engine.Audio;

namespace LanternPairs.Desktop.Sound;

/// <summary>One playing of a clip: steered from the main thread, heard on the sound thread.</summary>
public sealed class Voice(ISource source, float volume) : IVoice
{
    /// <summary>A change of volume, and a stop, glide over 10 ms at most, since a step would click.</summary>
    private const float Glide = 100f / (Mixer.SampleRate * Mixer.Channels);

    private ReadOnlyMemory<float> piece;
    private float gain = volume;
    private volatile bool isOver;

    public float Volume { get; set; } = volume;
    public bool IsPlaying => !isOver;

    public void Stop() => isOver = true;

    /// <returns>Whether there is more to come.</returns>
    internal bool AddTo(Span<float> mix)
    {
        float target = isOver ? 0 : Volume;
        while (!mix.IsEmpty)
        {
            if (piece.IsEmpty)
            {
                if (source.Next() is not { } next)
                    return !isOver;
                if ((piece = next).IsEmpty)
                    return false;
            }

            var samples = piece.Span[..Math.Min(piece.Length, mix.Length)];
            for (int i = 0; i < samples.Length; i++)
            {
                if (gain != target)
                    gain = Math.Clamp(target, gain - Glide, gain + Glide);
                mix[i] += samples[i] * gain;
            }
            piece = piece[samples.Length..];
            mix = mix[samples.Length..];
        }
        return !isOver || gain > 0;
    }

    internal void End()
    {
        Stop();
        source.Dispose();
    }
}
