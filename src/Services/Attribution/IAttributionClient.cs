namespace LanternPairs.Services.Attribution;

/// <summary>What one impression earned.</summary>
/// <param name="Mediation">The attribution service's name for the ad mediation service.</param>
public sealed record AdRevenue(
    string Network, string Mediation, double Revenue, string Currency, IReadOnlyDictionary<string, string> Values);

/// <summary>The service that ties installs to advertising funnels, and its revenue reporter.</summary>
public interface IAttributionClient
{
    /// <summary>The revenue reporter's identifier for the ad mediation service of this build.</summary>
    string MediationId { get; }

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void StartRevenueReporting();

    void ReportRevenue(AdRevenue revenue);
}
