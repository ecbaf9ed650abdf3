/*
 * Sends named events with text values to one attribution client. Build stores that client in an
 * object shared through the World, and the static methods reach it from there, so callers need no
 * instance. Until Build has run, events are dropped silently. The name that is sent is the literal
 * in each method, which can differ from the method's own name.
 */
using System.Globalization;
using LanternPairs.Services.Attribution;

namespace LanternPairs.Game.Online;

/// <summary>The attribution events. Unlike analytics, they are sent in every build.</summary>
public sealed class AppsflyerEventRegister : Component
{
    /// <summary>
    /// Returns a reference to the shared field, so Build can assign through the same property that
    /// the senders read.
    /// </summary>
    private static ref IAttributionClient? Client => ref World.Shared<Connection>().client;

    /// <summary>Also makes this client the one that the world's events go to.</summary>
    public static Node Build(IAttributionClient client)
    {
        Client = client;
        return new Node(nameof(AppsflyerEventRegister)).With(new AppsflyerEventRegister());
    }

    public static void StartRevenueReporting() => Client?.StartRevenueReporting();

    public static void af_interstitial_ad_eligible() => Send("af_inters_ad_eligible");

    public static void af_interstitial_ad_api_called() => Send("af_inters_api_called");

    public static void af_interstitial_ad_displayed() => Send("af_inters_displayed");

    public static void af_rewarded_ad_eligible() => Send("af_rewarded_ad_eligible");

    public static void af_rewarded_ad_api_called() => Send("af_rewarded_api_called");

    public static void af_rewarded_ad_displayed() => Send("af_rewarded_displayed");

    public static void af_rewarded_ad_completed() => Send("af_rewarded_ad_completed");

    /// <summary>
    /// The count becomes part of the event name: "3" sends "session_start_3".
    /// </summary>
    public static void af_session_start(string count) => Send("session_start_" + count);

    public static void af_tutorial_completed(string tutId, bool isComplete) =>
        Send("af_tutorial_completion", new("af_success", isComplete.ToString()), new("af_tutorial_id", tutId));

    public static void af_level_achieved(string level, int score) =>
        Send("af_level_achieved", new("af_level", level), new("af_score", score.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Unlike the overload with a score, this one puts the count in the name and sends no values.
    /// </summary>
    public static void af_level_achieved(string count) => Send("level_achieved_" + count);

    /// <summary>
    /// Keeps the values in the order given; a repeated key would throw.
    /// </summary>
    private static void Send(string name, params KeyValuePair<string, string>[] values) =>
        Client?.SendEvent(name, new OrderedDictionary<string, string>(values));

    private sealed class Connection
    {
        public IAttributionClient? client;
    }
}
