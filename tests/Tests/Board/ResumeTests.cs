/*
 * Checks that a level left by a quit or a crash comes back as it was, and that a bad or unwritten
 * snapshot does no harm. The usual path is to play, call Restart, play again and compare
 * BoardRules.Describe from before and after. Two things must agree for a resume: the snapshot on
 * disk and the record's mark that a level is in progress. The later tests make file operations
 * fail or stall through Platform.Files.Fails, some with writes on a background scheduler, to check
 * that the mark follows the snapshot.
 */
using System.Text.Json;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Board;

public class ResumeTests
{
    /// <summary>
    /// The start of a level two cells wide and one high. Each case adds its list of cards and
    /// closes the brackets.
    /// </summary>
    private const string Head = """{"LevelSize":{"x":2,"y":1},"listCardLayer":[{"listCard":""";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelComesBackAsItWasLeft(bool crash)
    {
        using var game = TestGame.AtHome(player => player.levelIndex = 119);
        game.Play();
        game.Solve(pairs: 12);
        string left = BoardRules.Describe(game.Core);

        game.Restart(crash);
        game.Play();

        Assert.Equal(left, BoardRules.Describe(game.Core));
        Assert.Null(BoardRules.FindBreach(game));
        // Resuming continues the same attempt, so the start event must not be sent a second time.
        Assert.Single(game.Platform.AnalyticsEvents.Names(), "level_start");
    }

    [Fact]
    public void QuittingDuringADealDoesNotBringBackTheLevelBefore()
    {
        using var game = TestGame.OnBoard("A A");
        game.Collect("A");
        game.AwaitPopup<PopupBase>(PopupId.Win);
        game.Run(1);
        game.TapMainButton();
        // Cards exist but the new level has not finished dealing, so it has no snapshot of its own
        // yet.
        game.RunUntil(() => game.Core.listCard.Count > 0);

        game.Restart();
        game.Play();

        // The won level had two cards. Seeing level 2 with more than two shows that its old
        // snapshot was not picked up.
        Assert.Equal("2", game.Hud.levelText.Text);
        Assert.True(game.Core.listCard.Count > 2);
    }

    [Fact]
    public void TheWayHomeTakesNoMorePairsAndCountsTheVisitOnce()
    {
        using var game = TestGame.OnBoard("A A B B");
        game.Run(10);
        int played = game.Core.SecondsPlayed;

        game.Tap("Back");
        game.TapPair("A");
        // A pair accepted after Back would have left a move to undo.
        Assert.False(game.Core.IsCanUndo);
        game.Restart();

        // About 10 seconds were played. Counting the visit both on leaving and on quitting would
        // give about 20.
        Assert.InRange(game.Record.playingData.total_play_time, played, played + 1);
    }

    [Fact]
    public void BackCannotSlipOutOfAWin()
    {
        using var game = TestGame.OnBoard("A A");

        game.Collect("A");
        game.Tap("Back");

        Assert.False(SceneLoader.Ins.IsLoading);
    }

    [Fact]
    public void APairInFlightIsSavedAsNotYetCollected()
    {
        using var game = TestGame.OnBoard("A A B B");
        game.TapPair("A");
        // The score rises while the two cards are still flying, so the board is saved between the
        // tap and the end of the move.
        game.RunUntil(() => game.Core.currentScore > 0);

        LevelController.Ins.SaveCurrentLevel();
        game.Restart();
        game.Play();

        // All four cards are back and the 140 points are not, so cards and score are saved from
        // the same moment.
        Assert.Equal((4, 0), (game.Core.listCard.Count, game.Core.currentScore));
    }

    [Fact]
    public void ASnapshotNamesCoveringCardsByTheirOwnIdsOneLevelDeep()
    {
        using var game = TestGame.OnBoard("A A B | B | C . C");

        var layers = JsonSerializer.Deserialize(
            File.ReadAllText(game.SnapshotPath(GameMode.Normal_Mode)), LevelJson.Default.LevelData)!.listCardLayer;

        // The first A is the only bottom card with two cards over it: the B on the next layer and
        // a C above that.
        var covering = layers[0].listCard.Single(card => card.parentDatas.Count == 2).parentDatas;
        Assert.Contains(layers[1].listCard[0].CardId, covering.Select(card => card.CardId));
        // The B is itself covered by a C, but its entry here leaves that out. Nesting further
        // would repeat whole stacks of cards.
        Assert.All(covering, card => Assert.Empty(card.parentDatas));
    }

