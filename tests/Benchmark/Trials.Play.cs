/*
 * Holds the trials that play whole levels by taps. Each replaces the game's Step before anything
 * else, because every wait and tap of HostedGame advances through it. Play keeps real time and
 * records the length of each frame, while ManyLevels rushes through time and samples memory after
 * each win. Both send their results out through Tell.
 */
using LanternPairs.Game.Screens.Popups;
using static LanternPairs.Benchmark.Figures;

namespace LanternPairs.Benchmark;

internal static partial class Trials
{
    private const int FramesBetweenPairs = 6;
    /// <summary>
    /// An index counted from zero; the trial deals indices 100 to 299.
    /// </summary>
    private const int FirstOfManyLevels = 100;
    private const int LevelCount = 200;

    /// <summary>The second and the last stretch of this many levels are compared; the first fills the caches.</summary>
    private const int Stretch = 25;
    private const double LongestStep = 0.1;

    /// <summary>A cold game in real time: the fullest board, with a visit to the settings, up to its win popup.</summary>
    private static void Play(HostedGame game)
    {
        List<double> frames = [], withDriver = [];
        game.Step = () =>
        {
            // The driver's time is a running total, so the difference across the frame is what is
            // taken off to leave the game's own work.
            var before = game.Host.Renderer.TimeInDriver;
            double whole = MillisecondsOf(() => game.Host.Frame(HostedGame.FrameSeconds));
            frames.Add(whole - (game.Host.Renderer.TimeInDriver - before).TotalMilliseconds);
            withDriver.Add(whole);
            // Sleeps off the rest of the frame: after 6 ms of work about 10.7 ms remain. Max stops
            // an overlong frame from giving a negative time, which Sleep would refuse.
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, HostedGame.FrameSeconds - whole / 1000)));
        };
        game.PassLoadingScreen();
        var pairs = game.Deal();
        // Drops the frames of loading and dealing, so that the maxima below cover play only. It
        // has to come before the first tap, whose cold cost is wanted.
        frames.Clear();
        withDriver.Clear();

        game.Take(pairs[0]);
        game.Run(Second);
        Tell(Figure.FirstPair, frames.Max());

        // Marks where the popup's frames begin, so that Skip leaves the first pair out of this
        // maximum; LongestFrame later covers both.
        int beforePopup = frames.Count;
        game.Tap("Settings");
        game.AwaitPopup(PopupId.Setting);
        game.Run(Second / 2);
        Tell(Figure.FirstPopup, frames.Skip(beforePopup).Max());
        game.Tap("Close");
        game.Run(Second / 2);

        double memory = 0;
        foreach (var pair in pairs.Skip(1))
        {
            game.Take(pair);
            game.Run(FramesBetweenPairs);
            memory = Math.Max(memory, MemoryInUse);
        }
        game.AwaitPopup(PopupId.Win);
        game.Run(2 * Second);
        Tell(Figure.LongestFrame, frames.Max());
        Tell(Figure.LongestWithDriver, withDriver.Max());
        Tell(Figure.Memory, memory);
    }

    /// <summary>Wins level after level in long steps, and draws only now and then.</summary>
    private static void ManyLevels(HostedGame game)
    {
        game.Step = () =>
        {
            if (game.World.Time.Frame % (2 * Second) == 0)
                game.Host.Frame(LongestStep);
            else
                game.World.Step(LongestStep);
        };
        game.PassLoadingScreen();

        List<double> memory = [];
        for (int played = 1; played <= LevelCount; played++)
        {
            game.Deal(FirstOfManyLevels + played - 1).ForEach(game.Take);
            game.AwaitPopup(PopupId.Win);
            memory.Add(MemoryInUse);
            // Only levels 50 and 200 go on from here, each with the 25 latest samples.
            if (played is not (2 * Stretch or LevelCount))
                continue;
            Tell(played < LevelCount ? Figure.EarlyMemory : Figure.LateMemory, memory.TakeLast(Stretch).Median());
            // The collection is forced after this stretch's memory samples are taken, so it cannot
            // lower them, and it leaves only live objects to count.
            long heap = GC.GetTotalMemory(forceFullCollection: true);
            Tell(played < LevelCount ? Figure.EarlyHeap : Figure.LateHeap, heap / Megabyte);
        }
    }
}
