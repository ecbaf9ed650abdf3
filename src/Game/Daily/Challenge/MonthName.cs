using System.Globalization;

namespace LanternPairs.Game.Daily.Challenge;

/// <summary>Months are named in English on every device.</summary>
internal static class MonthName
{
    public static string Short(int month) => CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedMonthName(month);

    public static string WithYear(DateTime day) => day.ToString("MMM yyyy", CultureInfo.InvariantCulture);
}
