namespace LanternPairs.Services.Ads.House;

/// <summary>Ad mediation with a single network: the game's own pictures.</summary>
internal sealed class HouseMediation(World world, AdScreen screen, StallRota stalls, bool asksForConsent) : IMediationClient
{
    private const string ConsentKey = "AdConsent";

    public event Action? Initialized;

    public IFullScreenAds Interstitials { get; } = new HouseFullScreenAds(world, screen, stalls, rewards: false);
    public IFullScreenAds Rewarded { get; } = new HouseFullScreenAds(world, screen, stalls, rewards: true);
    public IInlineAds Banners { get; } = new HouseInlineAds(world, stalls, InlineAdView.Banner);
    public IInlineAds Rectangles { get; } = new HouseInlineAds(world, stalls, InlineAdView.Rectangle);

    /// <summary>The code for an unknown region: this client never asks where the player is.</summary>
    public string CountryCode => "ZZ";
    public float AdaptiveBannerHeight => InlineAdView.BannerHeight;
    public float ScreenDensity => 1;

    /// <summary>There is no account that a key could name.</summary>
    public void SetKey(string key) { }

    public void Initialize() => world.Post(() => Initialized?.Invoke());

    public void ShowConsentFlow(Action<AdError?> done)
    {
        if (!asksForConsent || screen.IsTaken)
        {
            var refusal = asksForConsent ? AdScreen.Taken : new AdError("No consent is required.");
            world.Post(() => done(refusal));
            return;
        }

        bool? earlier = bool.TryParse(world.Preferences.Get(ConsentKey), out bool allowed) ? allowed : null;
        screen.Open(ConsentForm.Build(earlier, answer =>
        {
            // It reaches the disk with the game's next save, which also deals with a disk that fails.
            world.Preferences.Set(ConsentKey, answer.ToString());
            screen.Close(() => done(null));
        }));
    }
}
