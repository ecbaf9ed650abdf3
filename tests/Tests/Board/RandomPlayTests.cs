/*
 * Plays random levels with random input and checks that the board still obeys its rules whenever
 * it comes to rest. The seed decides the level, the frame rate and each action, so a failing case
 * can be repeated from its number. Act performs one action, and NeverBreaksTheBoard groups actions
 * into bursts with a pause and a check after each. Odd seeds never shuffle, and they finish by
 * undoing each move and comparing the board with the one first dealt.
 */
using System.Numerics;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Input;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Board;

/// <summary>A player who taps, drags and uses boosters at random, as fast as the frames allow.</summary>
public class RandomPlayTests
{
    /// <summary>LANTERN_SEEDS asks for more.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("LANTERN_SEEDS") ?? "12"))];

    /// <summary>
    /// Even seeds may shuffle and check only the board rules; odd ones can go on to the undo check
    /// as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void NeverBreaksTheBoard(int seed)
    {
        var random = new Random(seed);
        using var game = TestGame.AtHome(
            player =>
                (player.levelIndex, player.hint_amount, player.shuffle_amount) = (random.Next(17, 300), 99, 99), seed: seed);
        game.FrameRate = random.GetItems([30, 60, 120], 1)[0];
        game.Play();
        string dealt = BoardRules.Describe(game.Core);
        bool mayShuffle = seed % 2 == 0;

        // At most 8 bursts of 25 actions are played. The actions stop at 8 cards or fewer, which
        // makes it less likely that a game is won before the undo check.
        for (int burst = 0; burst < 8 && !game.Core.isLevelEnded; burst++)
        {
            for (int action = 0; action < 25 && game.Core is { listCard.Count: > 8, isLevelEnded: false }; action++)
                Act(game, random, mayShuffle);
            // Rules are checked only at rest, since cards in flight are rightly out of place.
            game.Settle();
            game.Run(0.6);
            Assert.Null(BoardRules.FindBreach(game));
        }

        // Neither a shuffle nor a win can be undone.
        if (mayShuffle || game.Core.listCard.Count == 0)
            return;

        // A dead end or a hint would refuse the undo.
        game.RunUntil(() => !game.Core.isLosing);
        UIManager.Ins.CloseAll();
        // A lost level counts as ended, so the flag is cleared by hand to let the undo button work
        // again.
        game.Core.isLevelEnded = false;
        game.Core.StopHintCard();
        // The number of moves is read once, before the first undo takes one off the history.
        for (int moves = game.Core.historyMovedCards.Count; moves > 0; moves--)
        {
            game.Tap(game.Hud.undo_button);
            game.Settle();
        }
        InputManager.Ins.UnSelectCard();
        game.Run(0.6);
        Assert.Null(BoardRules.FindBreach(game));
        Assert.Equal(dealt, BoardRules.Describe(game.Core));
    }

    /// <summary>
    /// Needs at least one card on the board, which the caller's loop condition guarantees.
    /// </summary>
    private static void Act(TestGame game, Random random, bool mayShuffle)
    {
        var cards = game.Core.listCard;
        var free = cards.FindAll(card => card.IsSelectable);
        // Four times in five a free card is chosen if there is one. Otherwise any card will do, so
        // blocked cards are tried too.
        var first = free.Count > 0 && random.Next(5) > 0 ? free[random.Next(free.Count)] : cards[random.Next(cards.Count)];
        // A free card of the same type makes a real pair. Without one, a random card gives a
        // mismatch or even the same card twice.
        var second = free.Find(card => card != first && card.cardType == first.cardType) ?? cards[random.Next(cards.Count)];
        // Of 20 equal chances, 8 tap two cards, 4 drag, 2 tap one card, 2 undo and 1 asks for a
        // hint. 17 shuffles if allowed and otherwise waits, as 18 and 19 do.
        switch (random.Next(20))
        {
            case < 8:
                game.Tap(Near(first));
                game.Tap(Near(second));
                break;
            case < 12: game.Drag(Near(first), Near(second), frames: random.Next(1, 5)); break;
            case < 14: game.Tap(Near(first)); break;
            case < 16: game.Tap(game.Hud.undo_button); break;
            case 16: game.Tap(game.Hud.hint_button); break;
            case 17 when mayShuffle: game.Tap(game.Hud.shuffle_button); break;
            default: game.Run(random.NextDouble()); break;
        }

        // The offset of up to 40 pixels makes for untidy aim, so a tap may hit a card's edge or
        // its neighbour.
        Vector2 Near(Card card) => game.ScreenPointOf(card.Node) + new Vector2(random.Next(-40, 40), random.Next(-40, 40));
    }
}
