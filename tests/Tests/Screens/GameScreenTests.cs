/*
 * Checks what a board screen shows on arrival and what it keeps when the player leaves. Boards are
 * entered through TestGame or the ResultPlay helpers, and the results are read from the HUD, the
 * visible texts, the record and the snapshot file.
 */
using System.Text.Json;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Switching;
using static LanternPairs.Tests.Results.ResultPlay;

namespace LanternPairs.Tests.Screens;

public class GameScreenTests
{
    [Theory]
    [InlineData(SceneId.Game, true)]
    [InlineData(SceneId.DailyChallenge, false)]
    public void AHardLevelIsAnnouncedForASecondInTheClassicSequenceOnly(SceneId scene, bool warns)
    {
        // Index 19 is level 20, a hard one. Both rows use the same index, so the scene alone
        // decides whether the warning appears.
        using var game = Start("A A B B", player => player.levelIndex = 19, scene: scene);

        Assert.Equal(warns, game.Hud.hardWarning.Node.Active);
        game.Run(1);
        Assert.False(game.Hud.hardWarning.Node.Active);
        if (scene == SceneId.Game)
            Assert.Equal("20", game.Hud.levelText.Text);
    }

    [Fact]
    public void TheFirstTutorialShowsItsLessonWithoutTheBars()
    {
        using var game = new TestGame().Start();

        Assert.Contains("Find a pair", game.Texts);
        // The chain of ?? is null just when all three lookups fail, so one assertion covers the
        // back, settings and hint buttons.
        Assert.Null(game.Find("Back") ?? game.Find("Settings") ?? game.Find(game.Hud.hint_button.Node.Name));
    }

    [Fact]
    public void BackFromTheDailyChallengeKeepsThatDaysBoardAndCountsTheVisitForTheClassicLevel()
    {
        using var game = Start("A A B B", scene: SceneId.DailyChallenge);
        game.Collect("A");
        game.Run(5);
        // Taken before leaving, because the board being timed is gone after the switch.
        int played = game.Core.SecondsPlayed;

        game.Tap("Back");
        game.Arrive();

        var kept = JsonSerializer.Deserialize(
            File.ReadAllText(game.SnapshotPath(GameMode.DC_Mode, ChallengeDay)), LevelJson.Default.LevelData)!;
        // Four cards less the collected pair leave two, so the file holds the board as played and
        // not as dealt.
        Assert.Equal(2, kept.listCardLayer.Sum(layer => layer.listCard.Count));
        // The daily visit's seconds are added to the playingData that the classic level also uses.
        Assert.Equal((played, played), (game.Record.playingData.total_play_time, game.Record.playingData.last_win_play_time));
    }
}
