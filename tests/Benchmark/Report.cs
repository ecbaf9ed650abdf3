/*
 * Runs the trials through one Bench and prints a row for each figure, with its limit and a
 * verdict. Print goes from the full board to a cold game as built, then plays many levels while
 * the published build compiles, and ends with a cold game of that build and the memory growth.
 * Each trial returns a dictionary of figures, so a figure that its trial did not tell throws here.
 * Ratio and the other printing methods all end in Row, where lower is better.
 */
using static LanternPairs.Benchmark.Figure;

namespace LanternPairs.Benchmark;

/// <summary>The table: each figure beside its target. A miss is printed, and is no failure of the program.</summary>
internal static class Report
{
    /// <summary>
    /// The median of five starts is reported, so one or two slow ones do not move it.
    /// </summary>
    private const int Starts = 5;

    /// <summary>Growth in megabytes that still counts as flat; the collector's own reserve varies by about this much.</summary>
    private const double Flat = 8;

    public static void Print()
    {
        using var bench = new Bench();
        Console.WriteLine($"{BareLoop.Width} x {BareLoop.Height}, {Environment.ProcessorCount} processors; takes two minutes.");
        Console.WriteLine("\"built\" is the game as dotnet run starts it; \"published\" is compiled ahead of time.\n");
        PrintBoard(bench.Run(Trial.Board, Bench.Built));
        PrintColdGame(bench, "built", Bench.Built);

        // Neither is timed, so they can share the processors.
        var publishing = Task.Run(bench.Publish);
        var levels = bench.Run(Trial.ManyLevels, Bench.Built);
        PrintColdGame(bench, "published", publishing.GetAwaiter().GetResult());
        // Each is a median over 25 levels, 26 to 50 and 176 to 200. Memory that shrinks gives a
        // negative growth, which passes.
        var (early, late) = (levels[EarlyMemory], levels[LateMemory]);
        Row("memory growth from level 50 to level 200", late - early, Flat, "MB",
            $"{early:0} to {late:0} MB; live objects {levels[EarlyHeap]:0.0} to {levels[LateHeap]:0.0} MB");
    }

    private static void PrintBoard(Dictionary<Figure, double> board)
    {
        Row("update and draw list, pairs in flight: median", board[StepMedian], 0.3, "ms");
        Row("update and draw list, 99th percentile", board[StepPercentile99], 1, "ms");
        // The figure is an average per frame and the limit is zero, so a single allocation
        // anywhere in the measured second is a miss.
        Row("allocation in a frame at rest", board[BytesAtRest], 0, "B");
        Ratio("whole frame against the bare loop", board[WholeFrame], board[BareFrame], 1.6);
        Row("draw calls on the fullest board", board[DrawCalls], 20, "");
        // The percentage is of one core, not of the whole processor, so several busy threads could
        // take it above 100.
        Row("processor use on a still board", board[StillPercent], 5, "%");
        Row("processor use minimised", board[MinimisedPercent], 5, "%");
    }

    private static void PrintColdGame(Bench bench, string build, string folder)
    {
        // The two kinds of start alternate, so a slow spell of the computer touches both. ToList
        // matters: without it, each of the two medians below would run all ten trials again.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Game: bench.Run(Trial.Start, folder)[FirstFrame], Bare: bench.Run(Trial.BareStart, folder)[FirstFrame]))
            .ToList();
        Ratio($"{build}: start to first frame", starts.Select(s => s.Game).Median(), starts.Select(s => s.Bare).Median(), 1.5);

        var play = bench.Run(Trial.Play, folder);
        Row($"{build}: longest frame in play, own work", play[LongestFrame], 16, "ms",
            $"first pair {play[FirstPair]:0.0}, first popup {play[FirstPopup]:0.0}; " +
            $"with driver {play[LongestWithDriver]:0.0} ms");

        double bare = bench.Run(Trial.BareMemory, folder)[Memory];
        Row($"{build}: memory in play above the bare loop", play[Memory] - bare, 120, "MB",
            $"{play[Memory]:0} against {bare:0} MB");
    }

    private static void Ratio(string what, double ours, double bare, double limit) =>
        Row(what, ours / bare, limit, "x", $"{ours:0.0} against {bare:0.0} ms");

    private static void Row(string what, double value, double limit, string unit, string detail = "")
    {
        string verdict = value <= limit ? "ok" : "MISSED";
        // The verdict uses the unrounded value, so 0.304 against 0.3 prints as 0.3 and still reads
        // MISSED.
        Console.WriteLine($"{what,-47}{value,7:0.##} {unit,-2}   at most {limit,3} {unit,-2}   {verdict,-7}{detail}".TrimEnd());
    }
}
