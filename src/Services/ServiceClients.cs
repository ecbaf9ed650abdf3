using LanternPairs.Services.Ads;
using LanternPairs.Services.Ads.House;
using LanternPairs.Services.Analytics;
using LanternPairs.Services.Attribution;
using LanternPairs.Services.RemoteConfig;

namespace LanternPairs.Services;

/// <summary>The outside services of one run. A publisher, or a test, puts its own client in the place of any of them.</summary>
public sealed record ServiceClients(
    IAnalyticsClient Analytics,
    ICrashReporter CrashReporter,
    IRemoteConfigClient RemoteConfig,
    IAttributionClient Attribution,
    IMediationClient Mediation,
    IAppOpenClient AppOpen)
{
    /// <summary>Clients that need no account anywhere: the game's own ads, and journals in the data folder.</summary>
    public static ServiceClients BuiltIn(World world, Settings settings)
    {
        var screen = new AdScreen(world);
        var stalls = new StallRota(world);
        return new ServiceClients(
            new JournalAnalytics(world),
            new LogCrashReporter(world),
            new JsonRemoteConfig(world, settings.RemoteConfigUrl),
            new JournalAttribution(world.Platform),
            new HouseMediation(world, screen, stalls, settings.PrivacyOptionsRequired),
            new HouseAppOpenClient(world, screen, stalls, settings.PrivacyOptionsRequired));
    }
}
