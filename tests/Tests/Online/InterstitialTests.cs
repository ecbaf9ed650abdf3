/*
 * Checks when an interstitial may be shown and when the caller gets to go on. Request asks
 * MaxManager for an ad and counts the callbacks in finished. If the gates pass, a blocker covers
 * the game for half a second, then the ad opens and the caller continues behind it; otherwise the
 * caller continues at once. The ScriptedMediation client decides whether loads fail and how a
 * shown ad ends.
 */
using LanternPairs.Game.Common;
using LanternPairs.Game.Online;
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Online;

public class InterstitialTests
{
    private readonly ScriptedMediation client = new();
    private int finished;

    [Theory]
    [InlineData(true, 10, 121, true)]
    [InlineData(false, 10, 121, false)]
    [InlineData(true, 9, 121, false)]
    [InlineData(true, 10, 119, false)]
    public void AFailedGateLetsTheCallerGoOnAtOnce(bool ads, int levelIndex, int secondsSinceStart, bool passes)
    {
        using var game = OnlineWorld.Scripted(client, ads);
        DataManager.Record.levelIndex = levelIndex;
        // The tuning values ask for level 11 and 120 seconds. Index 10 is level 11, and 121 and
        // 119 seconds lie on either side of the limit, so each refused case breaks just one gate.
        game.PassRealTime(secondsSinceStart);

        Request();

        // When the gates pass, the callback has not run yet because the ad is still in its delay.
        Assert.Equal(passes ? 0 : 1, finished);
        Assert.Equal(passes, game.IsBlocked);
        Assert.Equal(passes, game.Platform.AttributionEvents.Contains("af_inters_ad_eligible"));
        Assert.Equal(2, game.Platform.Log.Lines.Count(line => line.Contains(" capping: ")));
    }

    [Fact]
    public void TheAdComesAfterHalfASecondAndTheCallerGoesOnBehindIt()
    {
        using var game = OnlineWorld.Scripted(client);
        game.OpenInterstitialGates();
        // The ad stays open until the test closes it, so the state behind an open ad can be
        // checked.
        client.Interstitials.Outcome = () => AdOutcome.StaysOpen;

        Request();
        game.Run(0.45);
        Assert.Equal((0, 0, true), (client.Interstitials.ShowCount, finished, game.IsBlocked));
        game.Run(0.1);
        // At 0.55 seconds the ad is open, the caller has gone on and the blocker is gone. Closing
        // the ad later must not call back a second time.
        Assert.Equal((1, false, true), (finished, game.IsBlocked, MaxManager.Ins.IsShowingAds));
        client.Interstitials.Click();
        client.Interstitials.Close();
        game.Step(2);

        Assert.Equal((1, false), (finished, MaxManager.Ins.IsShowingAds));
        Assert.Equal(
            [
                "user_property watch_ads_inter=\"1\"",
                "ad_inter_show placement=\"Ingame_win\" level=\"11\"",
                "ad_inter_click placement=\"Ingame_win\"",
                "ad_inter_complete placement=\"Ingame_win\"",
                "ad_inter_load placement=\"Ingame_win\"",
            ],
            game.Platform.AnalyticsEvents);
    }

    [Fact]
    public void ThePausesCountFromTheLastCloseOfEitherKind()
    {
        using var game = OnlineWorld.Scripted(client);
        game.OpenInterstitialGates();

        Assert.True(ShowsAfter(0));
        Assert.False(ShowsAfter(118));
        // A refused request does not restart the pause: 118 seconds were too few, and 2 more are
        // enough.
        Assert.True(ShowsAfter(2));

        // 200 seconds clear the 120 second pause between interstitials, so only the 40 seconds
        // after a rewarded ad can refuse the next request.
        game.PassRealTime(200);
        client.Rewarded.Outcome = () => AdOutcome.ClosedEarly;
        MaxManager.Ins.ShowRewardedAd("Ingame", "Ingame_gift", null);
        game.Step();
        Assert.False(ShowsAfter(38));
        Assert.True(ShowsAfter(2));

        bool ShowsAfter(double seconds)
        {
            int before = client.Interstitials.ShowCount;
            game.PassRealTime(seconds);
            Request();
            game.Run(1);
            return client.Interstitials.ShowCount > before;
        }
    }

    [Theory]
    [InlineData(false, "ad_inter_load")]
    [InlineData(true, "user_property ad_inter_fail ad_inter_load")]
    public void AMissingOrFailingAdLetsTheCallerGoOnAndIsLoadedAgain(bool isLoaded, string events)
    {
        // The outcome must be set before the world is built, because Started already loads the
        // first ad. It is switched to success afterwards so that the repeated load can work.
        client.Interstitials.LoadFails = () => !isLoaded;
        client.Interstitials.Outcome = () => AdOutcome.FailsToDisplay;
        using var game = OnlineWorld.Scripted(client);
        game.OpenInterstitialGates();
        client.Interstitials.LoadFails = () => false;

        Request();
        game.Run(1);

        Assert.Equal((1, false, false), (finished, game.IsBlocked, MaxManager.Ins.IsShowingAds));
        Assert.Equal(events.Split(' '), game.Platform.AnalyticsEvents.Names());
    }

    [Fact]
    public void ASceneSwitchThatDropsTheDelayedAdLiftsTheBlocker()
    {
        using var game = OnlineWorld.Scripted(client);
        game.OpenInterstitialGates();

        Request();
        game.Run(0.2);
        // Dropping the tasks within the half second removes the pending show. The callback is lost
        // with it, but the blocker must not stay behind.
        ScheduleUtils.StopAllTasks();
        game.Run(1);

        Assert.Equal((0, 0), (client.Interstitials.ShowCount, finished));
        Assert.False(game.IsBlocked || MaxManager.Ins.IsShowingAds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FailedLoadsBackOffUpToAMinuteAndASuccessStartsAfresh(bool rewarded)
    {
        var ads = rewarded ? client.Rewarded : client.Interstitials;
        ads.LoadFails = () => true;
        using var game = OnlineWorld.Scripted(client);

        // The wait doubles from 2 to 64 seconds and then stays there. Each element is measured as
        // ToList pulls it, so the seven waits follow one another.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad()).ToList());

        ads.LoadFails = () => false;
        game.Step();
        ads.LoadFails = () => true;
        // Showing the loaded ad leads to a new load, which fails again. The wait after it must be
        // 2 seconds, not 64.
        ads.Show("");
        game.Step(2);
        Assert.Equal(2, SecondsToNextLoad());

        int SecondsToNextLoad()
        {
            var (count, start) = (ads.LoadCount, game.World.Time.Now);
            // The limit of 200 seconds leaves room for the longest wait of 64, and the rounding
            // below absorbs the length of a step.
            game.RunUntil(() => ads.LoadCount > count, within: 200);
            return (int)Math.Round(game.World.Time.Now - start);
        }
    }

    private void Request() => MaxManager.Ins.ShowInterstitial("Ingame_win", () => finished++);
}
