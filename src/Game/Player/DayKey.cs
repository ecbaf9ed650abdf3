using System.Globalization;

namespace LanternPairs.Game.Player;

/// <summary>The name of a daily-challenge day within its year: 5 March is "5_3".</summary>
public static class DayKey
{
    private const int LeapYear = 2024;

    public static string Of(DateTime day) => Of(day.Day, day.Month);

    public static string Of(int day, int month) => string.Create(CultureInfo.InvariantCulture, $"{day}_{month}");

    public static int MonthOf(string key) => int.Parse(key.AsSpan(key.IndexOf('_') + 1), CultureInfo.InvariantCulture);

    /// <summary>Whether this is the key of some day, exactly as <see cref="Of(DateTime)"/> writes it.</summary>
    public static bool IsValid(string key) =>
        DateTime.TryParseExact($"{key}_{LeapYear}", "d_M_yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
        && Of(day) == key;
}
