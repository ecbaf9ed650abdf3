using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>A shape of board without types, centred on the origin.</summary>
public sealed record Layout(string Name, IReadOnlyList<Slot> Slots)
{
    public const int MaxColumns = 8;
    public const int MaxRows = 9;
    public const int MaxLayers = 6;
    public const int MaxCards = 144;
    public const int FewestFreeCards = 6;

    public GridSize Size => new(Slots.Max(slot => slot.X) + 1, Slots.Max(slot => slot.Y) + 1);

    /// <summary>A full board of this shape, in the order of the slots, with no special card.</summary>
    public BoardModel Blank() => new([.. Slots.Select((slot, id) => PlacedCard.New(id, slot))]);
}
