/*
 * Defines the "levels" command and runs its build. The layouts become recipes, a parallel search
 * finds a level for each recipe, and fresh games measure the result. The table is printed first,
 * then the bands are checked, and only then are the lists solved and written, so a failed check
 * leaves the figures on screen and the files untouched.
 */
using System.CommandLine;
using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

public static class LevelsVerb
{
    /// <summary>
    /// At a win rate of one half, 4000 games give a standard error of about 0.8 percentage points.
    /// </summary>
    private const int CheckGames = 4000;
    private const int LevelsPerStretch = 50;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every deal.", DefaultValueFactory = _ => 1 };
        var command = new Command("levels", "Deals the four level lists from the layouts and prints their difficulty.") { seed };
        command.SetAction(line => Build(Folders.From(line), new Random(line.GetValue(seed))));
        return command;
    }

    private static void Build(Folders folders, Random random)
    {
        var layouts = LayoutReader.ReadFolder(Path.Combine(folders.Source, "levels"));
        var curriculum = new Curriculum(layouts, random);
        // The three calls share one random source through the curriculum, so their order can
        // affect what a seed yields.
        Built[] classic = Make(curriculum.Classic()), daily = Make(curriculum.Daily()), journey = Make(curriculum.Journey());
        Built[] all = [.. classic, .. daily, .. journey];

        Console.WriteLine($"{layouts.Count} layouts. Games won by a random player, of {CheckGames} fresh ones a level:");
        Console.WriteLine($"{"",-18}{"levels",7}{"cards",9}{"lowest",9}{"mean",9}{"highest",9}");
        foreach (var band in all.GroupBy(built => built.Recipe.Band))
        {
            Print(band.Key.Name, [.. band]);
        }

        foreach (var (index, stretch) in classic.Chunk(LevelsPerStretch).Index())
        {
            // The second stretch has index 1, so before is 50 and its label starts at 51.
            int before = index * LevelsPerStretch;
            var ordinary = Array.FindAll(stretch, built => built.Recipe.Band == Band.Ordinary);
            Print($"ordinary {before + 1}-{before + stretch.Length}", ordinary);
        }

        if (Array.Find(all, built => !built.Recipe.Band.Holds(built.WinRate)) is { } stray)
        {
            throw new SourceException(
                "levels", $"{stray.Recipe.Layout.Name}: {stray.WinRate:P1} is outside the band \"{stray.Recipe.Band.Name}\"");
        }

        folders.Write(
        [
            List("classic", classic.Select(built => built.Level)),
            List("daily", daily.Select(built => built.Level)),
            List("journey", journey.Select(built => built.Level)),
            List("tutorial", FirstSteps.Build()),
        ]);
    }

    private static Built[] Make(IReadOnlyList<Recipe> recipes)
    {
        try
        {
            // Each recipe brings its own seed, so the threads share no random source and their
            // timing can't change a level. AsOrdered keeps the levels in the order of the recipes.
            return [.. recipes.AsParallel().AsOrdered().Select(Make)];
        }
        catch (AggregateException errors) when (errors.InnerException is SourceException error)
        {
            // PLINQ wraps what its workers throw; unwrapped, the error reaches the handler in
            // Program that prints its message.
            throw error;
        }
    }

    private static Built Make(Recipe recipe)
    {
        // The games that chose a deal flatter it, so the figures come from others.
        var level = LevelSearch.Find(recipe);
        return new Built(recipe, level, new RandomPlayer(level, new Random(recipe.Seed / 2)).WinRate(CheckGames));
    }

    private static (string Name, byte[] Bytes) List(string name, IEnumerable<LevelData> levels)
    {
        foreach (var level in levels)
        {
            // Called for its exception alone: a level whose ids don't spell a solution stops the
            // build before folders.Write is reached.
            Solver.Solve(level);
        }

        return ($"levels/{name}.json", LevelWriter.Write(levels));
    }

    /// <summary>
    /// Needs at least one level, as Min and Average throw on an empty sequence.
    /// </summary>
    private static void Print(string name, Built[] levels)
    {
        var rates = levels.Select(built => built.WinRate).ToList();
        string cards = $"{levels.Min(built => built.Level.CardAmount)}-{levels.Max(built => built.Level.CardAmount)}";
        Console.WriteLine($"{name,-18}{levels.Length,7}{cards,9}{rates.Min(),9:P1}{rates.Average(),9:P1}{rates.Max(),9:P1}");
    }

    private sealed record Built(Recipe Recipe, LevelData Level, double WinRate);
}
