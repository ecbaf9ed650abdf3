using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>
/// Decides the shape, size, difficulty and special cards of every level. Only the classic list has special cards, since the
/// other modes can be played before the lessons that explain them.
/// </summary>
public sealed class Curriculum(IReadOnlyList<Layout> layouts, Random random)
{
    private const int ClassicCount = 300;
    private const int DailyCount = 100;
    private const int JourneyCount = 50;

    private const int HardEvery = 10;
    private const int FirstLevelWithGroups = 6;
    private const int LastUnshiftedLevel = 6;
    private const int FirstFullSizeLevel = 50;
    private const int FirstSize = 20;
    private const int FullSize = 80;
    private const double FeatureChance = 0.4;
    private const int MostFeatures = 3;

    /// <summary>
    /// The classic levels that introduce a feature. The game's `LevelTutorial` and its overlays follow this order.
    /// </summary>
    public static IReadOnlyList<(int Level, Features Feature)> Lessons { get; } =
        [(4, Features.Flip), (8, Features.Mystery), (13, Features.Locks), (17, Features.Plates)];

    public IReadOnlyList<Recipe> Classic() => WithEveryTypeEarly(List(ClassicCount, layouts, (number, shapes) =>
    {
        var (band, winRate) = ClassicDifficulty(number);
        var (fewest, most) = ClassicSize(number);
        var lesson = LessonAt(number);
        return new Recipe(shapes.Next(fewest, most), band, winRate, random.Next())
        {
            // The level after a lesson practises it.
            Features = lesson != Features.None ? lesson : Mixture(number, LessonAt(number - 1)),
            IsLesson = lesson != Features.None,
            SuitsOnly = number < FirstLevelWithGroups,
        };
    }));

    public IReadOnlyList<Recipe> Daily() => List(DailyCount, layouts, (_, shapes) =>
        new Recipe(shapes.Next(FullSize, Layout.MaxCards), Band.Daily, Between(0.33, 0.62, random.NextDouble()), random.Next()));

    public IReadOnlyList<Recipe> Journey() => List(JourneyCount, [.. layouts.Where(JourneyTargets.HasDepth)], (number, shapes) =>
    {
        double progress = (double)number / JourneyCount;
        int size = (int)Between(48, 124, progress);
        return new Recipe(shapes.Next(size - 8, size + 8), Band.Journey, Between(0.85, 0.5, progress), random.Next())
        {
            Targets = number switch { <= 5 => 1, <= 20 => 1 + number % 2, _ => 2 + number % 2 },
        };
    });

    private static double Between(double from, double to, double progress) => double.Lerp(from, to, Math.Min(progress, 1));

    private static Features LessonAt(int number) => Lessons.FirstOrDefault(lesson => lesson.Level == number).Feature;

    /// <summary>A shorter and kinder level follows each hard one.</summary>
    private static bool IsBreather(int number) => number > 2 * HardEvery && number % HardEvery == 1;

    private static (int Fewest, int Most) ClassicSize(int number)
    {
        int growing = (int)Between(FirstSize, FullSize, (number - 1.0) / (FirstFullSizeLevel - 1));
        int largest = (int)Between(FullSize, Layout.MaxCards, (number - 30) / 90.0);
        return number switch
        {
            _ when IsBreather(number) => (growing * 6 / 10, growing * 9 / 10),
            < FirstFullSizeLevel => (growing, growing + number / 4),
            _ when number % HardEvery == 0 => (Math.Max(FullSize, largest * 3 / 4), largest),
            _ => (FullSize, largest),
        };
    }

    private (Band Band, double WinRate) ClassicDifficulty(int number)
    {
        // The root makes the curve fall soonest where most players are.
        double progress = Math.Sqrt(Math.Max(0.0, number - HardEvery) / (ClassicCount - HardEvery));
        return number switch
        {
            < HardEvery => (Band.Opening, 0.98),
            HardEvery => (Band.FirstHard, 0.6),
            _ when number % HardEvery == 0 => (Band.Hard, Between(0.29, 0.17, progress)),
            _ when IsBreather(number) || LessonAt(number) != Features.None => (Band.Ordinary, Between(0.88, 0.72, progress)),
            _ => (Band.Ordinary, Between(0.86, 0.52, progress) + Between(-0.04, 0.04, random.NextDouble())),
        };
    }

    /// <summary>Some of the features that were taught before the classic level of this number.</summary>
    private Features Mixture(int number, Features required) =>
        Lessons.Where(lesson => lesson.Level < number && random.NextDouble() < FeatureChance)
            .OrderBy(_ => random.Next())
            .Take(MostFeatures)
            .Aggregate(required, (all, lesson) => all | lesson.Feature);

    /// <summary>
    /// A new player's daily task may name any type, so the first levels share them all out. Only those count whose faces the game
    /// does not shift: the very first, and the lessons.
    /// </summary>
    private Recipe[] WithEveryTypeEarly(Recipe[] recipes)
    {
        var unseen = CardTypes.Ordinary.OrderBy(type => (type < CardType.FLOWER, random.Next())).ToList();
        foreach (var (index, recipe) in recipes.Index().Where(each => each.Index < LastUnshiftedLevel || each.Item.IsLesson))
        {
            CardType[] share = [.. unseen.Where(recipe.Allows).Take(recipe.Layout.Slots.Count / Dealer.CardsPerType)];
            recipes[index] = recipe with { RequiredTypes = share };
            unseen.RemoveAll(share.Contains);
        }

        return recipes;
    }

    private Recipe[] List(int count, IReadOnlyList<Layout> choice, Func<int, LayoutRota, Recipe> recipe)
    {
        var shapes = new LayoutRota(choice, random);
        return [.. Enumerable.Range(1, count).Select(number => recipe(number, shapes))];
    }
}
