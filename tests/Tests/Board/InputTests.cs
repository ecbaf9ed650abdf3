/*
 * Drives the board through presses, drags and popups and checks which card is selected, where it
 * ends up and when input is ignored. Positions come from ScreenPointOf, so the tests aim in screen
 * pixels as a pointer does. Selection is read from the card or from InputManager, and
 * BoardRules.FindBreach serves as a general check that no card was left out of place.
 */
using System.Numerics;
using LanternPairs.Game.Board.Input;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Board;

public class InputTests
{
    /// <summary>
    /// A screen point that the boards used here leave uncovered, in pixels.
    /// </summary>
    private static readonly Vector2 EmptySpot = new(540, 560);

    [Fact]
    public void TapsSelectSwitchAndUnselect()
    {
        using var game = TestGame.OnBoard("A-B A B");
        var (a, b) = (game.Cards("A")[0], game.Cards("B")[0]);

        game.Tap(a);
        Assert.True(a.IsSelecting);
        game.Tap(b);
        Assert.Equal((false, true), (a.IsSelecting, b.IsSelecting));
        game.Tap(b);
        Assert.Null(InputManager.Ins.selectingCard);
    }

    [Fact]
    public void APressTakesTheHighestCard()
    {
        // The B on layer 1 lies over the first A, so a press aimed at that A must pick the B.
        using var game = TestGame.OnBoard("A A B | B");

        game.Tap(game.Cards("A")[0]);

        Assert.Equal(1, InputManager.Ins.selectingCard!.layer);
    }

    [Fact]
    public void ADropCollectsOnAFreePartnerAndOtherwiseReturnsTheCardStillSelected()
    {
        using var game = TestGame.OnBoard("A B-A-B / A A");
        var cards = game.Cards("A");
        var home = game.ScreenPointOf(cards[0].Node);

        // The first miss lands on a matching A that is hemmed in by two Bs, the second on no card
        // at all. In both cases the card must be home within 0.4 seconds.
        foreach (var miss in new[] { game.ScreenPointOf(cards[1].Node), EmptySpot })
        {
            game.Drag(home, miss);
            game.Run(0.4);
            Assert.True(cards[0].IsSelecting);
            Assert.Null(BoardRules.FindBreach(game));
        }
        game.Drag(home, game.ScreenPointOf(cards[2].Node));
        game.Settle();

        // The dragged card and the free A it was dropped on are gone. The hemmed A and the last
        // one remain.
        Assert.Equal([cards[1], cards[3]], game.Cards("A"));
    }

    [Fact]
    public void AVeryShortTapDoesNotStickTheCardToThePointer()
    {
        using var game = TestGame.OnBoard("A A");

        game.Tap(game.Cards("A")[0]);
        // The pointer moves with no button down and then drags from an empty place. A card still
        // attached to it would be carried off its position.
        game.MoveTo(EmptySpot);
        game.Drag(EmptySpot, EmptySpot + new Vector2(200, 0));

        Assert.Null(BoardRules.FindBreach(game));
    }

    [Fact]
    public void AFlipCardThatWasPressedButNotTurnedEndsFaceDown()
    {
        using var game = TestGame.OnBoard("A~ A");
        var flip = game.Cards("A")[0];

        game.Press(game.ScreenPointOf(flip.Node));
        // The selection is taken away while the press is still held, so the release finds no
        // selected card and must not leave the flip card half turned.
        InputManager.Ins.UnSelectCard();
        game.Release(EmptySpot);
        game.Run(1);

        Assert.Equal("flip", flip.cardImage.Sprite!.Name);
    }

    [Fact]
    public void ACardFlyingPastIsNobodysNeighbour()
    {
        using var game = TestGame.OnBoard("A B-C A / B C");

        game.TapPair("A");
        // B and C are tapped for as long as the pair is in flight, so that their neighbours are
        // looked up at many moments of the flight. The loop relies on taps moving the game's time
        // forward.
        while (game.Core.collectingCount > 0)
        {
            game.Tap(game.Cards("B")[0]);
            game.Tap(game.Cards("C")[0]);
        }

        game.Run(0.5);
        Assert.Null(BoardRules.FindBreach(game));
    }

    [Fact]
    public void TheBoardIsFrozenExactlyWhileAPopupIsOpenHoweverOftenItWasOpenedOrClosed()
    {
        using var game = TestGame.OnBoard("A A");
        var card = game.Cards("A")[0];

        // Opening the same popup twice must count once, or the single Close below would leave the
        // board frozen.
        UIManager.Ins.OpenPopup(PopupId.NoInternet);
        var popup = UIManager.Ins.OpenPopup(PopupId.NoInternet);
        game.Tap(card);
        Assert.False(card.IsSelecting);

        popup.Close();
        game.Tap(card);
        Assert.True(card.IsSelecting);

        popup.Close();
        UIManager.Ins.OpenPopup(PopupId.NoInternet);
        // The popup was closed twice. Had the second Close lowered the count to -1, this opening
        // would bring it only to 0.
        Assert.Equal(1, UIManager.Ins.popupOpenCount);
    }

    [Fact]
    public void AnIdlePlayerIsPointedAtABoosterUntilTheNextPress()
    {
        using var game = TestGame.OnBoard("A A B B");
        game.Collect("A");

        // The pointer appears somewhere between 14 and 15.5 seconds without input.
        game.Run(14);
        Assert.False(BoosterTutorialController.Ins.isShowingSuggest);
        game.Run(1.5);
        Assert.True(BoosterTutorialController.Ins.isShowingSuggest);

        game.Tap(EmptySpot);
        Assert.False(BoosterTutorialController.Ins.isShowingSuggest);
    }

    [Fact]
    public void ABoosterOverlayCountsAsAPopupAndHoldsTheIdleCounter()
    {
        using var game = TestGame.OnBoard("A A");

        // The undo lesson opens nothing on this untouched board, while the hint lesson does.
        BoosterTutorialController.Ins.ShowTutorialUndo();
        Assert.False(UIManager.Ins.HasOpenPopup);
        BoosterTutorialController.Ins.ShowTutorialHint();
        // Twenty seconds is well past the idle limit, so the missing suggestion shows that the
        // counter stood still.
        game.Run(20);
        Assert.False(BoosterTutorialController.Ins.isShowingSuggest);

        game.Tap("Got it");
        Assert.False(UIManager.Ins.HasOpenPopup);
    }
}
