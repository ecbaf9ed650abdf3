using System.Runtime.ExceptionServices;

namespace LanternPairs.ContentBuilder.Art;

internal static class ParallelMap
{
    /// <summary>Keeps the order, and lets a failure through as itself so that a broken source is reported in one line.</summary>
    public static TResult[] MapInParallel<T, TResult>(this IReadOnlyList<T> items, Func<T, TResult> map)
    {
        var results = new TResult[items.Count];
        try
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.For(0, items.Count, options, i => results[i] = map(items[i]));
        }
        catch (AggregateException errors)
        {
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
        }

        return results;
    }
}
