/*
 * Records attribution events and ad revenue as lines of a local journal. Events are written at
 * once, whereas revenue passes only after StartRevenueReporting has been called.
 */
using LanternPairs.Engine.Platform;
using LanternPairs.Services.Analytics;

namespace LanternPairs.Services.Attribution;

/// <summary>Attribution that never leaves the computer. A revenue report is a line named "ad_revenue".</summary>
public sealed class JournalAttribution(IPlatform platform) : IAttributionClient
{
    public const string FileName = "attribution.jsonl";

    private readonly EventJournal journal = new(platform, FileName);
    /// <summary>
    /// Reports that come while this is false are dropped, not kept for later.
    /// </summary>
    private bool reportsRevenue;

    public string MediationId => "house";

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => journal.Write(name, Texts(values));

    public void StartRevenueReporting() => reportsRevenue = true;

    public void ReportRevenue(AdRevenue revenue)
    {
        if (!reportsRevenue)
            return;
        // The fixed fields come first. A key in Values that repeats one of their names adds a
        // second property to the line.
        journal.Write("ad_revenue",
        [
            new("monetization_network", revenue.Network),
            new("mediation", revenue.Mediation),
            new("revenue", revenue.Revenue),
            new("currency", revenue.Currency),
            .. Texts(revenue.Values),
        ]);
    }

    /// <summary>
    /// Evaluated lazily: the pairs are read while the journal builds its line.
    /// </summary>
    private static IEnumerable<AnalyticsParameter> Texts(IReadOnlyDictionary<string, string> values) =>
        values.Select(pair => new AnalyticsParameter(pair.Key, pair.Value));
}
