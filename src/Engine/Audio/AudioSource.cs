namespace LanternPairs.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots. Disabled it is silent; a loop starts again when it is enabled.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(IVoice Voice, float Volume)> voices = [];
    private IVoice? own;
    private bool isStarted;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var (voice, volume) in voices)
                voice.Volume = field * volume;
        }
    } = 1;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        own?.Stop();
        isStarted = true;
        own = Clip is null ? null : Begin(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume) => Begin(clip, volume, loop: false);

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        isStarted = false;
        Silence();
    }

    protected override void OnEnable()
    {
        if (isStarted && Loop)
            Play();
    }

    protected override void OnDisable() => Silence();

    private IVoice? Begin(AudioClip clip, float volume, bool loop)
    {
        if (!IsRunning)
            return null;
        voices.RemoveAll(static playing => !playing.Voice.IsPlaying);
        voices.Add((World.Platform.Audio.Play(clip, volume * Volume, loop), volume));
        return voices[^1].Voice;
    }

    private void Silence()
    {
        foreach (var (voice, _) in voices)
            voice.Stop();
        voices.Clear();
    }
}
