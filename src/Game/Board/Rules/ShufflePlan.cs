namespace LanternPairs.Game.Board.Rules;

/// <summary>How many cards of a type are still to be given out.</summary>
public sealed class KV_Pair(CardType key, int value)
{
    public readonly CardType Key = key;
    public int Value = value;
}

/// <summary>
/// Gives a board's cards their types anew. It plays the board forward, taking free pairs out of the cards' relations,
/// so those must be rebuilt afterwards.
/// </summary>
public sealed class ShufflePlan(List<Card> cards, List<Card> lockedCards)
{
    private readonly List<KV_Pair> inventory =
        [.. cards.CountBy(card => card.cardType).Select(type => new KV_Pair(type.Key, type.Value))];

    /// <summary>The cards without a new type that are free once the pairs so far have gone.</summary>
    private readonly List<Card> pool = cards.FindAll(card => card.IsSelectable);
    private readonly HashSet<Card> assigned = [];

    /// <param name="guaranteedPairs">How many pairs can be collected one after another, as far as the board allows.</param>
    public void DealTypes(int guaranteedPairs)
    {
        CollectionUtils.ShuffleList(inventory);
        CollectionUtils.ShuffleList(pool);
        PutKeysFirst();
        for (; guaranteedPairs > 0 && pool.Count >= 2; guaranteedPairs--)
        {
            int chosen = inventory.FindIndex(entry => entry.Value >= 2);
            if (chosen < 0)
                break;
            inventory.Swap(0, chosen);
            GuaranteePair(inventory[0]);
        }
        FillTheRest();
    }

    /// <summary>A key dealt late could end up beneath its own lock.</summary>
    private void PutKeysFirst()
    {
        foreach (var (place, entry) in inventory.FindAll(entry => entry.Key.IsKey).Index())
            inventory.Swap(place, inventory.IndexOf(entry));
    }

    private void GuaranteePair(KV_Pair entry)
    {
        var (first, second) = (pool[0], pool[1]);
        var involved = first.UpdateInvolvedCardsOnCollect();
        var involvedWithSecond = second.UpdateInvolvedCardsOnCollect();
        if (entry.Key.IsKey && lockedCards.Find(card => card.LockID == entry.Key.LockOpened) is { } unlocked)
        {
            unlocked.SetActiveLockIcon(false);
            involved.Add(unlocked);
        }

        foreach (var card in involved.Concat(involvedWithSecond))
        {
            if (!assigned.Contains(card) && card.IsSelectable && !pool.Contains(card))
                pool.Add(card);
        }
        pool.RemoveRange(0, 2);
        CollectionUtils.ShuffleList(pool);

        first.cardType = second.cardType = entry.Key;
        assigned.UnionWith([first, second]);
        if ((entry.Value -= 2) == 0)
            inventory.Remove(entry);
    }

    /// <summary>Avoids, where it can, a card beneath another of its type, since those two could never be a pair.</summary>
    private void FillTheRest()
    {
        var types = inventory.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value)).ToList();
        CollectionUtils.ShuffleList(types);
        foreach (var card in cards.Where(card => !assigned.Contains(card)))
        {
            types.Swap(0, Math.Max(0, types.FindIndex(type => !card.frontLayer_cards.Exists(above => above.cardType == type))));
            card.cardType = types[0];
            types.RemoveAt(0);
        }
    }
}
