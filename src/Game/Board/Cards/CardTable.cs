namespace LanternPairs.Game.Board.Cards;

/// <summary>
/// On the root of a board: every card ever dealt onto it. Relations are found here, from the cards' grid places and not
/// from where they happen to be drawn, so that a card in flight or under the finger links to nothing.
/// </summary>
public sealed class CardTable : Component
{
    private const float CoverReach = 0.6f;

    /// <summary>In cells; absorbs the rounding of stored positions.</summary>
    private const float Slack = 0.01f;

    public List<Card> Cards { get; } = [];

    public static bool Covers(Card upper, Card lower)
    {
        if (upper.layer <= lower.layer)
            return false;
        var offset = Vector2.Abs(upper.GetIntCoord() - lower.GetIntCoord());
        return offset.X <= CoverReach && offset.Y <= CoverReach;
    }

    public static bool AreNeighbours(Card one, Card other)
    {
        var offset = Vector2.Abs(one.GetIntCoord() - other.GetIntCoord());
        return one.layer == other.layer && Math.Abs(offset.X - 1) < Slack && offset.Y < 1 - Slack;
    }
}
