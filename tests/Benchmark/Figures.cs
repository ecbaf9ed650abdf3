using System.Globalization;

namespace LanternPairs.Benchmark;

/// <summary>What a trial can measure. Times are in milliseconds, and memory is in megabytes.</summary>
internal enum Figure
{
    FirstFrame,
    StepMedian,
    StepPercentile99,
    BytesAtRest,
    WholeFrame,
    BareFrame,
    DrawCalls,
    StillPercent,
    MinimisedPercent,
    FirstPair,
    FirstPopup,
    LongestFrame,
    LongestWithDriver,
    Memory,
    EarlyMemory,
    LateMemory,
    EarlyHeap,
    LateHeap,
}

/// <summary>Figures travel from a trial to the report as lines of a name and a number.</summary>
internal static class Figures
{
    public const double Megabyte = 1 << 20;

    public static double MemoryInUse => Environment.WorkingSet / Megabyte;

    public static void Tell(Figure figure, double value) => Console.WriteLine(FormattableString.Invariant($"{figure} {value}"));

    public static (Figure Figure, double Value)? Parse(string line) =>
        line.Split(' ') is [var name, var value] && Enum.TryParse(name, out Figure figure)
            ? (figure, double.Parse(value, CultureInfo.InvariantCulture))
            : null;

    public static double MillisecondsOf(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
