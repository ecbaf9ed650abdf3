namespace LanternPairs.Engine.Audio;

/// <summary>An Ogg file and its length in seconds. A streamed clip is decoded while it plays.</summary>
public sealed record AudioClip(string Path, float Length, bool IsStreamed = false);

/// <summary>The host's mixer. All calls come from the main thread.</summary>
public interface IAudioOutput
{
    /// <summary>Silences everything and holds it where it is.</summary>
    bool IsPaused { get; set; }

    /// <summary>Announces a clip, so that its first playing need not wait for the decoder.</summary>
    void Prepare(AudioClip clip);

    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    float Volume { get; set; }
    bool IsPlaying { get; }

    void Stop();
}
