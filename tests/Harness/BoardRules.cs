/*
 * Checks a board against rules computed from the cards' positions and layers, and turns a board
 * into text for comparison. FindBreach tests the list of cards first, then the busy flags, then
 * each card, and last the number of pairs on show, and returns at the first failure. It expects a
 * board at rest, since a card on the move counts as a breach. Both methods measure in half cells,
 * through HalfCells.
 */
using System.Numerics;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Rules;

namespace LanternPairs.Harness;

/// <summary>What must be true of a board at rest, worked out afresh and not by the game's own code.</summary>
public static class BoardRules
{
    /// <returns>The first rule that is broken, or null.</returns>
    public static string? FindBreach(TestGame game)
    {
        var (core, cards) = (game.Core, game.Core.listCard);
        // Cards leave in pairs, so each type must keep an even count. A card listed twice is
        // caught here too.
        if (cards.CountBy(card => card.cardType).Any(type => type.Value % 2 != 0) || cards.Distinct().Count() != cards.Count)
            return "A type has an odd number of cards.";
        if (core is not { collectingCount: 0, isCollectingCard: false, isKeyMoving: false, isShuffling: false, isUndo_ing: false })
            return "A busy flag is still set.";

        foreach (var card in cards)
        {
            // Holds when the links name exactly the cards that fit the rule, each once and in
            // whatever order.
            bool Linked(List<Card> links, Func<Vector2, int, bool> rule) =>
                links.Count == links.Distinct().Count()
                && links.ToHashSet()
                    .SetEquals(cards.Where(other => rule(HalfCells(other) - HalfCells(card), other.layer - card.layer)));

            // A card is 2 half cells wide. One above at offset (1, 1) is 1.41 away and overlaps,
            // while one at (2, 0) only touches. Side neighbours may sit half a cell higher or
            // lower, but not a whole one.
            if (!Linked(card.frontLayer_cards, (offset, above) => above > 0 && offset.Length() < 2)
                || !Linked(card.backLayer_cards, (offset, above) => above < 0 && offset.Length() < 2)
                || !Linked(card.adj_left_cards, (offset, above) => above == 0 && offset is { X: -2, Y: > -2 and < 2 })
                || !Linked(card.adj_right_cards, (offset, above) => above == 0 && offset is { X: 2, Y: > -2 and < 2 }))
            {
                return $"The relations of the card at {card.GetIntCoord()} in layer {card.layer} are wrong.";
            }
            if (card.IsTaken || Vector3.Distance(card.Node.Position, card.originPosition) > 0.001f)
                return $"The card at {card.GetIntCoord()} is not in its place.";
            if (card.isFlipped != (card.linkedData.isFlipCard && card.IsSelecting))
                return $"The card at {card.GetIntCoord()} lies the wrong way up.";
        }

        // Three free cards of a type make one pair, as the division drops the rest. On an empty
        // board the shown number is not compared.
        int pairs = cards.Where(card => card.IsSelectable).CountBy(card => card.cardType).Sum(type => type.Value / 2);
        return cards.Count > 0 && game.Hud.matchText.Text != $"{pairs}"
            ? $"{game.Hud.matchText.Text} pairs are shown, not {pairs}." : null;
    }

    /// <summary>All that a player can tell about a board, as a text to compare.</summary>
    public static string Describe(CoreManager core) => string.Join(' ', core.listCard
        .Select(card => $"{card.layer}{HalfCells(card)}:{card.cardType},{card.IsLocked},{card.LockID}," +
            $"{card.linkedData.goldPieceCount},{card.isMystery},{card.linkedData.isFlipCard}")
        .Order(StringComparer.Ordinal).Prepend($"{core.currentScore}/{core.maxScoreCanReach}"));

    /// <summary>
    /// Rounding a tiny negative number gives minus zero, which prints as "-0". Adding zero makes it
    /// plain zero, so equal places give equal texts in Describe.
    /// </summary>
    private static Vector2 HalfCells(Card card) => Vector2.Round(card.localPosition.AsVector2() / Card.Size * 2) + Vector2.Zero;
}
