/*
 * Plays the built-in ads through taps and simulated time, with no scripted mediation in their
 * place. Most tests bring the services up with Started, ask MaxManager or AdMobManager for an ad,
 * and then look for its nodes by name, such as CloseAd or Banner. What the ads report is read from
 * the platform's event lists and log. The tests run just short of and just past a time limit to
 * pin it down.
 */
using System.Numerics;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Online;
using LanternPairs.Game.Player;
using LanternPairs.Services;

namespace LanternPairs.Tests.Online;

public class HouseAdTests
{
    [Fact]
    public void AnInterstitialHoldsTheWholeGameUntilItIsClosedAfterTwoSeconds()
    {
        using var game = new OnlineWorld().Started();
        int tapsBehind = 0;
        // This button lies on a canvas behind the ad and counts the taps that get through to it.
        game.AddCanvas(order: 60).With(new Button(() => tapsBehind++));
        game.World.Scenes.Register("Next", () => []);
        game.OpenInterstitialGates();

        MaxManager.Ins.ShowInterstitial("Ingame_win");
        game.RunUntil(() => game.Ad is not null);
        // World time is noted as soon as the ad is up. It must read the same after 1.8 seconds of
        // running, a press and a scene load.
        double frozen = game.World.Time.Now;
        game.Press(new Vector2(20, 900));
        Assert.False(game.World.Pointer.WasPressed);
        game.Release(new Vector2(20, 900));
        game.World.Scenes.Load("Next");
        game.Run(1.8);
        Assert.Null(game.Find("CloseAd"));
        Assert.Equal((frozen, true, 0), (game.World.Time.Now, game.Platform.Audio.IsPaused, tapsBehind));

        // Together with the 1.8 seconds above this makes 2.1, just past the two seconds after
        // which CloseAd appears.
        game.Run(0.3);
        game.Tap("CloseAd");
        game.Step();
        Assert.Null(game.Ad);
        Assert.False(game.Platform.Audio.IsPaused || MaxManager.Ins.IsShowingAds);
        Assert.True(game.World.Time.Now > frozen);
    }

    [Theory]
    [InlineData(4.8, "CloseAd", false)]
    [InlineData(5.1, "Continue", true)]
    public void ARewardedAdRewardsOnlyAPlayerWhoStaysFiveSeconds(double seconds, string exit, bool isRewarded)
    {
        using var game = new OnlineWorld().Started();
        int rewards = 0;

        MaxManager.Ins.ShowRewardedAd("theme", "Theme_tileset", () => rewards++);
        game.Tap("AdPoster");
        game.Run(seconds);
        game.Tap(exit);
        // Running on for longer than the five seconds shows that an ad closed early does not pay
        // its reward later.
        game.Run(6);

        Assert.Equal(isRewarded ? 1 : 0, rewards);
        string[] watched = ["user_property", "ads_reward_show", "ad_impression", "ad_impression_qzt", "ads_reward_click"];
        Assert.Equal(isRewarded ? [.. watched, "ads_reward_complete"] : watched, game.Platform.AnalyticsEvents.Names());
        // The first two entries come from the loads at start-up, and the last one from loading the
        // next rewarded ad once this one is gone.
        Assert.Equal(
            "af_inters_api_called af_rewarded_api_called af_rewarded_ad_eligible af_rewarded_displayed ad_revenue "
                + (isRewarded ? "af_rewarded_ad_completed " : "") + "af_rewarded_api_called",
            string.Join(' ', game.Platform.AttributionEvents.Names()));
    }

    [Fact]
    public void APressAtTheEdgeOfAButtonCountsThoughTheButtonGivesWay()
    {
        using var game = new OnlineWorld().Started();
        MaxManager.Ins.ShowRewardedAd("theme", "Theme_tileset", null);
        game.Run(5.1);
        // The point lies at the very edge of the button, which may have shrunk away from it by the
        // time of the release. The press must count all the same and close the ad.
        var edge = new Vector2(265, 500);

        game.Press(edge);
        game.Run(0.2);
        game.Release(edge);

        Assert.Null(game.Ad);
    }

