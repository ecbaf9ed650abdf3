using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>Puts the special cards on a board whose cards are listed in solution order, and keeps that solution valid.</summary>
public sealed class SpecialCards
{
    private const int MostPieces = 3;
    private const int CardsPerLock = 40;
    private const int CardsPerPlate = 20;
    private const int CardsPerMystery = 10;
    private const int CardsPerFlip = 14;

    /// <summary>The move after which a card that is open from the start would have opened.</summary>
    private const int AtTheDeal = -1;

    private readonly PlacedCard[] cards;
    private readonly Recipe recipe;
    private readonly Random random;
    private readonly int[] openedBy;

    /// <summary>The cards that are still plain, those that show at the deal ahead of most others.</summary>
    private readonly List<int> plain;

    public SpecialCards(PlacedCard[] cards, Recipe recipe, Random random)
    {
        (this.cards, this.recipe, this.random) = (cards, recipe, random);
        openedBy = new int[cards.Length];
        Array.Fill(openedBy, AtTheDeal);
        var board = new BoardModel(cards);
        for (int move = 0; move < cards.Length / 2; move++)
        {
            for (int card = 2 * move; card < cards.Length; card++)
            {
                openedBy[card] = board.IsOpen(card) ? openedBy[card] : move;
            }

            board.Collect(2 * move, 2 * move + 1);
        }

        plain = [.. Enumerable.Range(0, cards.Length).OrderBy(card => random.NextDouble() * (IsUncovered(card) ? 1 : 4))];
    }

    /// <summary>False when the solution leaves no room for what the recipe asks.</summary>
    public bool TryAdd() =>
        (!recipe.IsLesson || TryAddLesson())
        && Repeat(Features.Locks, recipe.IsLesson ? cards.Length : CardsPerLock, TryAddLock)
        && Repeat(Features.Plates, CardsPerPlate, () => TryAddPlate(_ => true))
        && Repeat(Features.Mystery, CardsPerMystery, () => TryAddMystery(card => openedBy[card] != AtTheDeal))
        && Repeat(Features.Flip, CardsPerFlip, () => TryMark(_ => true, card => cards[card].Data.isFlipCard = true));

    private static int MoveOf(int card) => card / 2;

    private bool IsUncovered(int card) => !cards.Any(other => other.Slot.Covers(cards[card].Slot));

    /// <summary>Below the lesson's text panel, which takes the top third of the board.</summary>
    private bool IsInView(int card) => 3 * (cards[card].Slot.Y + 1) <= recipe.Layout.Size.y;

    /// <summary>The hand hangs below the card that it points at.</summary>
    private bool HasRoomForHand(int card) => cards[card].Slot.Y - Slot.Cell > -recipe.Layout.Size.y;

    /// <summary>Some shapes have little room for a feature, so half of the wanted number will do.</summary>
    private bool Repeat(Features feature, int cardsForEach, Func<bool> tryAdd)
    {
        int wanted = recipe.Features.HasFlag(feature) ? Math.Max(1, cards.Length / cardsForEach) : 0;
        return 2 * Enumerable.Range(0, wanted).TakeWhile(_ => tryAdd()).Count() >= wanted;
    }

    /// <summary>Makes the first pair the guided one, and has it show the feature at work.</summary>
    private bool TryAddLesson()
    {
        foreach (int card in (int[])[0, 1])
        {
            if (!IsInView(card) || !HasRoomForHand(card))
            {
                return false;
            }

            var data = cards[card].Data;
            (data.isForTutorial, data.isHandAnim, data.isFlipCard) = (true, true, recipe.Features == Features.Flip);
            plain.Remove(card);
        }

        return recipe.Features switch
        {
            Features.Mystery => TryAddMystery(card => IsOnShow(card) && openedBy[card] == 0),
            Features.Locks => TryAddLock(0, card => IsOnShow(card) && openedBy[card] == AtTheDeal),
            Features.Plates => TryAddPlate(card => IsOnShow(card) && openedBy[card] == AtTheDeal),
            _ => true,
        };

        bool IsOnShow(int card) => IsInView(card) && IsUncovered(card);
    }

    /// <summary>The keys have to be dug out, and their lock holds up a card that could otherwise have gone before them.</summary>
    private bool TryAddLock() =>
        plain.Where(card => plain.Contains(card ^ 1) && openedBy[card] != AtTheDeal).Select(MoveOf).ToList()
            .Exists(move => TryAddLock(move, card => openedBy[card] < move && IsUncovered(card)));

    private bool TryAddLock(int keyMove, Predicate<int> suits) => TryMark(card => MoveOf(card) > keyMove && suits(card), card =>
    {
        var key = Enumerable.Range((int)CardType.Key_1, CardTypes.LockCount)
            .Except(cards.Select(other => other.Data.type))
            .MinBy(_ => random.Next());
        cards[card].Data.lockID = ((CardType)key).LockOpened;
        cards[2 * keyMove].Data.type = cards[2 * keyMove + 1].Data.type = key;
        plain.RemoveAll(other => MoveOf(other) == keyMove);
    });

    /// <summary>The move that opens a card already breaks a piece, and so does each one after it.</summary>
    private bool TryAddPlate(Predicate<int> suits)
    {
        int pieces = random.Next(2, MostPieces + 1);
        return TryMark(
            card => MoveOf(card) - Math.Max(0, openedBy[card]) >= pieces && suits(card),
            card => cards[card].Data.goldPieceCount = pieces);
    }

    /// <summary>A mystery card has to be in sight before the move that reveals it.</summary>
    private bool TryAddMystery(Predicate<int> suits) => TryMark(
        card => suits(card)
            && !cards.Any(other => other.Slot.Hides(cards[card].Slot) && MoveOf(other.Data.CardId) >= openedBy[card]),
        card => cards[card].Data.isMystery = true);

    private bool TryMark(Predicate<int> suits, Action<int> mark)
    {
        int index = plain.FindIndex(suits);
        if (index < 0)
        {
            return false;
        }

        int card = plain[index];
        plain.RemoveAt(index);
        mark(card);
        return true;
    }
}
