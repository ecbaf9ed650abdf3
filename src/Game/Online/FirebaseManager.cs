using System.Globalization;
using LanternPairs.Services;
using LanternPairs.Services.Analytics;

namespace LanternPairs.Game.Online;

/// <summary>The game's one door to the analytics service. What is asked for while the door is closed is lost.</summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    private static readonly Color EventColor = new(0, 1, 0);

    private ServiceClients clients = null!;
    private bool ready;

    /// <summary>The client while events may be sent: a developer's runs must not count as play.</summary>
    private IAnalyticsClient? Gate =>
        ready && !World.Platform.IsDebugBuild && !World.Platform.IsEditor ? clients.Analytics : null;

    public static Node Build(ServiceClients clients) =>
        new Node(nameof(FirebaseManager)).With(new FirebaseManager { clients = clients });

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        LogUtils.Log(EventColor, "Firebase Event: " + name);
        Gate?.LogEvent(name, parameters);
    }

    public void LogEvent(string name) => Gate?.LogEvent(name, []);

    public void SetUserProperty(UserProperty property, int value) =>
        Gate?.SetUserProperty(property.ToString(), value.ToString(CultureInfo.InvariantCulture));

    public void LogAdRevenuePaid(ImpressionData data)
    {
        var parameters = data.ToParameters();
        LogEvent("ad_impression", parameters);
        LogEvent("ad_impression_qzt", parameters);
    }
}
