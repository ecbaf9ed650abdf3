namespace LanternPairs.ContentBuilder.Levels;

/// <summary>Hands out the layouts for one list, so that all get their turn and none returns soon.</summary>
public sealed class LayoutRota(IReadOnlyList<Layout> layouts, Random random)
{
    private const int RestingLevels = 20;

    /// <summary>A shape is worth this many cards of wrong size, if the player has not seen it yet.</summary>
    private const int NoveltyInCards = 5;

    private readonly List<Layout> used = [];

    /// <summary>The least used layout of the wanted size, or else the nearest in size.</summary>
    public Layout Next(int fewestCards, int mostCards)
    {
        var layout = layouts.Except(used.TakeLast(RestingLevels)).MinBy(Cost)
            ?? throw new SourceException("levels", $"more than {RestingLevels} layouts are needed");
        used.Add(layout);
        return layout;

        (int Misfit, int Uses, int Lot) Cost(Layout candidate)
        {
            int cards = candidate.Slots.Count;
            int uses = used.Count(other => other == candidate);
            int misfit = Math.Abs(cards - Math.Clamp(cards, fewestCards, mostCards));
            return (misfit + (uses > 0 ? NoveltyInCards : 0), uses, random.Next());
        }
    }
}
