namespace LanternPairs.Game.Media;

public sealed partial class AudioManager
{
    private const float FadeSeconds = 0.5f;
    private const float ReturnSeconds = 1;

    public MusicId playingMusic_id = MusicId.None;

    /// <summary>Differs from the music that plays while that fades out.</summary>
    private MusicId wantedMusic = MusicId.None;

    /// <summary>Switches the music on or off without changing the player's setting.</summary>
    public void ToggleMusic() => musicSource.Enabled = !musicSource.Enabled;

    public void PlayMusic(MusicId id)
    {
        wantedMusic = id;
        if (id != playingMusic_id)
            Ramp(1, 0, FadeSeconds).Then(StartWantedMusic);
    }

    /// <summary>Ducks the music; if a time is given, it comes back that many seconds after it has gone down.</summary>
    public void AdjustMusicVolumn(float volumn, float resetAfter = 0) =>
        Ramp(1, volumn, FadeSeconds).Then(() =>
        {
            if (resetAfter > 0)
                Ramp(0, 1, ReturnSeconds).Delayed(resetAfter);
        });

    /// <summary>To follow the killing of all tweens: brings the music last asked for to full volume.</summary>
    public void RestoreMusic()
    {
        if (wantedMusic != playingMusic_id)
            StartWantedMusic();
        else if (musicSource.Volume < 1)
            Ramp(musicSource.Volume, 1, FadeSeconds);
    }

    private void StartWantedMusic()
    {
        playingMusic_id = wantedMusic;
        musicSource.Volume = 0;
        musicSource.Clip = musicById.GetValueOrDefault(wantedMusic);
        musicSource.Play();
        Ramp(0, 1, FadeSeconds);
    }

    private Tween Ramp(float from, float to, float seconds) =>
        musicSource.TweenValue(from, to, seconds, volume => musicSource.Volume = volume);
}
