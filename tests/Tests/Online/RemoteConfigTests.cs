/*
 * Checks how FirebaseManager fetches remote tuning values and applies them to GameManager's
 * Config. A loopback server plays the remote side, StartAnalytics runs the fetch to its end, and
 * Values turns the config into one line of text for comparison. Good answers change single values,
 * while bad ones must leave the config as it was.
 */
using LanternPairs.Game.Online;
using LanternPairs.Game.Player;
using LanternPairs.Services;

namespace LanternPairs.Tests.Online;

public class RemoteConfigTests
{
    /// <summary>
    /// Would lower the capping from 120 to 1, so a bad reply that is applied after all shows up in
    /// the values.
    /// </summary>
    private const string Change = """{ "Interstitial_Capping": 1 }""";

    /// <summary>
    /// Attribute arguments must be constants, so the cases name their reply by a key. In "broken
    /// escape" a good entry comes before the bad one, which shows that nothing is applied until the
    /// whole answer has been read.
    /// </summary>
    private static readonly Dictionary<string, Reply> BadReplies = new()
    {
        ["error status"] = Reply.Status(503, Change),
        ["cut short"] = Reply.CutShort(Change),
        ["huge"] = Reply.Ok(Change + new string(' ', 1 << 20)),
        ["not JSON"] = Reply.Ok("<html>"),
        ["empty"] = Reply.Ok(),
        ["not an object"] = Reply.Ok("[1]"),
        ["broken escape"] = Reply.Ok("""{ "Interstitial_Capping": 1, "\ud800": 2 }"""),
    };

    [Fact]
    public void TheShippedFileAgreesWithTheShippedTuningValues()
    {
        using var game = new OnlineWorld();
        string shipped = Values();
        // With no address set and no network, the shipped file is the source. Applying it must
        // succeed and change nothing.
        game.Platform.IsNetworkReachable = false;

        game.StartAnalytics();

        Assert.True(FirebaseManager.Ins.is_remote_config_success);
        Assert.Equal(shipped, Values());
    }

    [Theory]
    [InlineData(
        """
        { "Interstitial_Capping": 1, "Interstitial_EnableLevel": 2, "Interstitial_RewardedCapping": 3,
          "ShowAppOpenAd_OnSwitch": false, "ShowAppOpenAd_OnOpen": 0, "Show_banner_home": true,
          "Is_Highlight_Card_Init": false, "Daily_Challenge_Enable": 5, "DailyTask_Enable_Level": 6 }
        """,
        "1 2 3 False 0 True False 5 6")]
    [InlineData(
        """
        { "Interstitial_Capping": "1", "Interstitial_EnableLevel": 2.5, "Interstitial_RewardedCapping": null,
          "ShowAppOpenAd_OnSwitch": 0, "ShowAppOpenAd_OnOpen": true, "Daily_Challenge_Enable": 5, "Unknown": [] }
        """,
        "120 11 40 True 3 False True 5 0")]
    public void EveryKeyOfTheRightKindIsAppliedAndTheRestKeepTheirValues(string answer, string expected)
    {
        // In the second answer only Daily_Challenge_Enable has the right kind. Text, a fraction,
        // null, a number for a switch and a switch for a number are passed over, and so is the
        // unknown key.
        using var server = new LoopbackServer(Reply.Ok(answer));
        using var game = new OnlineWorld(new Settings { RemoteConfigUrl = server.Url });

        game.StartAnalytics();

        Assert.True(FirebaseManager.Ins.is_remote_config_success);
        Assert.Equal(expected, Values());
    }

    [Theory]
    [InlineData("error status", "Error")]
    [InlineData("cut short", "Error")]
    [InlineData("huge", "Error")]
    [InlineData("not JSON", "InvalidAnswer")]
    [InlineData("empty", "InvalidAnswer")]
    [InlineData("not an object", "InvalidAnswer")]
    [InlineData("broken escape", "InvalidAnswer")]
    public void ABadAnswerIsLoggedAndChangesNothing(string reply, string reason)
    {
        using var server = new LoopbackServer(BadReplies[reply]);
        using var game = new OnlineWorld(new Settings { RemoteConfigUrl = server.Url });
        string before = Values();

        game.StartAnalytics();

        // A failed transfer is reported as Error, and a complete answer that cannot be used as
        // InvalidAnswer.
        Assert.Equal([$"FetchComplete was unsuccessful\nLastFetchStatus: {reason}"], game.Platform.Log.Errors);
        Assert.False(FirebaseManager.Ins.is_remote_config_success);
        Assert.Equal(before, Values());
    }

    [Fact]
    public void AnAnswerThatNeverComesHoldsNothingUp()
    {
        using var server = new LoopbackServer(Reply.Hang);
        using var game = new OnlineWorld(new Settings { RemoteConfigUrl = server.Url });

        // StartAnalytics is not used here because it waits for requests to finish, and this one
        // never does.
        FirebaseManager.Ins.Initialize();
        game.Run(5);
        FirebaseManager.Ins.level_start(0);

        Assert.False(FirebaseManager.Ins.is_remote_config_success);
        Assert.Single(game.Platform.AnalyticsEvents);
    }

    private static string Values()
    {
        var config = GameManager.Ins.Config;
        // The order here is the order of the expected strings above, so a change must be made in
        // both places.
        return string.Join(
            ' ', config.interstitialCapping, config.interstitialEnableLevel, config.interstitialRewardedCapping,
            config.isShowAOAOnSwitch, config.showAOAOnOpen, config.isShowBannerHome, config.isHighlightCardOnInit,
            config.dcEnableLevel, config.dailyTask_enable_level);
    }
}
