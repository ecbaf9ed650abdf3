/*
 * Checks the shipped level lists against the rules of the game: every board can be cleared, stands
 * firmly, keeps to its difficulty and introduces features in order. The lists come from
 * ShippedLevels, and boards are examined as placed cards, through a BoardModel, or by playing them
 * with Solver and RandomPlayer. Several tests rely on card ids following the solution, so that
 * cards 0 and 1 are the first pair to take; EveryLevelCanBeCleared establishes that.
 */
using LanternPairs.ContentBuilder.Levels;
using LanternPairs.Game.Board.Levels;
using static LanternPairs.Tests.Content.ShippedLevels;

namespace LanternPairs.Tests.Content;

public sealed class ShippedLevelTests
{
    [Fact]
    public void EveryLevelCanBeCleared()
    {
        Assert.Equal((300, 100, 50, 3), (Classic.Count, Daily.Count, Journey.Count, Tutorial.Count));
        Assert.All(All, level =>
        {
            var taken = Solver.Solve(level).SelectMany(pair => (int[])[pair.First, pair.Second]);
            // The solver's pairs, laid end to end, must read 0, 1, 2 and so on, which shows both
            // that no card is left and that ids follow the order of solving.
            Assert.Equal(Enumerable.Range(0, level.CardAmount), taken);
            Assert.All(Records(level), card => Assert.True(((CardType)card.type).IsPlayable));
        });
    }

    [Fact]
    public void EveryBoardIsCentredFitsTheScreenAndStandsFirm() => Assert.All(All, level =>
    {
        var cards = PlacedCard.AllOf(level);
        var slots = Array.ConvertAll(cards, card => card.Slot);
        var (width, height) = level.LevelSize;
        Assert.True(width <= 8 && height <= 9 && level.listCardLayer.Count <= 6 && cards.Length <= 144);
        // Slots count in half cards around the centre, so a board 4 wide runs from x -3 to 3.
        Assert.Equal((1 - width, width - 1), (slots.Min(slot => slot.X), slots.Max(slot => slot.X)));
        Assert.Equal((1 - height, height - 1), (slots.Min(slot => slot.Y), slots.Max(slot => slot.Y)));
        foreach (var (slot, data) in cards)
        {
            Assert.Equal(slot.Position, data.position);
            // The one match is the card itself; a second would be an overlap within the layer.
            Assert.Single(slots, other => other.Layer == slot.Layer && other.Overlaps(slot));
            // All four quarters of a raised card must rest on the layer just below, whether on one
            // card or shared among several.
            Assert.True(slot.Layer == 0 || slots.Where(other => other.Layer == slot.Layer - 1).Sum(slot.QuartersShared) == 4);
        }
    });

    [Fact]
    public void ClassicBoardsGrowAndVary()
    {
        // A shape is its sorted slots as text, so boards that differ only in faces or ids count as
        // the same.
        var shapes = Classic.Select(level => string.Concat(PlacedCard.AllOf(level).Select(card => $"{card.Slot}").Order()))
            .ToList();
        Assert.True(shapes.Distinct().Count() >= 60);
        // No shape may return within the next ten levels.
        Assert.All(shapes.Index(), shape => Assert.DoesNotContain(shape.Item, shapes.Skip(shape.Index + 1).Take(10)));

        Assert.InRange(Classic[0].CardAmount, 16, 24);
        Assert.InRange(Classic.Skip(49).Count(level => level.CardAmount < 80), 10, 40);
        // From level 21 on, each run of 20 levels must show each ordinary type on at least three
        // boards.
        Assert.All(CardTypes.Ordinary, type =>
            Assert.All(Classic.Chunk(20).Skip(1), run => Assert.True(run.Count(level => CountOf(level, (int)type) > 0) >= 3)));
    }

    [Fact]
    public void ANewPlayerMeetsTwoPairsOfEveryTypeOnTheFirstBoardsWhoseFacesAreNotShifted()
    {
        // These are levels 1 to 6 and 8; four cards of a type make its two pairs.
        LevelData[] unshifted = [.. Classic.Take(6), Classic[7]];
        Assert.All(CardTypes.Ordinary, type => Assert.Contains(unshifted, level => CountOf(level, (int)type) >= 4));
    }

    [Fact]
    public void DifficultyKeepsToItsBands()
    {
        // Few games, so the bands are widened for chance; the builder holds the exact ones over thousands.
        const double Chance = 0.08;
        var classic = Classic.Select(WinRate).ToList();
        // Index starts at 0 and levels at 1: level 9 is Opening, 10 FirstHard, 20 Hard and 21
        // Ordinary.
        Assert.All(classic.Index(), level => Check(level.Item, (level.Index + 1) switch
        {
            < 10 => Band.Opening,
            10 => Band.FirstHard,
            int number => number % 10 == 0 ? Band.Hard : Band.Ordinary,
        }));
        var means = classic.Chunk(100).Select(Enumerable.Average).ToList();
        // The average win rate of each hundred levels may not rise above that of the hundred
        // before.
        Assert.Equal(means.OrderDescending(), means);
        Assert.All(Daily, level => Check(WinRate(level), Band.Daily));
        Assert.All(Journey, level => Check(WinRate(level), Band.Journey));

        // The fixed seed makes the rate repeatable. Over 200 games its standard error is at most
        // about 0.035, so Chance allows a little more than two of them.
        static double WinRate(LevelData level) => new RandomPlayer(level, new Random(7)).WinRate(200);
        static void Check(double rate, Band band) => Assert.InRange(rate, band.Lowest - Chance, band.Highest + Chance);
    }

