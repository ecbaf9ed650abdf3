/*
 * Keeps at most one app-open ad in hand and shows it when the app returns to the foreground.
 * Initialize passes LoadAppOpenAd to the client as its callback, and OnLoaded stores the ad with
 * its expiry time. Closing the ad, or a failure to open it, loads the next one. A failed load is
 * only logged, so no ad is in hand until LoadAppOpenAd is called again.
 */
using LanternPairs.Services.Ads;

namespace LanternPairs.Game.Online;

/// <summary>Shows an app-open ad when the player comes back to the game; never on a cold start.</summary>
public sealed class AdMobManager : Singleton<AdMobManager>
{
    /// <summary>
    /// Counted on the device clock from the moment of loading: an ad loaded at 10:00 is available
    /// until just before 14:00.
    /// </summary>
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    private IAppOpenClient client = null!;
    private GameSettings gameSettings = null!;
    private string appOpenAdUnitId = "";
    private IAppOpenAd? appOpenAd;
    private DateTime expireTime;

    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true } && World.Time.DeviceNow < expireTime;

    public static Node Build(string unitId, GameSettings gameSettings, IAppOpenClient client) =>
        new Node(nameof(AdMobManager))
            .With(new AdMobManager { client = client, gameSettings = gameSettings, appOpenAdUnitId = unitId });

    public void Initialize()
    {
        Log.Info("Initialize app open ad");
        client.Initialize(LoadAppOpenAd);
    }

    public void LoadAppOpenAd()
    {
        Log.Info("Load app open ad");
        // The old ad is destroyed before its reference is dropped, and the null keeps
        // IsAppOpenAdAvailable false while the new one loads.
        appOpenAd?.Destroy();
        appOpenAd = null;
        client.Load(appOpenAdUnitId, OnLoaded);
    }

    public void ShowAppOpenAd()
    {
        // The last condition keeps this ad from opening over one that MaxManager is showing.
        if (!gameSettings.IsEnableAds || !MaxManager.Ins.IsInitialized || MaxManager.Ins.IsShowingAds)
            return;
        // Expiry is not tested here; OnAppStateChanged asks IsAppOpenAdAvailable before it calls.
        if (appOpenAd is not { CanShow: true })
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }

        Log.Info("Show app open ad");
        appOpenAd.Show();
    }

    public bool IsPrivacyOptionRequired() => client.PrivacyOptions == PrivacyOptionsRequirement.Required;

    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App state changed to: {state}");
        if (state == AppState.Foreground && IsAppOpenAdAvailable && GameManager.Ins.Config.isShowAOAOnSwitch)
            ShowAppOpenAd();
    }

    /// <summary>
    /// Paired with the removal in OnDestroy, so that the client does not go on calling a destroyed
    /// component.
    /// </summary>
    protected override void Awake() => client.AppStateChanged += OnAppStateChanged;

    protected override void OnDestroy() => client.AppStateChanged -= OnAppStateChanged;

    private void OnLoaded(IAppOpenAd? ad, AdError? error)
    {
        if (error is not null || ad is null)
        {
            Log.Error("App open ad failed to load an ad with error: " + error);
            return;
        }

        Log.Info("App open ad loaded with response: " + ad.ResponseInfo);
        expireTime = World.Time.DeviceNow + ShelfLife;
        appOpenAd = ad;
        Subscribe(ad);
    }

    private void Subscribe(IAppOpenAd ad)
    {
        ad.Paid += (micros, currency) => Log.Info($"App open ad paid {micros} {currency}.");
        ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.Opened += () => Log.Info("App open ad full screen content opened.");
        ad.Closed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            LoadAppOpenAd();
        };
        ad.FailedToOpen += error =>
        {
            Log.Error("App open ad failed to open full screen content with error: " + error);
            LoadAppOpenAd();
        };
    }
}
