/*
 * Checks a level's data before it is dealt, and words the first fault found. The order matters:
 * the first test weeds out a null level, null lists and null cards, and the later ones read these
 * without asking again. The two IsInRange overloads judge one card and one target.
 */
namespace LanternPairs.Game.Board.Levels;

/// <summary>Tells a level that can be dealt from one that would crash the game or could never have been played.</summary>
public static class LevelCheck
{
    /// <summary>The longest list that a shuffle can take.</summary>
    public const int MostCards = 255;

    private const int MostLayers = 32;
    private const int MostCells = 64;
    private const int MostTargets = 3;
    private const int HighestScore = 10_000_000;

    /// <returns>What is wrong with the level, or null.</returns>
    public static string? FindFault(LevelData? level)
    {
        if (level is not { listCardLayer.Count: > 0 and <= MostLayers, listTarget.Count: <= MostTargets }
            || level.listCardLayer.Exists(layer => layer?.listCard is null || layer.listCard.Contains(null!)))
        {
            return "its layers or targets are missing or too many";
        }

        var cards = level.listCardLayer.SelectMany(layer => layer.listCard).ToList();
        // Single layers may be empty, but not all of them together.
        if (cards.Count is 0 or > MostCards)
            return $"it holds {cards.Count} cards";
        // Gaps between the suits are refused too, such as 9 or 34.
        if (cards.Find(card => !((CardType)card.type).IsPlayable) is { } strange)
            return $"there is no card type {strange.type}";
        // With no odd count the default pair has the value 0, so the pattern fails; three cards of
        // type 12 give a value of 3 and are reported.
        if (cards.CountBy(card => card.type).FirstOrDefault(count => count.Value % 2 != 0) is { Value: > 0 } odd)
            return $"it holds an odd number of cards of type {odd.Key}";
        if (!cards.TrueForAll(IsInRange))
            return "a card's place, lock or plate is out of range";
        if (level is not { LevelSize: { x: > 0 and <= MostCells, y: > 0 and <= MostCells } })
            return "its size is out of range";
        if (level is not { score: >= 0 and <= HighestScore, maxScore: >= 0 and <= HighestScore })
            return "its score is out of range";
        return level.listTarget.TrueForAll(IsInRange) ? null : "a target is out of range";
    }

    private static bool IsInRange(CardData card) =>
        card is { lockID: >= 0 and <= CardTypes.LockCount, goldPieceCount: >= 0 and <= GoldItem.MostPieces }
        && (card.position / Card.Size).Length() <= MostCells;

    /// <summary>
    /// Keys are not ordinary types, so a target of type 70 is refused, while an amount of 0 passes.
    /// </summary>
    private static bool IsInRange(LevelJourney_Target? target) =>
        target is { targetAmount: >= 0 and <= MostCards } && CardTypes.Ordinary.Contains((CardType)target.targetType);
}
