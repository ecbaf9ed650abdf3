namespace LanternPairs.Desktop.Windowing;

/// <summary>
/// Spaces frames at the rate asked for. Once nothing has happened for a moment it drops to a resting rate, from which
/// any event wakes it at once. Times are in nanoseconds.
/// </summary>
internal sealed unsafe class Pacer
{
    private const long Second = 1_000_000_000;
    private const long Millisecond = Second / 1000;
    private const long RestsAfter = Second / 2;
    private const int RestingRate = 30;

    private long frameBegan = Now;
    private long lastLively = Now;
    private long due = Now;

    private static long Now => (long)SDL_GetTicksNS();

    /// <returns>The seconds since the last frame began.</returns>
    public double BeginFrame()
    {
        long before = frameBegan;
        frameBegan = Now;
        return (double)(frameBegan - before) / Second;
    }

    public void Wait(int frameRate, bool isLively)
    {
        long now = Now;
        if (isLively)
            lastLively = now;

        // Counting from the last due time keeps the rate although sleeps overrun; a late frame is not made up for.
        due = Math.Max(due + Second / Math.Max(frameRate, 1), now);
        if (now - lastLively > RestsAfter && frameRate > RestingRate)
        {
            SDL_WaitEventTimeout(null, (int)(Second / RestingRate / Millisecond));
            due = Now;
        }
        else if (due > now)
        {
            SDL_DelayNS((ulong)(due - now));
        }
    }
}