    [Fact]
    public void SpecialCardsKeepTheirRules() => Assert.All(All, level =>
    {
        var cards = Records(level);
        var board = new BoardModel(PlacedCard.AllOf(level));
        var keys = cards.Select(card => ((CardType)card.type).LockOpened).Where(opened => opened > 0);
        var locks = cards.Select(card => card.lockID).Where(id => id > 0).ToList();
        Assert.Distinct(locks);
        // Each lock has exactly two key cards: locks 1 and 3 need keys 1, 1, 3, 3.
        Assert.Equal(locks.Concat(locks).Order(), keys.Order());
        foreach (var card in cards)
        {
            // A card carries at most one feature, and a key none.
            Assert.InRange(int.PopCount((int)FeaturesOf(card)), 0, ((CardType)card.type).IsKey ? 0 : 1);
            Assert.InRange(card.goldPieceCount, 0, 3);
            Assert.False(card.isMystery && board.IsFree(card.CardId));
        }
    });

    [Theory]
    [InlineData(4, Features.Flip)]
    [InlineData(8, Features.Mystery)]
    [InlineData(13, Features.Locks)]
    [InlineData(17, Features.Plates)]
    public void AFeatureIsShownByItsLessonAndThenRecurs(int number, Features feature)
    {
        Assert.DoesNotContain(Classic.Take(number - 1), Has);
        // After its lesson a feature must appear on at least a quarter of the levels: for level 4,
        // on 74 of the remaining 296.
        Assert.True(4 * Classic.Skip(number).Count(Has) >= Classic.Count - number);

        var cards = Records(Classic[number - 1]);
        var board = new BoardModel(PlacedCard.AllOf(Classic[number - 1]));
        // ToList fixes the answer now; a lazy query would run after Collect has changed the board.
        var openAtTheDeal = cards.Where(card => board.IsOpen(card.CardId)).ToList();
        board.Collect(0, 1);
        // Taking the first pair has to demonstrate the feature: it is itself made of flip cards,
        // it frees a mystery card, or it frees a locked card that was open from the deal. For
        // plates, a plated card must be open at the deal.
        Assert.True(feature switch
        {
            Features.Flip => cards[0].isFlipCard && cards[1].isFlipCard,
            Features.Mystery => cards.Any(card => card.isMystery && board.IsFree(card.CardId)),
            Features.Locks => openAtTheDeal.Any(card => card.lockID > 0 && board.IsFree(card.CardId)),
            _ => openAtTheDeal.Any(card => card.goldPieceCount > 0),
        });

        bool Has(LevelData level) => Records(level).Any(card => FeaturesOf(card) == feature);
    }

    [Fact]
    public void OnlyTutorialsHaveAGuidedPairAndItIsClearOfThePanelAndTheFoot()
    {
        // Lesson levels count from 1, the list from 0.
        LevelData[] guided = [.. Tutorial, .. Curriculum.Lessons.Select(lesson => Classic[lesson.Level - 1])];
        Assert.All(All, level => Assert.All(PlacedCard.AllOf(level), card =>
        {
            bool isGuided = card.Data.CardId < 2 && guided.Contains(level);
            Assert.Equal((isGuided, isGuided), (card.Data.isHandAnim, card.Data.isForTutorial));
            int height = level.LevelSize.y;
            // A guided card may not be in the bottom row, where y is 1 - height, nor high up: with
            // height 4, y runs from -3 to 3 and may be at most 1.
            Assert.True(!isGuided || (card.Slot.Y > 1 - height && 3 * card.Slot.Y <= height));
        }));
    }

    [Fact]
    public void TheFirstLevelsTeachOneRuleEachAndCannotBeLost()
    {
        Assert.All(Tutorial, level =>
        {
            Assert.True(level.LevelSize is { x: <= 5, y: <= 4 });
            // With just two cards of each type, a player cannot spend a card on the wrong partner.
            Assert.All(Records(level), card => Assert.Equal(2, CountOf(level, card.type)));
        });
        Assert.Equal([1, 1, 2], Tutorial.Select(level => level.listCardLayer.Count));
        // In the first tutorial the second pair is free from the start; in the others the first
        // pair has to go before it.
        Assert.Equal([false, true, true], Tutorial.Select(level =>
        {
            var board = new BoardModel(PlacedCard.AllOf(level));
            return !board.IsFree(2) || !board.IsFree(3);
        }));
    }

    [Fact]
    public void JourneyTargetsAreOnTheBoardAndBuried() => Assert.All(Journey, level =>
    {
        var cards = PlacedCard.AllOf(level);
        Assert.InRange(level.listTarget.Count, 1, 3);
        Assert.Distinct(level.listTarget.Select(target => target.targetType));
        foreach (var target in level.listTarget)
        {
            Assert.Contains((CardType)target.targetType, CardTypes.Ordinary);
            // The target asks for all cards of its type, so the count must match the board
            // exactly.
            Assert.Equal(CountOf(level, target.targetType), target.targetAmount);
            // At least one card of the type must lie under two or more others.
            Assert.Contains(cards, card =>
                card.Data.type == target.targetType && cards.Count(top => top.Slot.Covers(card.Slot)) >= 2);
        }
    });

    private static CardData[] Records(LevelData level) => Array.ConvertAll(PlacedCard.AllOf(level), card => card.Data);

    private static int CountOf(LevelData level, int type) =>
        level.listCardLayer.Sum(layer => layer.listCard.Count(card => card.type == type));

    /// <summary>
    /// Turns the separate card fields into flags, so that features can be counted and compared as
    /// one value.
    /// </summary>
    private static Features FeaturesOf(CardData card) =>
        (card.isFlipCard ? Features.Flip : 0) | (card.isMystery ? Features.Mystery : 0)
        | (card.lockID > 0 ? Features.Locks : 0) | (card.goldPieceCount > 0 ? Features.Plates : 0);
}
