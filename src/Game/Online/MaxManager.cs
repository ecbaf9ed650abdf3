using LanternPairs.Services.Ads;
using LanternPairs.Services.Attribution;

namespace LanternPairs.Game.Online;

/// <summary>The game's facade over the ad mediation service: banner, interstitials, rewarded ads and consent.</summary>
public sealed partial class MaxManager : Singleton<MaxManager>
{
    private const string AdPlatform = "applovin_max";
    private const int LargestBackOffExponent = 6;

    private IMediationClient client = null!;
    private IAttributionClient attribution = null!;
    private Canvas canvas = null!;
    private Node blocker = null!;
    private Node adNotLoadedYet = null!;
    private Color bannerColor;
    private GameSettings gameSettings = null!;
    private string key = "";
    private bool isInitialized;

    public bool IsInitialized => isInitialized;
    public bool IsShowingAds => isShowingInterstitial || isShowingRewardedAd;

    /// <summary>Real time, so that the pauses between ads also pass while the game stands still.</summary>
    private static float Now => (float)World.Time.RealSinceStart;
    private static FirebaseManager Analytics => FirebaseManager.Ins;

    public void Initialize()
    {
        client.Initialized += OnSdkInitialized;
        client.SetKey(key);
        client.Initialize();
    }

    public void LoadAndShowCmpFlow() => client.ShowConsentFlow(_ => { });

    public void LogAdRevenuePaid(string adFormat, AdInfo ad)
    {
        var data = new ImpressionData(
            AdPlatform, adFormat, client.CountryCode, ad.AdUnitId, ad.NetworkName, ad.Placement, ad.Revenue);
        Analytics.LogAdRevenuePaid(data);
        attribution.ReportRevenue(
            new AdRevenue(AdPlatform, attribution.MediationId, ad.Revenue, ImpressionData.Currency, data.ToDictionary()));
    }

    protected override void Awake() => MeasureBanner();

    private void OnSdkInitialized()
    {
        InitializeInterstitialAds();
        InitializeRewardedAd();
        InitializeBannerAd();
        OnInitialized();
    }

    private void OnInitialized()
    {
        Log.Info("Max sdk initialized");
        isInitialized = true;
        lastShowInter = lastShowRw = Now;
    }

    /// <summary>Waits 2, 4, 8 and so on up to 64 seconds, by the number of loads that have failed in a row.</summary>
    private void BackOff(int failures, Action load) => After(1 << Math.Min(LargestBackOffExponent, failures), load);
}
