/*
 * Checks what hint, shuffle and undo do to the board and the player's stock, and when they must do
 * nothing. Each test deals a board from text, taps the buttons as a player would, then compares
 * the record, the cards left or a description of the whole board. Taps do not wait, so a test
 * calls Settle for the finished result and leaves it out to act while something still moves.
 */
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Board;

public class BoosterTests
{
    [Fact]
    public void AHintShowsThePairCompletedFirstAndHoldsTheOtherBoostersUntilItIsTaken()
    {
        using var game = TestGame.OnBoard("C C B A B A", player => player.hint_amount = 2);

        game.Tap(game.Hud.hint_button);
        game.Tap(game.Hud.hint_button);
        // Read from the right, A B A completes A before B or C. The second tap must cost nothing,
        // as the stock of 2 ends at 1 below.
        Assert.Equal(game.Cards("A").ToHashSet(), game.Core.hintingCards.ToHashSet());
        Assert.Contains("Matchable tiles highlighted!", game.Texts);

        game.Collect("C");
        game.Run(1);
        game.Tap(game.Hud.shuffle_button);
        game.Tap(game.Hud.undo_button);
        Assert.Contains("Cards are being highlighted", game.Texts);

        game.Collect("A");
        Assert.False(game.Core.IsHinting);
        Assert.Equal((1, 1, 2), (game.Record.hint_amount, game.Record.shuffle_amount, game.Core.listCard.Count));
        Assert.Equal(["booster_spend booster=\"hint\" level=\"1\" place=\"ingame\""],
            game.Platform.AnalyticsEvents.Where(line => line.StartsWith("booster_spend")));
    }

    [Fact]
    public void NoBoosterIsSpentWhileAnyPairFlies()
    {
        using var game = TestGame.OnBoard("A A B B C C");

        game.TapPair("A");
        game.Run(0.3);
        game.TapPair("B");
        // The head start of 0.3 s lets one pair land before the other, so a count of 1 means that
        // a pair is still in the air. Two cards left at the end show that undo brought none back.
        game.RunUntil(() => game.Core.collectingCount == 1);
        game.Tap(game.Hud.hint_button);
        game.Tap(game.Hud.shuffle_button);
        game.Tap(game.Hud.undo_button);
        game.Settle();

        Assert.Equal((1, 1, 2), (game.Record.hint_amount, game.Record.shuffle_amount, game.Core.listCard.Count));
    }

    [Fact]
    public void AnEmptyStockOpensItsOffer()
    {
        using var game = TestGame.OnBoard("A A", player => player.hint_amount = 0);

        game.Tap(game.Hud.hint_button);

        Assert.True(game.IsOpen(PopupId.MoreHint) && game.Hud.hint_button.more_obj.Active);
    }

    [Fact]
    public void UndoRestoresLocksPlatesNeighboursScoreAndThePairCount()
    {
        using var game = TestGame.OnBoard("1-1 A#1 A / B*1 B C-C");
        string dealt = BoardRules.Describe(game.Core);

        // The first of these overlapping pairs breaks the only piece, so the second must not give one back.
        game.TapPair("1");
        game.TapPair("C");
        game.Settle();
        game.Tap(game.Hud.undo_button);
        game.Settle();
        // Undo takes back the latest pair, C, so the plate that the 1s broke stays broken. Of the
        // four pairs dealt, three are in play again.
        Assert.False(game.Cards("B")[0].IsGold);
        Assert.Equal(("140", "3"), (game.Hud.scoreText.Text, game.Hud.matchText.Text));

        game.Tap(game.Hud.undo_button);
        game.Settle();
        Assert.Equal(dealt, BoardRules.Describe(game.Core));
        Assert.Null(BoardRules.FindBreach(game));

        game.Tap(game.Hud.undo_button);
        Assert.Contains("It's the last step now", game.Texts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AShuffleMovesOnlyTheTypesAndOpensWithTheKeys(int seed)
    {
        using var game = TestGame.OnBoard("A-B#1-C~-D?-1-E / 1-E*1-D-C-B-A / F F", seed: seed);
        // Leaves a step to undo, without which the check that the shuffle clears it would prove
        // nothing.
        game.Collect("F");
        var types = game.Core.listCard.Select(card => card.cardType).Order().ToList();

        game.Tap(game.Hud.shuffle_button);
        game.Tap(game.Core.listCard[0]);
        game.Settle();

        Assert.Equal(types, game.Core.listCard.Select(card => card.cardType).Order());
        Assert.Null(BoardRules.FindBreach(game));
        // The 1 in the first row was dealt between two neighbours, so it is free only if the
        // shuffle moved the keys' type to open places.
        Assert.All(game.Cards("1"), key => Assert.True(key.IsSelectable));
        Assert.Single(game.Core.listCard, card => card.IsLocked);
        Assert.Equal((0, 0, false), (game.Record.shuffle_amount, game.Core.currentCombo, game.Core.IsCanUndo));
    }

    /// <summary>
    /// A quarter of 12 cards is 3 pairs, which stands against a least of 0 but gives way to a least
    /// of 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(2, 0, 3)]
    [InlineData(3, 5, 5)]
    [InlineData(4, 5, 5)]
    public void AShuffleLinesUpAQuarterOfTheCardsAsPairsOrTheConfiguredLeast(int seed, int least, int pairs)
    {
        // In one row only the two ends are free, so each guaranteed pair is the pair of ends once those before have gone.
        using var game = TestGame.OnBoard("A-B-C-D-E-F-A-B-C-D-E-F", seed: seed);
        GameManager.Ins.Config.minMoveAmountAfterShuffle = least;
        game.Tap(game.Hud.shuffle_button);
        game.Settle();

        for (int pair = 0; pair < pairs; pair++)
        {
            var ends = game.Core.listCard.FindAll(card => card.IsSelectable);
            Assert.Equal(ends[0].cardType, ends[1].cardType);
            game.TapPair(ends[0], ends[1]);
            game.Settle();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringAShuffleKeepsTheBoardThatWasPaidFor(bool quit)
    {
        using var game = TestGame.OnBoard("A-B-C-D-E-F / G G / A-B-C-D-E-F");
        string dealt = BoardRules.Describe(game.Core);

        game.Tap(game.Hud.shuffle_button);
        // Read without settling: the new types must already be in place while the shuffle still
        // runs, since this is the board expected after coming back.
        string shuffled = BoardRules.Describe(game.Core);
        if (quit)
            game.Restart();
        else
            game.Tap("Back");
        game.Arrive();
        game.Play();

        // Without this, a shuffle that changed nothing would pass the comparison below.
        Assert.NotEqual(dealt, shuffled);
        Assert.Equal((shuffled, 0), (BoardRules.Describe(game.Core), game.Record.shuffle_amount));
    }
}
