/*
 * Turns time spans into display text and whole seconds. ToString first has Split cut the span into
 * counted units, then joins them with colons or as short unit letters. Split gives null for a unit
 * choice it does not know, and that ends in the same logged error as an unknown style. Nothing is
 * shared between calls.
 */
namespace LanternPairs.Game.Common;

public enum StringFormat
{
    None = -1,
    Colon = 0,
    Short = 1,
}

/// <summary>The units to show, of days, hours, minutes and seconds. The first takes up all the larger ones.</summary>
public enum TimeFormat
{
    None = -1,
    S = 0,
    MS = 1,
    HM = 2,
    HMS = 3,
    DH = 4,
    DHM = 5,
    DHMS = 6,
}

public static class TimeSpanExtensions
{
    /// <summary>As in 26:03:04 or 1d 2h 3m; null, with an error in the log, for an unknown format.</summary>
    public static string? ToString(this TimeSpan timeSpan, StringFormat stringFormat, TimeFormat timeFormat)
    {
        switch (stringFormat, Split(timeSpan, timeFormat))
        {
            case (StringFormat.Colon, { } parts):
                return ToStringColonFormat(parts);
            case (StringFormat.Short, { } parts):
                return ToStringShortFormat(parts);
            default:
                Log.Error("Invalid format");
                return null;
        }
    }

    /// <summary>
    /// Rounds to the nearest second, while the S format cuts off: 2.9 seconds convert to 3 but
    /// display as 2. On failure the result is 0 and two errors are logged, one here and one by the
    /// inner conversion.
    /// </summary>
    public static bool TryConvertToSeconds(this TimeSpan timeSpan, out int seconds)
    {
        if (timeSpan.TotalSeconds.TryConvertToInt32(out seconds))
            return true;
        Log.Error("Convert TimeSpan to seconds (int32) failed");
        return false;
    }

    /// <summary>
    /// Pads to two digits but never shortens, so 5 gives 05 and 130 stays 130.
    /// </summary>
    private static string ToStringColonFormat(Amount[] parts) => string.Join(':', parts.Select(part => $"{part.Count:00}"));

    private static string ToStringShortFormat(Amount[] parts) =>
        string.Join(' ', parts.Select(part => $"{part.Count}{part.Unit}"));

    /// <summary>
    /// The leading unit is counted from the whole span by integer division, so nothing larger is
    /// lost: 1 hour 2 minutes 5 seconds as MS gives 62 and 5.
    /// </summary>
    private static Amount[]? Split(TimeSpan span, TimeFormat format)
    {
        Amount days = new(span.Days, 'd'), hours = new(span.Hours, 'h');
        Amount minutes = new(span.Minutes, 'm'), seconds = new(span.Seconds, 's');
        return format switch
        {
            TimeFormat.S => [seconds with { Count = span.Ticks / TimeSpan.TicksPerSecond }],
            TimeFormat.MS => [minutes with { Count = span.Ticks / TimeSpan.TicksPerMinute }, seconds],
            TimeFormat.HM => [hours with { Count = span.Ticks / TimeSpan.TicksPerHour }, minutes],
            TimeFormat.HMS => [hours with { Count = span.Ticks / TimeSpan.TicksPerHour }, minutes, seconds],
            TimeFormat.DH => [days, hours],
            TimeFormat.DHM => [days, hours, minutes],
            TimeFormat.DHMS => [days, hours, minutes, seconds],
            _ => null,
        };
    }

    private readonly record struct Amount(long Count, char Unit);
}