    /// <summary>
    /// The cases run from empty, cut-off and null text to readable levels that cannot be dealt,
    /// such as two cards that make no pair, a lock without a key, a position far off the board or a
    /// missing card.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal_Mode, "")]
    [InlineData(GameMode.Normal_Mode, "{\"listCardLayer\":[{")]
    [InlineData(GameMode.Normal_Mode, "null")]
    [InlineData(GameMode.Normal_Mode, Head + """[{"type":9},{"type":9}]}]}""")]
    [InlineData(GameMode.Normal_Mode, Head + """[{"type":1},{"type":2}]}]}""")]
    [InlineData(GameMode.DC_Mode, Head + """[{"lockID":8},{}]}]}""")]
    [InlineData(GameMode.DC_Mode, Head + """[{"position":{"x":1e30}},{}]}]}""")]
    [InlineData(GameMode.Journey_Mode, Head + """[null,{}]}]}""")]
    [InlineData(GameMode.Journey_Mode, Head + """[{},{}]}],"listTarget":[{"targetType":81}]}""")]
    public void ASnapshotThatCannotBeDealtIsLoggedAndReplaced(GameMode mode, string text)
    {
        using var game = TestGame.AtHome();
        var day = DataManager.Ins.dailyChallengeDay = game.Platform.Clock.LocalNow;
        File.WriteAllText(game.SnapshotPath(mode, day), text);
        (game.Record.isPlayingLevel, game.Record.playingJourneyLevelIndex) = (true, 0);
        game.Record.playingDCLevels.Add(DayKey.Of(day));

        // Relies on the scenes following Game in the same order as the modes.
        SceneLoader.Ins.LoadScene(SceneId.Game + (int)mode);
        game.Arrive();

        // None of the snapshots holds more than two cards, so a larger board must be a fresh deal.
        Assert.True(game.Core.listCard.Count > 2);
        Assert.Contains(game.Platform.Log.Lines, line => line.Contains(text == "" ? "content is empty" : "cannot be resumed"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheLevelIsMarkedOnlyOnceOneSucceeds()
    {
        using var game = TestGame.AtHome();
        // Only snapshot files fail; other files, such as the record, can still be written.
        game.Platform.Files.Fails = (_, path) => path.Contains("SavedLevel");

        game.Play();
        game.Solve(pairs: 1);
        Assert.False(game.Record.isPlayingLevel);
        Assert.Contains(game.Platform.Log.Errors, line => line.StartsWith("The level was not saved"));

        game.Platform.Files.Fails = null;
        // The next pair saves again, and this first successful write sets the mark.
        game.Solve(pairs: 1);
        Assert.True(game.Record.isPlayingLevel);
    }

    [Fact]
    public void InTheBackgroundTheLevelIsMarkedOnceItsSnapshotIsOnTheDiskAndACrashLosesNoPair()
    {
        using var game = TestGame.AtHome(player => player.levelIndex = 119);
        using var disk = new ManualResetEventSlim();
        game.Platform.Background = TaskScheduler.Default;
        // The move that puts the snapshot in place blocks until the event is set. Wait then
        // returns true, so the move succeeds; after ten seconds without a signal it fails, so the
        // test cannot hang.
        game.Platform.Files.Fails = (operation, path) => operation == "Move" && path.Contains("SavedLevel") && !disk.Wait(10_000);

        game.Play();
        game.Run(10);
        // The mark must not run ahead of the file, or a crash now would promise a level that is
        // not there.
        Assert.False(game.Record.isPlayingLevel);
        disk.Set();
        game.RunUntilElsewhere(() => game.Record.isPlayingLevel);

        game.Solve(pairs: 12);
        string left = BoardRules.Describe(game.Core);
        game.Restart(crash: true);
        game.Play();
        Assert.Equal(left, BoardRules.Describe(game.Core));
    }

    [Fact]
    public void AQuitWhileTheFirstSnapshotIsOnItsWayStillMarksTheLevel()
    {
        using var game = TestGame.AtHome(player => player.levelIndex = 119);
        game.Platform.Background = TaskScheduler.Default;
        game.Platform.Files.Fails = (operation, path) =>
        {
            // The move is slowed by 300 milliseconds but still succeeds, so the restart overtakes
            // the write unless it waits for it.
            if (operation == "Move" && path.Contains("SavedLevel"))
                Thread.Sleep(300);
            return false;
        };

        game.Play();
        string dealt = BoardRules.Describe(game.Core);
        game.Restart();

        Assert.True(game.Record.isPlayingLevel);
        game.Play();
        Assert.Equal(dealt, BoardRules.Describe(game.Core));
    }

    [Fact]
    public void InTheBackgroundAFailedWriteIsLoggedOnTheMainThreadAndMarksNothing()
    {
        using var game = TestGame.AtHome();
        game.Platform.Background = TaskScheduler.Default;
        game.Platform.Files.Fails = (operation, path) => operation == "Move" && path.Contains("SavedLevel");

        game.Play();
        // The failure happens on another thread and reaches the log some time later, so the test
        // waits for the line itself.
        game.RunUntilElsewhere(() => game.Platform.Log.Errors.Any(line => line.StartsWith("The level was not saved")));
        // Further time gives a late or repeated save the chance to set the mark wrongly.
        game.Run(10);

        Assert.False(game.Record.isPlayingLevel);
    }
}
