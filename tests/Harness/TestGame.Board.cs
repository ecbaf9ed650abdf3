using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Board.Rules;
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Harness;

// Playing a board, by taps.
public sealed partial class TestGame
{
    public CoreManager Core => CoreManager.Ins;
    public FormGame Hud => FormGame.Ins;

    /// <summary>
    /// The cards of a <see cref="BoardText"/> name that are still in play, as they read: top row first, from the left.
    /// </summary>
    public List<Card> Cards(string name) =>
    [
        .. Core.listCard.Where(card => card.cardType == BoardText.TypeOf(name[0]) && !card.IsTaken)
            .OrderBy(card => (-card.localPosition.Y, card.localPosition.X, card.layer)),
    ];

    /// <summary>Taps two cards and does not wait.</summary>
    public void TapPair(Card first, Card second)
    {
        Tap(first);
        Tap(second);
    }

    /// <summary>Taps the first two free cards of a name, and does not wait.</summary>
    public void TapPair(string name)
    {
        var free = Cards(name).FindAll(card => card.IsSelectable);
        TapPair(free[0], free[1]);
    }

    /// <summary>Collects a free pair of each of these names in turn, letting each land.</summary>
    public void Collect(string names)
    {
        foreach (string name in names.Split(' '))
        {
            TapPair(name);
            Settle();
        }
    }

    /// <summary>Runs until no pair or key flies, and no shuffle or undo is under way.</summary>
    public void Settle()
    {
        RunUntil(() => Core is { collectingCount: 0, isKeyMoving: false, isShuffling: false, isUndo_ing: false });
        Step();
    }

    /// <summary>
    /// Clears a freshly dealt shipped level by the solution that it was built from, and stops when it has ended or after
    /// so many pairs.
    /// </summary>
    public void Solve(int pairs = int.MaxValue)
    {
        var core = Core;
        RunUntil(() => !Hud.IsBlocked || core.isTut_ing);

        // The ids in a level's file count the solution's pairs; play renumbers them, but keeps the layers' dealing order.
        var layers = LevelController.Ins.cardLayers;
        var solution = layers.SelectMany(layer => layer.ListCard)
            .Zip(ShippedLevelOf(layers).listCardLayer.SelectMany(layer => layer.listCard))
            .OrderBy(dealt => dealt.Second.CardId).Select(dealt => dealt.First).Where(card => !card.IsTaken).Chunk(2);
        foreach (var pair in solution.Take(pairs).TakeWhile(_ => !core.isLevelEnded))
        {
            if (!pair.All(card => card.IsSelectable) || Hud.journeyTargetList.Count > 0)
                Settle();
            if (core.isLevelEnded)
                return;
            int first = core.isTut_ing && pair[1].ShowsHand ? 1 : 0;
            TapPair(pair[first], pair[1 - first]);
            RunUntil(() => !pair[0].isFlipping && !pair[1].isFlipping);
            if (!pair.All(card => card.IsTaken))
                throw new InvalidOperationException($"The pair of {pair[0].cardType} could not be collected.");
        }
        Settle();
    }

    /// <summary>The shipped level that was dealt, told by its places and by which of its cards are alike.</summary>
    private static LevelData ShippedLevelOf(List<CardLayer> layers)
    {
        var dealt = layers.SelectMany(layer => layer.ListCard).Select(card => card.linkedData).ToList();
        var controller = LevelController.Ins;
        return controller.levelDataWrapper.listLevel.Concat(controller.levelTutDataWrapper.listLevel).First(level =>
        {
            var written = level.listCardLayer.SelectMany(layer => layer.listCard).ToList();
            return written.Select(card => card.position).SequenceEqual(dealt.Select(card => card.position))
                && written.Zip(dealt, (a, b) => (a.type, b.type))
                    .Distinct().Count() == written.DistinctBy(card => card.type).Count();
        });
    }
}
