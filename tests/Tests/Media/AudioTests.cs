/*
 * Checks music fades, ducking, switches and sound repeats of the audio manager by what reaches a
 * recording output. ManagerWorld sets up the world in which the static AudioManager.Ins lives, so
 * it has to exist before Audio is used and is disposed after each test. Tests request music or
 * sounds, advance the time with game.Run and compare the Music pair or the recorded voices.
 * PlayHome brings the music to a settled start.
 */
using LanternPairs.Game.Media;
using LanternPairs.Tests.Player;

namespace LanternPairs.Tests.Media;

public sealed class AudioTests : IDisposable
{
    private readonly ManagerWorld game = new();

    private static AudioManager Audio => AudioManager.Ins;
    private RecordingAudio Output => game.Platform.Audio;
    /// <summary>
    /// Gives (null, 0) when no music plays; rounding to two digits hides the small errors of the
    /// fade.
    /// </summary>
    private (string?, float) Music => (Output.Music?.Name, MathF.Round(Output.Music?.Volume ?? 0, 2));

    public void Dispose() => game.Dispose();

    [Fact]
    public void MusicFadesOverAndIsNotRestartedByItsOwnRequest()
    {
        PlayHome();
        Audio.PlayMusic(MusicId.Home);
        game.Run(1);
        Assert.Single(Output.Voices);

        Audio.PlayMusic(MusicId.Game);
        game.Run(0.25);
        // The old music fades out in half a second with a quadratic ease-out: halfway 0.75 of the
        // volume is gone. The clip changes at silence, and the new one needs another half second
        // to reach 1.
        Assert.Equal(("Home", 0.25f), Music);
        game.Run(0.25);
        Assert.Equal(("Game", 0), Music);
        game.Run(0.5);
        Assert.Equal(("Game", 1), Music);
    }

    [Fact]
    public void AChangeTakenBackDuringItsFadeEndsOnTheLastRequest()
    {
        PlayHome();
        Audio.PlayMusic(MusicId.Game);
        // Interrupts the fade-out before the clip has changed, so the pending change to "Game"
        // must be cancelled.
        game.Run(0.2);
        Audio.PlayMusic(MusicId.Home);
        game.Run(1);
        Assert.Equal(("Home", 1), Music);
    }

    [Fact]
    public void AJingleDucksTheMusicForItsLength()
    {
        PlayHome();
        Audio.AdjustMusicVolumn(0, 2.5f);
        game.Run(3);
        // Silence still holds at 3 s, longer than the 2.5 s passed in, because the volume takes
        // time to go down first.
        Assert.Equal(("Home", 0), Music);
        game.Run(1);
        Assert.Equal(("Home", 1), Music);
    }

    [Theory]
    [InlineData(MusicId.Game, false, 0.2)]
    [InlineData(MusicId.Game, false, 0.6)]
    [InlineData(MusicId.Home, true, 0.2)]
    [InlineData(MusicId.Home, true, 2)]
    [InlineData(MusicId.Home, true, 3.2)]
    public void TheMusicRecoversFromTheKillingOfAllTweens(MusicId wanted, bool ducked, double killedAfter)
    {
        PlayHome();
        Audio.PlayMusic(wanted);
        if (ducked)
            Audio.AdjustMusicVolumn(0, 2.5f);
        // The times hit different phases: 0.2 and 0.6 s lie in the fade out and in of a change,
        // and the others on the way down, in the silence and on the way back of a ducking.
        game.Run(killedAfter);

        game.World.Tweens.KillAll();
        // Killed tweens run no completion, so a pending clip change or volume rise would be lost
        // without this call.
        Audio.RestoreMusic();
        game.Run(0.5);
        Assert.Equal((wanted.ToString(), 1), Music);
    }

    [Fact]
    public void WhatIsSwitchedOffIsNeverHeard()
    {
        (game.Record.isBgmEnabled, game.Record.isSfxEnabled) = (false, false);
        // The switches are set in the record first and take effect in the manager through the
        // restart.
        game.Restart();
        PlayHome();
        // The call still returns a value above 1 although no voice is created.
        Assert.True(Audio.PlaySound(SoundId.Win) > 1);
        Assert.Empty(Output.Voices);

        Audio.ToggleMusic();
        // The request made while music was off is remembered and plays at full volume at once,
        // without a fade.
        Assert.Equal(("Home", 1), Music);
        Audio.ToggleAudio();
        Assert.Null(Output.Music);
    }

    [Fact]
    public void AnIdWithoutAClipIsLogged()
    {
        // A missing clip gives -1 and a log entry instead of an exception.
        Assert.Equal(-1, Audio.PlaySound(SoundId.Combo_2));
        Assert.Equal(["There is no audio corresponding to this id: Combo_2"], game.Platform.Log.Errors);
        Assert.All(Audio.soundById.Values.Concat(Audio.musicById.Values), clip => Assert.True(File.Exists(clip.Path)));
    }

    [Fact]
    public void LoopsAndRepeatsEndInTimeOrWithTheNextSound()
    {
        Audio.PlaySound(SoundId.Hint, duration: 2);
        game.Run(1.9);
        Assert.True(Output.Voices[0].IsPlaying);
        game.Run(0.1);
        Assert.False(Output.Voices[0].IsPlaying);

        Audio.PlaySoundRepeat(SoundId.Undo, time: 5, interval: 1);
        // PlaySoundDelay only supplies the steps, and StartRoutine has to run them. The click at
        // 1.5 s ends the repetition after the plays at 0 and 1 s, long before its five seconds are
        // over.
        Audio.StartRoutine(Audio.PlaySoundDelay(SoundId.Click, 1.5f));
        game.Run(6);
        Assert.Equal(["Hint", "Undo", "Undo", "Click"], Output.Played);
    }

    private void PlayHome()
    {
        Audio.PlayMusic(MusicId.Home);
        // Lets the fade-in finish, so that tests start from full volume.
        game.Run(1);
    }
}
