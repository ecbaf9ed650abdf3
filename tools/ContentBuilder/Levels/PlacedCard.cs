using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>A card's record together with the layer that the level keeps apart from it.</summary>
public sealed record PlacedCard(Slot Slot, CardData Data)
{
    public static PlacedCard New(int id, Slot slot) => new(slot, new CardData { CardId = id, position = slot.Position });

    /// <summary>The cards of a level, in the order of their ids.</summary>
    public static PlacedCard[] AllOf(LevelData level) =>
    [
        .. level.listCardLayer
            .SelectMany((layer, index) => layer.listCard.Select(card => new PlacedCard(Slot.At(card.position, index), card)))
            .OrderBy(card => card.Data.CardId),
    ];

    /// <summary>The level that holds these cards, each layer in reading order.</summary>
    public static LevelData ToLevel(IReadOnlyList<PlacedCard> cards, GridSize size) => new(size)
    {
        CardAmount = cards.Count,
        listCardLayer =
        [
            .. cards.OrderBy(card => (card.Slot.Layer, -card.Slot.Y, card.Slot.X))
                .GroupBy(card => card.Slot.Layer, card => card.Data)
                .Select(layer => new CardLayerData { listCard = [.. layer] }),
        ],
    };
}
