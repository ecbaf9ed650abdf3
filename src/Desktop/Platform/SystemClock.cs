/*
 * Tells the local time and how long ago this clock was made, as the difference of two Uptime
 * readings.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using LanternPairs.Engine.Platform;

namespace LanternPairs.Desktop.Platform;

public sealed partial class SystemClock : IClock
{
    // The runtime's own stopwatch stands still during sleep on Linux and macOS; these clocks of theirs do not.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly TimeSpan start = Uptime;

    public DateTime LocalNow => DateTime.Now;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    public TimeSpan SinceStart => Uptime - start;

    /// <summary>
    /// Falls back to the stopwatch on Windows or when the call fails. A tick is 100 ns, so 2 s and
    /// 350 ns become 20,000,003 ticks.
    /// </summary>
    private static TimeSpan Uptime =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    /// <summary>
    /// The C library writes straight into this, so the order and width of the fields must match its
    /// own struct.
    /// </summary>
    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
