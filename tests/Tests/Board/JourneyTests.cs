/*
 * Checks journey levels, which are won by collecting target cards and not by clearing the board.
 * OnJourney stores a hand-written board with two targets as a journey snapshot and loads the
 * scene, so the game resumes that board in place of the listed level. The tests then compare the
 * Hud's target widgets, the level data and the record after wins, undos, restarts and shuffles.
 */
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Board;

public class JourneyTests
{
    [Fact]
    public void TheLastTargetWinsEvenAtADeadEndAndTheListWrapsRound()
    {
        using var game = OnJourney("A A C-D-C-D B B", levelIndex: 49);

        // Both targets are now met, and the C-D-C-D left behind has no free pair. The win must
        // take precedence over the dead end.
        game.Collect("A B");
        game.RunUntil(() => game.Texts.Contains("Journey level complete!"));
        Assert.Equal((50, -1), (game.Record.journeyLevelIndex, game.Record.playingJourneyLevelIndex));

        game.RunUntil(() => SceneLoader.Ins.IsLoading);
        game.Arrive();
        Assert.Equal(50, game.Record.playingJourneyLevelIndex);
        // Index 50 is kept in the record as it is, but the level dealt is the first of the list.
        Assert.Equal(LevelLists.Get(LevelLists.Journey).listLevel[0].LevelSize, LevelController.Ins.currentLevelData!.LevelSize);
    }

    /// <summary>
    /// At 0 seconds the star is still on its way to the widget, and at 2 it has landed. The undo
    /// must restore the amount once in either case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnUndoGivesThePairBackToItsTargetWhetherOrNotItsStarHasArrived(int seconds)
    {
        using var game = OnJourney("A A B B");

        game.Collect("A");
        game.Run(seconds);
        game.Tap(game.Hud.undo_button);
        game.Run(2);

        Assert.Equal([2, 2], game.Hud.journeyTargetList.Select(widget => widget.amount));
        Assert.Equal([2, 2], LevelController.Ins.currentLevelData!.listTarget.Select(target => target.targetAmount));
    }

    [Fact]
    public void ACompletedTargetStaysCompleteAfterARestartAndTheTintFollowsAShuffle()
    {
        using var game = OnJourney("A A B B / C C D D");
        game.Collect("A");
        game.Restart();
        SceneLoader.Ins.LoadScene(SceneId.Journey);
        game.Arrive();
        game.RunUntil(() => !game.Hud.IsBlocked);
        // A is complete and no longer has a widget after the reload, so B's is the only one.
        Assert.Equal(BoardText.TypeOf('B'), Assert.Single(game.Hud.journeyTargetList).typeTarget);

        game.Tap(game.Hud.shuffle_button);
        game.Settle();

        // A shuffle changes which cards are Bs, so the tint has to follow the face and not stay
        // with the card object.
        Assert.All(game.Core.listCard, card => Assert.Equal(game.Cards("B").Contains(card), card.normalColor == Card.TargetTint));
    }

    /// <summary>The targets are two cards each of A and B.</summary>
    private static TestGame OnJourney(string board, int levelIndex = 0)
    {
        // Both indices are set, so the level counts as in progress and its snapshot is taken up.
        var game = TestGame.AtHome(player => player.journeyLevelIndex = player.playingJourneyLevelIndex = levelIndex);
        var level = BoardText.Parse(board);
        level.listTarget =
            [.. "AB".Select(name => new LevelJourney_Target { targetType = (int)BoardText.TypeOf(name), targetAmount = 2 })];
        game.StoreSnapshot(GameMode.Journey_Mode, level);
        SceneLoader.Ins.LoadScene(SceneId.Journey);
        game.Arrive();
        // The Hud refuses input for a while after arrival, and taps made earlier would be lost.
        game.RunUntil(() => !game.Hud.IsBlocked);
        return game;
    }
}
