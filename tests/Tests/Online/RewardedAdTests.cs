/*
 * Checks that a request for a rewarded ad ends in exactly one callback, reward or failure, and
 * what the player sees meanwhile. Request records the callback in calls, and the ScriptedMediation
 * client sets the outcome. The last test uses a full TestGame instead, because it looks for a
 * popup.
 */
using LanternPairs.Game.Online;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Online;

public class RewardedAdTests
{
    /// <summary>
    /// A constant, so that it can be built into the strings of the attributes below.
    /// </summary>
    private const string Button = "placement=\"Ingame\" button_name=\"Ingame_gift\"";

    private readonly ScriptedMediation client = new();
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(AdOutcome.WatchedToTheEnd, "reward", "ads_reward_complete place=\"Ingame\" level=\"1\"")]
    [InlineData(AdOutcome.ClosedEarly, "failed", $"ads_reward_show {Button}")]
    [InlineData(AdOutcome.FailsToDisplay, "failed", $"ads_reward_fail {Button} errormsg=\"Failed on purpose\"")]
    public void TheCallerHearsOfARewardOrAFailureNeverBoth(AdOutcome outcome, string call, string lastEvent)
    {
        using var game = OnlineWorld.Scripted(client);
        client.Rewarded.Outcome = () => outcome;

        Request();
        Assert.True(game.IsBlocked);
        game.Step(2);

        Assert.Equal([call], calls);
        Assert.Equal(lastEvent, game.Platform.AnalyticsEvents[^1]);
        Assert.False(game.IsBlocked || MaxManager.Ins.IsShowingAds);
        // Another ad must be ready again, whatever became of the first.
        Assert.True(client.Rewarded.IsReady(""));
    }

    [Fact]
    public void WithAdsOffTheRewardComesAtOnceAndLeavesNoTrace()
    {
        using var game = OnlineWorld.Scripted(client, ads: false);
        var before = game.Platform.AttributionEvents;

        Request();
        MaxManager.Ins.ShowBanner();

        Assert.Equal(["reward"], calls);
        // The reward is given without showing an ad, so the count of watched ads must not rise.
        Assert.Equal((0, 0), (client.Rewarded.ShowCount, DataManager.Record.rewardedAdsWatchedAmount));
        Assert.Equal(before, game.Platform.AttributionEvents);
        Assert.False(client.Banners.IsShown);
    }

    [Fact]
    public void WithoutAnAdTheNoticeStaysForHalfASecondAfterTheLastRequest()
    {
        client.BecomesReady = false;
        client.Rewarded.LoadFails = () => true;
        using var game = OnlineWorld.Scripted(client);

        Request();
        game.Run(0.3);
        Request();
        // This is 0.75 seconds after the first request but only 0.45 after the second, so the
        // notice stays only if the second request restarted its half second. The next 0.1 takes it
        // past the end.
        game.Run(0.45);
        Assert.NotNull(game.Find("AdNotLoadedYet"));
        game.Run(0.1);

        Assert.Null(game.Find("AdNotLoadedYet"));
        Assert.Equal(["failed", "failed"], calls);
        Assert.False(game.IsBlocked);
    }

    [Fact]
    public void WithoutANetworkThePlayerIsToldSoInPlaceOfTheNotice()
    {
        using var game = new TestGame();
        game.Platform.IsNetworkReachable = false;
        game.StoreVeteran();
        game.Start();

        Request();

        Assert.True(game.IsOpen(PopupId.NoInternet));
        // The second lookup runs only if the first finds nothing, so null means that neither node
        // is there.
        Assert.Null(game.Find("AdNotLoadedYet") ?? game.Find("AdBlocker"));
        Assert.Equal(["failed"], calls);
    }

    private void Request() =>
        MaxManager.Ins.ShowRewardedAd("Ingame", "Ingame_gift", () => calls.Add("reward"), () => calls.Add("failed"));
}
