/*
 * Turns the analytics and attribution files, one JSON object to a line, into short texts that
 * tests can compare.
 */
using System.Text.Json;
using LanternPairs.Services.Analytics;
using LanternPairs.Services.Attribution;

namespace LanternPairs.Harness;

/// <summary>Reads back what the built-in clients wrote, each event as <c>name key="text" key=1</c>.</summary>
public static class Journal
{
    extension(TestPlatform platform)
    {
        public string[] AnalyticsEvents => Read(platform.DataPath(JournalAnalytics.FileName));
        public string[] AttributionEvents => Read(platform.DataPath(JournalAttribution.FileName));
    }

    /// <summary>
    /// Cuts at the first blank, where the parameters begin.
    /// </summary>
    public static IEnumerable<string> Names(this IEnumerable<string> events) => events.Select(line => line.Split(' ')[0]);

    /// <summary>
    /// A file not yet written counts as no events.
    /// </summary>
    private static string[] Read(string path) => File.Exists(path) ? [.. File.ReadLines(path).Select(Describe)] : [];

    private static string Describe(string line)
    {
        var entry = JsonElement.Parse(line);
        // Raw text keeps the quotes, so the text "1" and the number 1 stay distinct.
        var parameters = entry.GetProperty("parameters").EnumerateObject()
            .Select(pair => $" {pair.Name}={pair.Value.GetRawText()}");
        return entry.GetProperty("name").GetString() + string.Concat(parameters);
    }
}
