/*
 * Shows full-screen ads between screens, subject to level and time limits. ShowInterstitial checks
 * the gates, raises the blocker and stores handlers for this request; then it either schedules the
 * ad or starts a load and lets the caller go on. The client's events, subscribed once, run
 * whichever handlers are stored when they fire. EndInterstitial clears up after an ad that was
 * hidden, failed or was never asked for, and loads the next one.
 */
using LanternPairs.Services.Ads;

namespace LanternPairs.Game.Online;

public sealed partial class MaxManager
{
    private const float InterstitialDelay = 0.5f;

    private string interstitialAdUnitId = "";

    // The handlers of the latest request that passed the gates; they stay until the next one replaces them.
    private Action? OnInterstitialAdLoaded;
    private Action? OnInterstitialAdDisplayed;
    private Action? OnInterstitialAdFailedToDisplay;
    private Action? OnInterstitialAdClicked;
    private Action? OnInterstitialAdHidden;

    /// <summary>
    /// True from the moment the ad is scheduled until EndInterstitial, so it covers the delay as
    /// well.
    /// </summary>
    private bool isShowingInterstitial;
    /// <summary>
    /// Failed loads in a row: the first failure passes 1 to BackOff, and a successful load resets
    /// it.
    /// </summary>
    private int interstitialRetryAttempt;
    /// <summary>
    /// The value of Now when the last ad closed. The start value makes the first ad wait too: with
    /// a capping of 60 it can pass once Now reaches 59.
    /// </summary>
    private float lastShowInter = -1;

    /// <param name="onFinished">Runs when the ad is on screen or has failed to show, or at once when none comes.</param>
    public void ShowInterstitial(string placement, Action? onFinished = null)
    {
        // A refused request still runs onFinished, so the caller's flow goes on, and it leaves the
        // stored handlers alone.
        if (!PassesInterstitialGates())
        {
            onFinished?.Invoke();
            return;
        }

        AppsflyerEventRegister.af_interstitial_ad_eligible();
        blocker.Active = true;
        // Stored before anything is shown or loaded, so that the events that follow report this
        // placement.
        InstallInterstitialHandlers(placement, onFinished);
        if (client.Interstitials.IsReady(interstitialAdUnitId))
        {
            isShowingInterstitial = true;
            StartRoutine(ShowInterstitialSoon());
            // Counted when the ad is scheduled, not when it appears.
            Analytics.SetUserProperty(UserProperty.watch_ads_inter, ++DataManager.Record.interstitialAdsWatchedAmount);
            return;
        }

        Log.Info("Interstitial ad not ready");
        LoadInterstitial();
        blocker.Active = false;
        onFinished?.Invoke();
    }

    public void LoadInterstitial()
    {
        if (!client.Interstitials.IsReady(interstitialAdUnitId))
            client.Interstitials.Load(interstitialAdUnitId);
    }

    private void InitializeInterstitialAds()
    {
        var ads = client.Interstitials;
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += _ => BackOff(++interstitialRetryAttempt, LoadInterstitial);
        ads.Displayed += OnInterstitialDisplayedEvent;
        ads.Clicked += () => OnInterstitialAdClicked?.Invoke();
        ads.Hidden += () => EndInterstitial(OnInterstitialAdHidden);
        ads.DisplayFailed += _ => EndInterstitial(OnInterstitialAdFailedToDisplay);
        ads.RevenuePaid += OnInterstitialRevenuePaidEvent;
        LoadInterstitial();
    }

    /// <summary>
    /// All four conditions must hold, and the limits are inclusive. The level index counts from 0,
    /// so index 4 passes an enable level of 5. Time is measured from the last interstitial and from
    /// the last rewarded ad separately, so either can hold the ad back.
    /// </summary>
    private bool PassesInterstitialGates()
    {
        var config = GameManager.Ins.Config;
        var (sinceInterstitial, sinceRewarded) = (Now - lastShowInter, Now - lastShowRw);
        Log.Info(FormattableString.Invariant($"Inter capping: {sinceInterstitial}/{config.interstitialCapping}"));
        Log.Info(FormattableString.Invariant($"Rw capping: {sinceRewarded}/{config.interstitialRewardedCapping}"));
        return gameSettings.IsEnableAds
            && DataManager.Record.levelIndex + 1 >= config.interstitialEnableLevel
            && sinceRewarded >= config.interstitialRewardedCapping
            && sinceInterstitial >= config.interstitialCapping;
    }

    private void InstallInterstitialHandlers(string placement, Action? onFinished)
    {
        OnInterstitialAdLoaded = () => Analytics.ad_inter_load(placement);
        OnInterstitialAdClicked = () => Analytics.ad_inter_click(placement);
        // The caller goes on as soon as the ad covers the screen, not when it closes, so the next
        // screen can be prepared beneath it.
        OnInterstitialAdDisplayed = () =>
        {
            Analytics.ad_inter_show(placement, DataManager.Record.levelIndex);
            onFinished?.Invoke();
        };
        OnInterstitialAdFailedToDisplay = () =>
        {
            Analytics.ad_inter_fail(placement);
            onFinished?.Invoke();
        };
        OnInterstitialAdHidden = () =>
        {
            Analytics.ad_inter_complete(placement);
            // The capping counts from the close: closed at 100 with a capping of 60, the next ad
            // may come at 160.
            lastShowInter = Now;
        };
    }

    private IEnumerator<Wait> ShowInterstitialSoon()
    {
        // Tells a delay that ran out from one that was dropped, since the wait below ends in both
        // cases.
        bool wasAsked = false;
        var delayed = ScheduleUtils.DelayTask(InterstitialDelay, () =>
        {
            client.Interstitials.Show(interstitialAdUnitId);
            wasAsked = true;
        });
        yield return Wait.For(delayed!);

        // A scene switch drops every delayed call, and then no event of the client would ever lift the blocker.
        // The caller is not told: the screen that it wanted to leave is already on its way out.
        if (!wasAsked)
            EndInterstitial(handler: null);
    }

    /// <summary>
    /// Before the first accepted request no handler is stored, so the start-up load is reported to
    /// attribution but not to analytics.
    /// </summary>
    private void OnInterstitialLoadedEvent()
    {
        interstitialRetryAttempt = 0;
        AppsflyerEventRegister.af_interstitial_ad_api_called();
        OnInterstitialAdLoaded?.Invoke();
    }

    private void OnInterstitialDisplayedEvent()
    {
        AppsflyerEventRegister.af_interstitial_ad_displayed();
        blocker.Active = false;
        OnInterstitialAdDisplayed?.Invoke();
    }

    /// <summary>
    /// The handler comes last because it may run the caller's onFinished. If that asks for another
    /// ad, clearing up afterwards would lower the new request's blocker and flag.
    /// </summary>
    private void EndInterstitial(Action? handler)
    {
        isShowingInterstitial = false;
        blocker.Active = false;
        LoadInterstitial();
        handler?.Invoke();
    }

    private void OnInterstitialRevenuePaidEvent(AdInfo ad)
    {
        Log.Info("Interstitial revenue paid");
        LogAdRevenuePaid("interstitial_ad", ad);
    }
}
