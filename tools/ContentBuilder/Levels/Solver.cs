using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>A built level carries its own solution: the cards with the ids 2k and 2k + 1 are its k-th pair.</summary>
public static class Solver
{
    /// <summary>
    /// The pairs of card ids that clear the board, checked move by move. A journey level is won before their end.
    /// </summary>
    /// <exception cref="InvalidDataException">The ids do not spell a solution.</exception>
    public static IReadOnlyList<(int First, int Second)> Solve(LevelData level)
    {
        var cards = PlacedCard.AllOf(level);
        var board = new BoardModel(cards);
        var pairs = new List<(int, int)>();
        for (int first = 0, second = 1; first < cards.Length; first += 2, second += 2)
        {
            if (second == cards.Length || !board.IsFree(first) || !board.IsFree(second)
                || board.TypeOf(first) != board.TypeOf(second))
            {
                throw new InvalidDataException($"Move {pairs.Count + 1} of the solution is not a free pair.");
            }

            board.Collect(first, second);
            pairs.Add((cards[first].Data.CardId, cards[second].Data.CardId));
        }

        return pairs;
    }
}
