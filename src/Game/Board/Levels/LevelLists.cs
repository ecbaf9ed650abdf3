/*
 * Loads the shipped level lists, checks them and hands out copies for play. Get looks in the
 * world's shared cache first, and otherwise reads the file and has LevelCheck examine each level
 * before the list is kept. CopyOf then rebuilds a level down to its cards and targets, for new
 * deals and for snapshots read back from disk.
 */
namespace LanternPairs.Game.Board.Levels;

/// <summary>The shipped level lists, each read once in a run. A deal works on a copy, so they never change.</summary>
public sealed class LevelLists
{
    public const string Classic = "levels/classic.json";
    public const string Tutorial = "levels/tutorial.json";
    public const string Daily = "levels/daily.json";
    public const string Journey = "levels/journey.json";

    private readonly Dictionary<string, LevelDataWrapper> read = [];

    /// <exception cref="SetupException">The list is missing, or holds a level that cannot be dealt.</exception>
    public static LevelDataWrapper Get(string file)
    {
        var world = World.Current;
        var known = world.Shared<LevelLists>().read;
        if (known.TryGetValue(file, out var list))
            return list;

        list = world.Content.Read(file, LevelJson.Default.LevelDataWrapper);
        if (list.listLevel is not { Count: > 0 })
            throw world.Content.Broken(file, "it holds no level");
        foreach (var (index, level) in list.listLevel.Index())
        {
            // The message counts levels from 1, so a fault at index 0 is reported as level 1.
            if (LevelCheck.FindFault(level) is { } fault)
                throw world.Content.Broken(file, $"level {index + 1}: {fault}");
        }
        // The list is cached only after every level has passed, so a broken one is never served by
        // a later call.
        return known[file] = list;
    }

    /// <summary>A level that play may write into.</summary>
    public static LevelData CopyOf(LevelData level) => new(level.LevelSize, level.score, level.maxScore)
    {
        CardAmount = level.CardAmount,
        listCardLayer =
            level.listCardLayer.ConvertAll(layer => new CardLayerData { listCard = layer.listCard.ConvertAll(CopyOf) }),
        listTarget = level.listTarget.ConvertAll(
            target => new LevelJourney_Target { targetType = target.targetType, targetAmount = target.targetAmount }),
    };

    private static CardData CopyOf(CardData card) =>
        new(card.CardId, card.position, CoveringIds(card), card.type, card.lockID, card.isMystery, card.goldPieceCount)
        {
            isForTutorial = card.isForTutorial,
            isHandAnim = card.isHandAnim,
            isFlipCard = card.isFlipCard,
        };

    /// <summary>
    /// A null list of covering cards becomes an empty one, and null entries are dropped. The rest
    /// shrink to their ids, which also ends the copying at one level of nesting.
    /// </summary>
    private static IEnumerable<CardData> CoveringIds(CardData card) =>
        card.parentDatas?.OfType<CardData>().Select(parent => new CardData { CardId = parent.CardId }) ?? [];
}
