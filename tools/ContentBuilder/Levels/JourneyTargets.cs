using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

public static class JourneyTargets
{
    /// <summary>A target's deepest card lies under at least this many others.</summary>
    public const int LeastDepth = 2;

    private const int FewestDeepPlaces = 6;

    /// <summary>Whether a layout is deep enough to bury targets in.</summary>
    public static bool HasDepth(Layout layout) => layout.Slots.Count(slot => slot.Layer == LeastDepth) >= FewestDeepPlaces;

    /// <summary>Up to <paramref name="count"/> targets: all the cards of the types that are buried deepest.</summary>
    public static List<LevelJourney_Target> Choose(IReadOnlyList<PlacedCard> cards, int count)
    {
        return
        [
            .. cards.GroupBy(card => card.Data.type)
                .Where(set => !((CardType)set.Key).IsKey && set.Max(Depth) >= LeastDepth)
                .OrderByDescending(set => set.Sum(Depth))
                .Take(count)
                .Select(set => new LevelJourney_Target { targetType = set.Key, targetAmount = set.Count() }),
        ];

        int Depth(PlacedCard card) => cards.Count(other => other.Slot.Covers(card.Slot));
    }
}
