namespace LanternPairs.Harness;

public static class Allocations
{
    /// <summary>
    /// The fewest bytes that the work allocated on this thread in a few tries. What the code allocates each time shows
    /// in every try; what the runtime does once in a while (compiling a method anew, trimming its pools after a
    /// collection that other tests brought about) does not, and must not fail a test.
    /// </summary>
    public static long Fewest(Action work, int tries = 3)
    {
        long fewest = long.MaxValue;
        for (int i = 0; i < tries && fewest > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
