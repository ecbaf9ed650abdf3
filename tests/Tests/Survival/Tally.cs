/*
 * Counts named events for trials that may run on several threads at once, which is why each
 * addition is a single atomic update.
 */
using System.Collections.Concurrent;

namespace LanternPairs.Tests.Survival;

/// <summary>How often each thing happened, over all trials of a test.</summary>
internal sealed class Tally
{
    private readonly ConcurrentDictionary<string, long> counts = new();

    /// <summary>
    /// A name never added reads as 0 instead of throwing.
    /// </summary>
    public long this[string what] => counts.GetValueOrDefault(what);

    public void Add(string what, long times = 1) => counts.AddOrUpdate(what, times, (_, before) => before + times);

    public override string ToString() => string.Join(
        '\n', counts.OrderBy(count => count.Key, StringComparer.Ordinal).Select(count => $"{count.Value,9} {count.Key}"));
}
