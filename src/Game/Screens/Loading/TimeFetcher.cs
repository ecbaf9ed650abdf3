using System.Globalization;

namespace LanternPairs.Game.Screens.Loading;

/// <summary>Asks a web server for the time, so that the daily features do not hang on the device's clock.</summary>
/// <param name="url">Empty in a build that must make no request.</param>
public sealed class TimeFetcher(string url) : Component
{
    private const string HttpDateFormat = "r";

    // Outside these years the server's clock is broken, and near the calendar's ends the game clock would overflow.
    private const int FirstYear = 2000;
    private const int LastYear = 2199;

    public bool isLocalTime = url == "";

    /// <param name="timeout">In seconds.</param>
    /// <param name="onComplete">Gets the local time at which the program started.</param>
    public void FetchTimeFromServer(int timeout, Action<DateTime>? onComplete)
    {
        if (isLocalTime)
            Report(World.Time.DeviceNow);
        else
            World.Web.Get(url, TimeSpan.FromSeconds(timeout), headersOnly: true, answer => Report(LocalTimeOf(answer)));

        void Report(DateTime now) => onComplete?.Invoke(now - World.Platform.Clock.SinceStart);
    }

    private static DateTime LocalTimeOf(HttpAnswer answer)
    {
        bool hasDate = DateTimeOffset.TryParseExact(
            answer.DateHeader, HttpDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        if (answer.Error is null && hasDate && date.Year is >= FirstYear and <= LastYear)
            return TimeZoneInfo.ConvertTime(date, World.Platform.Clock.TimeZone).DateTime;

        Log.Warning("Using local time");
        return World.Time.DeviceNow;
    }
}
