using LanternPairs.Game.Board.Levels;
using static LanternPairs.Game.Board.Levels.CardType;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>
/// The three levels of the first start, each as its pairs in solution order, the guided one first. With a single pair of each
/// type they cannot be lost.
/// </summary>
public static class FirstSteps
{
    public static IReadOnlyList<LevelData> Build() => [Matching(), BlockedOnBothSides(), Layers()];

    private static LevelData Matching() => Level(
        (Dot1, new(-2, 0, 0), new(2, 0, 0)),
        (Dragon1, new(-2, 3, 0), new(2, -3, 0)),
        (Bamboo3, new(2, 3, 0), new(-2, -3, 0)));

    /// <summary>The guided pair stands on either side of the card that matches the lone one at the top.</summary>
    private static LevelData BlockedOnBothSides() => Level(
        (Bamboo2, new(-2, 0, 0), new(2, 0, 0)),
        (Dragon1, new(0, 3, 0), new(0, 0, 0)),
        (Dot3, new(-3, -3, 0), new(3, -3, 0)),
        (Num1, new(-1, -3, 0), new(1, -3, 0)));

    /// <summary>Each guided card lies on four others, whose faces still show.</summary>
    private static LevelData Layers() => Level(
        (Dragon1, new(-3, 0, 1), new(3, 0, 1)),
        (Dot1, new(-4, 1, 0), new(4, -1, 0)),
        (Bamboo3, new(-2, 1, 0), new(2, -1, 0)),
        (Dot5, new(-2, -1, 0), new(4, 1, 0)),
        (Num2, new(-4, -1, 0), new(2, 1, 0)));

    private static LevelData Level(params (CardType Type, Slot First, Slot Second)[] pairs)
    {
        var layout = new Layout("", [.. pairs.SelectMany(pair => new[] { pair.First, pair.Second })]);
        PlacedCard[] cards = [.. layout.Slots.Select((slot, id) => PlacedCard.New(id, slot))];
        foreach (var (_, data) in cards)
        {
            int move = data.CardId / 2;
            data.type = (int)pairs[move].Type;
            data.isForTutorial = data.isHandAnim = move == 0;
        }

        return PlacedCard.ToLevel(cards, layout.Size);
    }
}
