using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace LanternPairs.Game.Common;

public static class DateTimeUtils
{
    public const int IndependenceDay = 4;
    public const int IndependenceMonth = 7;

    /// <summary>What stands in for a stored time that is missing or unreadable.</summary>
    public static readonly DateTime OriginalTime = new(2024, 3, 19);

    private const string Form = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The stored form of a time: to the second, and the same in every language and region.</summary>
    public static string ToText(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Reads the stored form. A text that is none is rewritten as that of <see cref="OriginalTime"/>.</summary>
    public static DateTime StringToDateTime([NotNull] ref string? timeString)
    {
        if (!string.IsNullOrEmpty(timeString))
        {
            if (DateTime.TryParseExact(timeString, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
                return time;
            Log.Error("Parse time failed");
        }
        timeString = ToText(OriginalTime);
        return OriginalTime;
    }

    /// <summary>Hours, minutes and seconds, as in 01:02:05.</summary>
    public static string TimeDisplay(int second) => TimeSpan.FromSeconds(second).ToString(StringFormat.Colon, TimeFormat.HMS)!;
}
