/*
 * Plays small boards written as text through real taps and checks the rules for free cards, pairs,
 * scores, locks and dead ends. Each test builds its own game with TestGame.OnBoard, acts through
 * Tap, TapPair, Drag or Collect, and lets time pass with Run or RunUntil before it reads the
 * cards, the Hud or the Core. In the text a slash starts a new row, a bar starts a layer on top,
 * and a hyphen joins cards that close each other's sides, while a space leaves a gap.
 */
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Board;

public class CollectingTests
{
    [Fact]
    public void OnlyACardWithNothingOnItAndASideOpenIsFree()
    {
        // B is hemmed in by A and C, D lies under the G of the second layer, E is locked and F
        // carries a plate, so each blocked card has a different reason.
        using var game = TestGame.OnBoard("A-B-C D / E#1 F*1 1 1 / A B C D / E F G | . . G");

        var blocked = game.Core.listCard.Where(card => !card.IsSelectable).ToList();

        Assert.Equal("BDEF".Select(name => game.Cards($"{name}")[0]).ToHashSet(), blocked.ToHashSet());
        Assert.Null(BoardRules.FindBreach(game));
        // The greying is awaited for each card because the colour may still be changing when the
        // board is ready.
        Assert.All(blocked, card => game.RunUntil(() => card.cardImage.Color == Card.Greyed));
    }

    [Fact]
    public void TheComboPaysMoreUpToTheTenthPairAndAWrongTapEndsIt()
    {
        using var game = TestGame.OnBoard("A A A A A A A A / A A A A A A A A / A A A A A A A A / B-C-B C");

        game.Collect("A A A A A A A A A A A");
        // Pair n pays 100 + 40n up to n = 10, which sums to 1000 + 40 * 55. The eleventh pair pays
        // 100 + 400 again, for 3700 in all.
        Assert.Equal($"{11 * 100 + 40 * 55 + 400}", game.Hud.scoreText.Text);
        Assert.True(game.Hud.combo_image.Node.Active);

        int before = game.Core.currentScore;
        // The first C is shut in between two Bs. Tapping it resets the combo, so the next pair
        // pays the opening 140.
        game.Tap(game.Cards("C")[0]);
        game.Collect("A");
        Assert.Equal(before + 140, game.Core.currentScore);
        Assert.False(game.Hud.combo_image.Node.Active);
        Assert.Contains("BlockCard", game.Platform.Audio.Played);
    }

    [Fact]
    public void AKeyOpensItsOwnLockAndPlatesBreakOnlyWhileTheyLieOpen()
    {
        using var game = TestGame.OnBoard("1 1 A#1 B#2 / 2 2 A B / C*2 D-E*1-D / C E");
        var (open, hemmed) = (game.Cards("C")[0], game.Cards("E")[0]);

        game.Collect("1");
        Assert.Equal((false, true), (game.Cards("A")[0].IsLocked, game.Cards("B")[0].IsLocked));
        // One pair has gone. C lay open, so its plate count fell from 2 to 1, while E, shut in by
        // two Ds, keeps its 1.
        Assert.Equal((1, 1), (open.linkedData.goldPieceCount, hemmed.linkedData.goldPieceCount));

        // This pair both frees E and breaks its plate, so openness is judged with the two Ds
        // already gone.
        game.Collect("D");
        Assert.True(open.IsSelectable && hemmed.IsSelectable);
    }

    [Fact]
    public void AMysteryCardShowsItselfOnceFreeAndHidesAgainOnUndo()
    {
        using var game = TestGame.OnBoard("A-B?-A B C C / D?-D");
        var (hemmed, free) = (game.Cards("B")[0], game.Cards("D")[0]);

        game.Collect("A");
        // B turned because its neighbours left. D had an open side from the start and still shows
        // the mystery face.
        Assert.Equal(("num-2", "mystery"), (hemmed.cardImage.Sprite!.Name, free.cardImage.Sprite!.Name));

        game.Tap(game.Hud.undo_button);
        Assert.Equal("mystery", hemmed.cardImage.Sprite!.Name);
    }

    [Fact]
    public void ACardCannotBeCollectedAgainWhileItsPartnerTurns()
    {
        using var game = TestGame.OnBoard("A A~ A A B B");
        var cards = game.Cards("A");

        game.TapPair(cards[0], cards[1]);
        // The first card is already promised to the flip card, which is still turning. If it could
        // pair again, fewer than two As would be left.
        game.TapPair(cards[0], cards[2]);
        game.Run(2);

        Assert.Equal(2, game.Cards("A").Count);
        Assert.Null(BoardRules.FindBreach(game));
    }

    [Fact]
    public void TwoKeysInFlightAreNoDeadEnd()
    {
        using var game = TestGame.OnBoard("1 1 A#1 / 2 2 A#2");

        game.TapPair("1");
        // The second key pair leaves before the board has settled from the first. Only two locked
        // As then remain, and they count as a match once both locks open.
        game.Run(0.55);
        game.TapPair("2");
        game.Run(5);

        Assert.False(game.Core.isLevelEnded);
        Assert.Equal("1", game.Hud.matchText.Text);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void ALastPairDroppedSlightlyOffCentreStillWins(int frameRate)
    {
        using var game = TestGame.OnBoard("A A");
        game.FrameRate = frameRate;
        var cards = game.Cards("A");

        game.Drag(game.ScreenPointOf(cards[0].Node), game.ScreenPointOf(cards[1].Node) + new System.Numerics.Vector2(-22, 0));

        game.AwaitPopup<PopupBase>(PopupId.Win);
    }

    [Fact]
    public void ADeadEndDarkensTheBoardAndRefusesBoostersUntilTheLosePopup()
    {
        using var game = TestGame.OnBoard("C C A-B-A-B");

        game.Collect("C");
        // A and B are free at the two ends but do not match, and the inner pair is hemmed in, so
        // no move is left.
        game.RunUntil(() => game.Core.isLosing, within: 0.6);
        game.Core.Undo(null);
        game.Run(1.4);
        Assert.False(game.IsOpen(PopupId.Lose));

        // The popup is due between 1.4 and 1.6 seconds after the loss is noticed. An accepted undo
        // would have kept it away.
        game.Run(0.2);
        Assert.True(game.IsOpen(PopupId.Lose));
        Assert.Equal(4, game.Core.listCard.Count(card => card.cardImage.Color == Card.Greyed));
    }

    [Fact]
    public void ATextThatIsStillShowingDropsTheNextRequest()
    {
        using var game = TestGame.OnBoard("A A B B C C D D");

        game.TapPair("A");
        game.Run(0.3);
        game.Collect("B");
        // The second pair's +180 is never shown, yet the score of 320 (140 + 180) includes it.
        Assert.Equal(["+140"], game.Texts.Where(text => text.StartsWith('+')));
        Assert.Equal(320, game.Core.currentScore);

        game.Run(1.2);
        game.Collect("C");
        Assert.Contains("+220", game.Texts);
    }
}
