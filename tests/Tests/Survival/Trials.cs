using System.Collections.Concurrent;

namespace LanternPairs.Tests.Survival;

/// <summary>
/// Runs the numbered trials of a survival test, each repeatable from its number. <c>LANTERN_LONG=1</c> asks for the long
/// form, a higher number for so many times its seeds, and <c>LANTERN_TRIAL=n</c> for one trial alone.
/// </summary>
internal static class Trials
{
    private const int MostThreads = 4;

    private static readonly int Length =
        int.TryParse(Environment.GetEnvironmentVariable("LANTERN_LONG"), out int times) ? times : 0;

    public static bool AreLong => Length > 0;

    public static IEnumerable<int> Seeds(int shortForm, int longForm) =>
        Enumerable.Range(1, AreLong ? longForm * Length : shortForm);

    /// <summary>Goes on after a failure, so that one long run tells of them all.</summary>
    public static void Run(IEnumerable<int> numbers, Action<int> trial)
    {
        bool isOne = int.TryParse(Environment.GetEnvironmentVariable("LANTERN_TRIAL"), out int only);
        var waiting = new ConcurrentQueue<int>(isOne ? [only] : numbers);
        var failures = new ConcurrentQueue<string>();
        Task.WaitAll(Enumerable.Range(0, AreLong ? MostThreads : 1)
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        if (!failures.IsEmpty)
            Assert.Fail($"{failures.Count} failed.\n{string.Join("\n\n", failures)}");

        void Work()
        {
            while (waiting.TryDequeue(out int number))
            {
                try
                {
                    trial(number);
                }
                catch (Exception error)
                {
                    failures.Enqueue($"Trial {number}: {error}");
                }
            }
        }
    }
}
