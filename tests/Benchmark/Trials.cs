/*
 * Carries out one trial in the current process and writes its figures to standard output, where
 * Bench reads them. Run sends the bare trials to a plain SDL loop and the others to the hosted
 * game. Both ways announce the first frame before they measure anything else.
 */
using static LanternPairs.Benchmark.Figures;

namespace LanternPairs.Benchmark;

/// <summary>
/// The names travel as command-line text and are parsed back by the child process.
/// </summary>
internal enum Trial
{
    BareStart,
    BareMemory,
    Start,
    Play,
    Board,
    ManyLevels,
}

/// <summary>The measurements, each made in a process that does nothing else.</summary>
internal static partial class Trials
{
    /// <summary>
    /// Counted in frames of a sixtieth of a second.
    /// </summary>
    private const int Second = 60;

    public static void Run(Trial trial, string dataFolder)
    {
        if (trial is Trial.BareStart or Trial.BareMemory)
            RunBare(trial);
        else
            RunGame(trial, dataFolder);
    }

    private static void RunBare(Trial trial)
    {
        using var bare = new BareLoop();
        bare.Frame();
        // The zero is only a signal: Bench puts its own stopwatch's time in its place.
        Tell(Figure.FirstFrame, 0);
        if (trial == Trial.BareStart)
            return;
        for (int frame = 0; frame < Second; frame++)
            bare.Frame();
        Tell(Figure.Memory, MemoryInUse);
    }

    private static void RunGame(Trial trial, string dataFolder)
    {
        using var game = new HostedGame(dataFolder);
        // Steps until the draw list holds something, so that empty frames do not count as the
        // first.
        while (game.World.DrawList.Quads.IsEmpty)
            game.Step();
        Tell(Figure.FirstFrame, 0);
        if (trial == Trial.Play)
            Play(game);
        else if (trial == Trial.Board)
            Board(game);
        else if (trial == Trial.ManyLevels)
            ManyLevels(game);
    }
}
