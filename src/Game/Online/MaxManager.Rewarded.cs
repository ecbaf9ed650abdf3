/*
 * Shows an ad in return for a reward and tells the caller how it ended. ShowRewardedAd raises the
 * blocker, stores handlers for the request and shows the ad; if none is ready it starts a load,
 * shows a short notice and reports failure. The client's events run the stored handlers, and on
 * closing, the hidden handler decides whether onFailed is due. The time of closing also holds back
 * interstitials, whose gates read lastShowRw.
 */
using LanternPairs.Services.Ads;

namespace LanternPairs.Game.Online;

public sealed partial class MaxManager
{
    private const float NoticeSeconds = 0.5f;

    private string rewardedAdUnitId = "";

    // The handlers of the latest request; they stay until the next one replaces them.
    private Action? OnRewardedAdReceivedReward;
    private Action? OnRewardedAdDisplayed;
    private Action? OnRewardedAdClicked;
    private Action? OnRewardedAdHidden;
    private Action<AdError>? OnRewardedAdFailedToDisplay;

    /// <summary>
    /// Cleared as soon as the reward arrives, which can be before the ad closes.
    /// </summary>
    private bool isShowingRewardedAd;
    private int rewardedRetryAttempt;
    /// <summary>
    /// Starts at 0, so interstitials also wait at the beginning: with a rewarded capping of 30 they
    /// are refused until Now reaches 30.
    /// </summary>
    private float lastShowRw;
    /// <summary>
    /// The number of the latest notice; a run that holds an older number must not hide it.
    /// </summary>
    private int noticeCount;

    /// <param name="onReceivedReward">Runs while the ad is still on screen, and at once when advertising is off.</param>
    /// <param name="onFailed">Runs when the request ends without a reward.</param>
    public void ShowRewardedAd(string placement, string buttonName, Action? onReceivedReward, Action? onFailed = null)
    {
        // With advertising off the player gets the reward without an ad, and no event is sent.
        if (!gameSettings.IsEnableAds)
        {
            onReceivedReward?.Invoke();
            return;
        }

        Log.Info("Show rewarded ad");
        AppsflyerEventRegister.af_rewarded_ad_eligible();
        blocker.Active = true;
        // Stored before Show, so that events raised by this ad find its own handlers and not those
        // of the last request.
        InstallRewardedHandlers(placement, buttonName, onReceivedReward, onFailed);
        if (client.Rewarded.IsReady(rewardedAdUnitId))
        {
            isShowingRewardedAd = true;
            client.Rewarded.Show(rewardedAdUnitId);
            Analytics.SetUserProperty(UserProperty.watch_ads_reward, ++DataManager.Record.rewardedAdsWatchedAmount);
            return;
        }

        Log.Warning("Rewarded ad not ready");
        LoadRewardedAd();
        // Lowered before onFailed runs, so that a new request made there keeps the blocker it
        // raises.
        blocker.Active = false;
        StartRoutine(AdNotLoadedYetNotify());
        onFailed?.Invoke();
    }

    /// <summary>A later run takes the notice over from one that still waits.</summary>
    public IEnumerator<Wait> AdNotLoadedYetNotify()
    {
        // Suppose run 1 starts at 0 s and run 2 at 0.3 s. Run 1 wakes at 0.5 s, sees that the
        // count is 2 and leaves the notice up; run 2 hides it at 0.8 s.
        int own = ++noticeCount;
        // Hidden before the network check, so an earlier notice does not stay up when that check
        // ends the run.
        adNotLoadedYet.Active = false;
        if (!PopupNoInternet.RequireNetwork())
            yield break;

        adNotLoadedYet.Active = true;
        yield return Wait.Seconds(NoticeSeconds);
        if (own == noticeCount)
            adNotLoadedYet.Active = false;
    }

    /// <summary>
    /// Subscribes before the first load, so that its result is not missed.
    /// </summary>
    private void InitializeRewardedAd()
    {
        var ads = client.Rewarded;
        ads.Loaded += OnRewardedAdLoadedEvent;
        ads.LoadFailed += _ => BackOff(++rewardedRetryAttempt, LoadRewardedAd);
        ads.Displayed += OnRewardedAdDisplayedEvent;
        ads.Clicked += OnRewardedAdClickedEvent;
        ads.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        ads.Hidden += OnRewardedAdHiddenEvent;
        ads.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        ads.RewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
        Log.Info("Init Rw Ads");
    }

    private void LoadRewardedAd() => client.Rewarded.Load(rewardedAdUnitId);

    private void InstallRewardedHandlers(string placement, string buttonName, Action? onReceivedReward, Action? onFailed)
    {
        // Shared by the reward and hidden handlers of this one request, and new for each request.
        // An ad closed early leaves it false, so onFailed runs; after a reward, closing runs
        // nothing more.
        bool wasRewarded = false;
        OnRewardedAdDisplayed = () => Analytics.ads_reward_show(placement, buttonName);
        OnRewardedAdClicked = () => Analytics.ads_reward_click(placement, buttonName);
        OnRewardedAdReceivedReward = () =>
        {
            wasRewarded = true;
            Analytics.ads_reward_complete(placement, DataManager.Record.levelIndex);
            onReceivedReward?.Invoke();
        };
        OnRewardedAdHidden = () =>
        {
            if (!wasRewarded)
                onFailed?.Invoke();
        };
        // An ad that never opened raises its own event, with the client's message in the report,
        // and the caller is told here.
        OnRewardedAdFailedToDisplay = error =>
        {
            Analytics.ads_reward_fail(placement, buttonName, error.Message);
            onFailed?.Invoke();
        };
    }

    private void OnRewardedAdLoadedEvent()
    {
        rewardedRetryAttempt = 0;
        AppsflyerEventRegister.af_rewarded_ad_api_called();
    }

    private void OnRewardedAdDisplayedEvent()
    {
        AppsflyerEventRegister.af_rewarded_ad_displayed();
        blocker.Active = false;
        OnRewardedAdDisplayed?.Invoke();
    }

    private void OnRewardedAdClickedEvent()
    {
        OnRewardedAdClicked?.Invoke();
        blocker.Active = false;
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        isShowingRewardedAd = false;
        AppsflyerEventRegister.af_rewarded_ad_completed();
        blocker.Active = false;
        OnRewardedAdReceivedReward?.Invoke();
    }

    /// <summary>
    /// Clears up first, because the handler may run onFailed, and a new request made there must
    /// keep its flag and blocker. The cooldown for interstitials counts from the close, not from
    /// the reward.
    /// </summary>
    private void OnRewardedAdHiddenEvent()
    {
        EndRewardedAd();
        OnRewardedAdHidden?.Invoke();
        lastShowRw = Now;
    }

    private void OnRewardedAdFailedToDisplayEvent(AdError error)
    {
        EndRewardedAd();
        OnRewardedAdFailedToDisplay?.Invoke(error);
    }

    /// <summary>
    /// Shared by both ways an ad can end, closing and failing to open; each time it starts loading
    /// the next ad.
    /// </summary>
    private void EndRewardedAd()
    {
        isShowingRewardedAd = false;
        LoadRewardedAd();
        blocker.Active = false;
    }

    /// <summary>
    /// Revenue is reported under this format's own name, apart from the reward.
    /// </summary>
    private void OnRewardedAdRevenuePaidEvent(AdInfo ad)
    {
        Log.Info("Rewarded ad revenue paid");
        LogAdRevenuePaid("rewarded_ad", ad);
        blocker.Active = false;
    }
}
