/*
 * Plays the real program through two sittings on one data folder and checks its saves. Rehearsal
 * finds the points to tap without a window; a Sitting clicks them and waits for log lines or
 * snapshots. The first sitting passes the tutorials, wins a level and closes halfway through the
 * next, which the second resumes and wins. Each wait for the log searches on from the last match,
 * so the waits must keep the order in which the game writes.
 */
using System.Numerics;
using System.Text.Json;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Tests.Survival;

namespace LanternPairs.Tests.Window;

/// <summary>A new player's first two sittings with the real program, clicked at and watched through its files.</summary>
public sealed class PlayThroughTests : IDisposable
{
    private const string BoardOpened = "Save path: ";
    private const string TutorialDealt = "Init tut 2";
    private const string BoardSaved = "Level saved to ";
    private const string LevelWon = "level_complete";

    private readonly VirtualDesktop desktop = new(hasWindowManager: true);

    /// <summary>
    /// Read from disk at each use, so that every assertion sees the save as it then stands.
    /// </summary>
    private GameData Record => SavedGame.RecordIn(desktop.DataFolder);
    private string Snapshot =>
        File.ReadAllText(Path.Combine(desktop.DataFolder, LevelController.SnapshotName(GameMode.Normal_Mode, default)));

    public void Dispose() => desktop.Dispose();

    [WindowFact]
    public void ANewPlayerLearnsWinsLeavesInMidLevelAndResumes()
    {
        var (tutorials, firstLevel, secondLevel) = Rehearsal.Play();
        // Rounds down: of 9 pairs, 4 are taken before the break and the other 5 after it.
        int half = secondLevel.Count / 2;

        using (var first = new Sitting(desktop))
        {
            // A tutorial saves nothing between its pairs, but the game takes clicks in order and loses none.
            foreach (var (index, tutorial) in tutorials.Index())
            {
                first.AwaitLog(TutorialDealt);
                Assert.Equal(index, Record.levelTutIndex);
                tutorial.ForEach(pair => Array.ForEach(pair, first.Tap));
            }

            first.AwaitLog(BoardSaved);
            Assert.True(Record.isFirstTutorialEnded);
            Win(first, firstLevel);

            Enter(first);
            Collect(first, secondLevel, count: half);
            first.Close();
        }

        // Read after the first sitting has ended and before the second can write over it.
        var left = SavedBoard();
        Assert.Equal((1, true), (Record.levelIndex, Record.isPlayingLevel));
        // Without a score, the comparison after resuming could pass on two zeros.
        Assert.True(left.score > 0);

        using var second = new Sitting(desktop);
        Enter(second);
        var resumed = SavedBoard();
        Assert.Equal(left.score, resumed.score);
        Assert.Equal(CardsOf(left), CardsOf(resumed));
        Win(second, secondLevel[half..]);
        second.Close();
        Assert.Equal((2, false), (Record.levelIndex, Record.isPlayingLevel));
    }

    private static void Enter(Sitting sitting)
    {
        sitting.TapUntilLogged(Rehearsal.MainButton, BoardOpened);
        // The board's opening is not enough: callers go on to read the snapshot, so it must have
        // been saved first.
        sitting.AwaitLog(BoardSaved);
    }

    /// <summary>
    /// Sorts the cards of each layer by place, so that two snapshots are equal even if they list
    /// the same cards in another order.
    /// </summary>
    private static List<(int Layer, Vector2 Place, int Type)> CardsOf(LevelData board) =>
    [
        .. board.listCardLayer.SelectMany((layer, index) => layer.listCard
            .OrderBy(card => (card.position.X, card.position.Y)).Select(card => (index, card.position, card.type))),
    ];

    private LevelData SavedBoard() => JsonSerializer.Deserialize(Snapshot, LevelJson.Default.LevelData)!;

    /// <summary>Takes the first of the pairs that are on the board, each of which the game then saves.</summary>
    private void Collect(Sitting sitting, List<Vector2[]> pairs, int count)
    {
        foreach (var (index, pair) in pairs.Take(count).Index())
        {
            Array.ForEach(pair, sitting.Tap);
            // Counts from all the pairs given, not from count, so the list must hold every pair
            // still on the board. With 10 pairs, 18 cards are left after the first.
            int cardsLeft = 2 * (pairs.Count - index - 1);
            sitting.Await($"a snapshot of {cardsLeft} cards", () => CardsOf(SavedBoard()).Count == cardsLeft);
        }
    }

    private void Win(Sitting sitting, List<Vector2[]> pairs)
    {
        // The last pair is kept apart because the win is awaited in the log, not as a snapshot
        // without cards.
        Collect(sitting, pairs, pairs.Count - 1);
        Array.ForEach(pairs[^1], sitting.Tap);
        sitting.AwaitLog(LevelWon);
    }
}
