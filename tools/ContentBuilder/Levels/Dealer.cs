using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>Makes solvable deals: pairs are peeled off the full board, and only then given their types.</summary>
public sealed class Dealer(Recipe recipe, Random random)
{
    public const int CardsPerType = 2 * PairsPerType;

    private const int PairsPerType = 2;

    private readonly IReadOnlyList<Slot> slots = recipe.Layout.Slots;
    private readonly BoardModel blank = recipe.Layout.Blank();

    /// <summary>A deal, or null when this try came to nothing.</summary>
    /// <param name="scatter">
    /// How far apart in the solution, as a share of its length, the pairs of one type may lie. The further apart they are, the
    /// more often a player joins the wrong two cards and strands the others.
    /// </param>
    public LevelData? TryDeal(double scatter)
    {
        if (TryPeel() is not { } cards || !new SpecialCards(cards, recipe, random).TryAdd() || !TryGiveTypes(cards, scatter))
        {
            return null;
        }

        var level = PlacedCard.ToLevel(cards, recipe.Layout.Size);
        level.listTarget = JourneyTargets.Choose(cards, recipe.Targets);
        return level.listTarget.Count == recipe.Targets ? level : null;
    }

    /// <summary>The cards in the order of a solution.</summary>
    private PlacedCard[]? TryPeel()
    {
        var order = new List<int>();
        for (blank.Reset(); blank.Free.Count >= 2; blank.Collect(order[^2], order[^1]))
        {
            int first = random.Next(blank.Free.Count);
            int second = (first + random.Next(1, blank.Free.Count)) % blank.Free.Count;
            order.AddRange(blank.Free[first], blank.Free[second]);
        }

        return blank.CardsLeft == 0 ? [.. order.Select((slot, id) => PlacedCard.New(id, slots[slot]))] : null;
    }

    private bool TryGiveTypes(PlacedCard[] cards, double scatter)
    {
        var types = new Queue<CardType>(
            CardTypes.Ordinary.Where(recipe.Allows).OrderBy(type => (!recipe.RequiredTypes.Contains(type), random.Next())));
        var pairs = cards.Chunk(2)
            .Where(pair => !((CardType)pair[0].Data.type).IsKey)
            .OrderBy(pair => pair[0].Data.CardId + scatter * cards.Length * random.NextDouble())
            .ToList();
        while (pairs.Count > 0)
        {
            var set = new List<PlacedCard>();
            for (int i = 0; i < PairsPerType && pairs.Find(pair => IsFair(set, pair)) is { } next; i++)
            {
                set.AddRange(next);
                pairs.Remove(next);
            }

            if (!types.TryDequeue(out var type))
            {
                return false;
            }

            set.ForEach(card => card.Data.type = (int)type);
        }

        return recipe.RequiredTypes.All(type => cards.Count(card => card.Data.type == (int)type) == CardsPerType);
    }

    /// <summary>A card hidden under its own type would be a trap that no player could see coming.</summary>
    private static bool IsFair(List<PlacedCard> set, PlacedCard[] pair) =>
        !set.Exists(card => pair.Any(other => card.Slot.Hides(other.Slot) || other.Slot.Hides(card.Slot)));
}