    [Fact]
    public void ABannerAskedForEarlyShowsOnceItCanAndIsPaidOncePerAd()
    {
        using var game = new OnlineWorld();
        game.Platform.IsNetworkReachable = false;
        // The banner is asked for before the services are started and while there is no network,
        // so the request has to wait for both.
        MaxManager.Ins.StartRoutine(MaxManager.Ins.ShowBannerRoutine());
        game.Started().Run(1);
        Assert.Null(game.Find("Banner"));
        Assert.False(AdMobManager.Ins.IsAppOpenAdAvailable);

        game.Platform.IsNetworkReachable = true;
        game.RunUntil(() => game.Find("Banner") is not null);
        MaxManager.Ins.HideBanner();
        // Hidden time is not paid for: after these 90 seconds there is still one impression,
        // whereas 60 seconds in view bring the second.
        game.Run(90);
        Assert.Null(game.Find("Banner"));
        MaxManager.Ins.ShowBanner();
        game.Run(1);
        Assert.Equal(new Vector2(1080, 168), ((RectNode)game.Find("Banner")!).ScreenRect.Max);
        Assert.Equal(1, Impressions());

        game.Run(60);
        Assert.Equal(2, Impressions());

        int Impressions() => game.Platform.AnalyticsEvents.Names().Count(name => name == "ad_impression");
    }

    [Fact]
    public void EveryReturnToTheGameShowsAnAppOpenAdButAColdStartDoesNot()
    {
        using var game = new OnlineWorld().Started();
        game.World.ReportForeground(true);
        game.Run(1);

        for (int visit = 0; visit < 2; visit++)
        {
            // On the first pass this shows that the foreground report without a leave before it
            // opened nothing; on the second, that the previous ad is gone.
            Assert.Null(game.Ad);
            game.LeaveAndReturn();
            game.Run(2);
            game.Tap("CloseAd");
            game.Step(2);
        }

        // App open revenue is only logged, so no analytics event may appear.
        Assert.Empty(game.Platform.AnalyticsEvents);
        Assert.Equal(2, game.Platform.Log.Lines.Count(line => line == "App open ad paid 0 USD."));
    }

    [Theory]
    [InlineData("ads off")]
    [InlineData("switched off remotely")]
    [InlineData("expired")]
    [InlineData("interstitial on its way")]
    [InlineData("rewarded ad still open after its reward")]
    public void AnAppOpenAdIsSilentlyHeldBack(string reason)
    {
        using var game = new OnlineWorld(new Settings { Ads = reason != "ads off" }).Started();
        GameManager.Ins.Config.isShowAOAOnSwitch = reason != "switched off remotely";
        game.OpenInterstitialGates();
        if (reason == "expired")
            game.PassRealTime(4 * 3600);
        if (reason.StartsWith("rewarded"))
            MaxManager.Ins.ShowRewardedAd("theme", "Theme_tileset", null);
        // Six seconds are enough to earn the reward while the rewarded ad stays open. The
        // interstitial is requested only after this wait, so that it is still in its delay when
        // the player leaves.
        game.Run(6);
        if (reason.StartsWith("interstitial"))
            MaxManager.Ins.ShowInterstitial("Ingame_win");
        var before = game.Ad;

        game.LeaveAndReturn();

        // This is null on both sides except in the rewarded case, where the very same ad must
        // still be open.
        Assert.Same(before, game.Ad);
        Assert.DoesNotContain("Show app open ad", game.Platform.Log.Lines);
        Assert.Empty(game.Platform.Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheConsentFormOpensOnlyWhereItIsRequiredAndRemembersTheAnswer(bool isRequired)
    {
        using var game = new OnlineWorld(new Settings { PrivacyOptionsRequired = isRequired }).Started();

        MaxManager.Ins.LoadAndShowCmpFlow();

        Assert.Equal(isRequired, AdMobManager.Ins.IsPrivacyOptionRequired());
        Assert.Equal(isRequired, game.Find("ConsentForm") is not null);
        if (!isRequired)
            return;
        game.Tap("Decline");
        Assert.Equal(1, game.World.Time.Scale);
        // Opening the form a second time shows the stored answer, which proves that Decline was
        // remembered.
        MaxManager.Ins.LoadAndShowCmpFlow();
        Assert.Contains("You have declined them so far.", game.Texts);
    }
}
