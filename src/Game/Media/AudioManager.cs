/*
 * Plays effects through one shared source, as single shots, as a timed loop or as a counted
 * series. Because the source is shared, starting a sound first ends the loop or series that would
 * clash with it. Every way of playing goes through ClipOf, so an id without a clip is logged and
 * leaves what is playing alone.
 */
using LanternPairs.Engine.Audio;

namespace LanternPairs.Game.Media;

/// <summary>Plays the sound effects and the music, each through a source that the player can switch off.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private const int FullVolume = 100;

    public AudioSource musicSource = new();
    public AudioSource soundSource = new();
    public MusicByIdDictionary musicById = [];
    public SoundByIdDictionary soundById = [];

    private Routine? repeatRoutine;

    public void Initialize() => ToggleAudio();

    /// <summary>Applies the player's sound and music settings.</summary>
    public void ToggleAudio()
    {
        soundSource.Enabled = DataManager.Record.isSfxEnabled;
        musicSource.Enabled = DataManager.Record.isBgmEnabled;
    }

    /// <returns>The clip's length in seconds, also while effects are switched off; -1 if there is no clip.</returns>
    public float PlaySound(SoundId id, int volume = FullVolume)
    {
        if (ClipOf(id) is not { } clip)
            return -1;
        // The loop must end before the shot starts, as StopLoop stops the whole source and would
        // cut the new sound off.
        StopLoop();
        repeatRoutine?.Stop();
        // The cast comes before the division to keep the fraction: a volume of 50 gives 0.5, where
        // whole numbers would give 0.
        soundSource.PlayOneShot(clip, (float)volume / FullVolume);
        return clip.Length;
    }

    /// <summary>Loops a sound for so many seconds.</summary>
    public void PlaySound(SoundId id, float duration)
    {
        if (ClipOf(id) is not { } clip)
            return;
        repeatRoutine?.Stop();
        soundSource.Loop = true;
        soundSource.Clip = clip;
        soundSource.Play();
        ScheduleUtils.DelayTask(duration, StopLoop);
    }

    /// <summary>
    /// Starts the clip that many times, with the interval counted from start to start: 3 times at
    /// 0.5 s starts it at 0, 0.5 and 1 s after the first.
    /// </summary>
    public void PlaySoundRepeat(SoundId id, int time, float interval)
    {
        if (ClipOf(id) is { } clip)
            repeatRoutine = StartRoutine(Repeat(clip, time, interval));
    }

    /// <summary>
    /// An iterator, so a call alone plays nothing; it has to be run as a routine.
    /// </summary>
    public IEnumerator<Wait> PlaySoundDelay(SoundId id, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        PlaySound(id);
    }

    public void StopSound()
    {
        soundSource.Stop();
        soundSource.Volume = 1;
    }

    private AudioClip? ClipOf(SoundId id)
    {
        var clip = soundById.GetValueOrDefault(id);
        if (clip is null)
            Log.Error($"There is no audio corresponding to this id: {id}");
        return clip;
    }

    private void StopLoop()
    {
        // The delayed call from a timed loop may come after a single shot has already ended that
        // loop. The flag is then off, and the shot plays on undisturbed.
        if (!soundSource.Loop)
            return;
        soundSource.Loop = false;
        soundSource.Stop();
    }

    private IEnumerator<Wait> Repeat(AudioClip clip, int times, float interval)
    {
        soundSource.Clip = clip;
        for (int i = 0; i < times; i++)
        {
            soundSource.Play();
            yield return Wait.Seconds(interval);
        }
    }
}
