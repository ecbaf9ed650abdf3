/*
 * Shows and hides the banner and the medium rectangle, and works out how much height the banner
 * takes. Each must be created by its initializer before it is shown. The rectangle takes the
 * banner's place: ShowMRec hides the banner, and HideMRec does not bring it back, so the caller
 * has to call ShowBanner.
 */
using LanternPairs.Services.Ads;

namespace LanternPairs.Game.Online;

// The banner and the medium rectangle. The client loads and renews both; only their revenue concerns the game.
public sealed partial class MaxManager
{
    private const float BannerMargin = 30;

    private readonly string mrecAdUnitId = "";
    private string bannerAdUnitId = "";
    private float bannerHeight = Widgets.BannerStrip;

    /// <summary>In canvas units.</summary>
    public float BannerHeight => bannerHeight;

    /// <summary>
    /// Waits until the player's data is loaded before it asks for the banner.
    /// </summary>
    public IEnumerator<Wait> ShowBannerRoutine()
    {
        yield return Wait.Until(() => DataManager.Ins.isLoaded);
        ShowBanner();
    }

    public void ShowBanner()
    {
        if (!gameSettings.IsEnableAds)
            return;
        Log.Info("Show banner ad");
        client.Banners.Show(bannerAdUnitId);
    }

    /// <summary>
    /// Works with advertising switched off too, so a banner that is already up can still be
    /// removed.
    /// </summary>
    public void HideBanner()
    {
        Log.Info("Hide banner ad");
        client.Banners.Hide(bannerAdUnitId);
    }

    public void InitializeMRecAd()
    {
        client.Rectangles.Create(mrecAdUnitId);
        client.Rectangles.RevenuePaid += OnMRecAdRevenuePaidEvent;
    }

    public void ShowMRec()
    {
        if (!gameSettings.IsEnableAds)
            return;
        Log.Info("Show MRec ad");
        HideBanner();
        client.Rectangles.Show(mrecAdUnitId);
    }

    public void HideMRec()
    {
        if (!gameSettings.IsEnableAds)
            return;
        Log.Info("Hide MRec ad");
        client.Rectangles.Hide(mrecAdUnitId);
    }

    /// <summary>
    /// Height times density gives pixels, and dividing by the scale factor gives canvas units: 50 *
    /// 3 / 1.5 = 100, and the margin makes it 130. The editor keeps the default strip and adds only
    /// the margin. Run it once, because in the editor a second run would add the margin again.
    /// </summary>
    private void MeasureBanner()
    {
        if (!World.Platform.IsEditor)
            bannerHeight = client.AdaptiveBannerHeight * client.ScreenDensity / canvas.ScaleFactor;
        bannerHeight += BannerMargin;
    }

    private void InitializeBannerAd()
    {
        client.Banners.Create(bannerAdUnitId);
        client.Banners.SetExtraParameter(bannerAdUnitId, "adaptive_banner", "true");
        client.Banners.SetBackgroundColor(bannerAdUnitId, bannerColor);
        client.Banners.RevenuePaid += OnBannerAdRevenuePaidEvent;
    }

    private void OnBannerAdRevenuePaidEvent(AdInfo ad)
    {
        Log.Info("Banner ad revenue paid");
        LogAdRevenuePaid("banner_ad", ad);
    }

    private void OnMRecAdRevenuePaidEvent(AdInfo ad)
    {
        Log.Info("MRec ad revenue paid");
        LogAdRevenuePaid("mrec_ad", ad);
    }
}
