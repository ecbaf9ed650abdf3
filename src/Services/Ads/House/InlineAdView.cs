/*
 * Builds the banner and the rectangle as separate trees with the same parameters, so that
 * HouseInlineAds can take either method as its view builder. It calls the builder anew for each
 * ad, and hides the result until the ad is wanted.
 */
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;
using static LanternPairs.Services.Ads.House.AdLook;

namespace LanternPairs.Services.Ads.House;

/// <summary>The templates of the ads at the foot of the screen, each on a canvas of its own.</summary>
internal static class InlineAdView
{
    /// <summary>
    /// Also the height of the full-screen ad's foot bar and the adaptive height that HouseMediation
    /// reports, so a change here moves them all.
    /// </summary>
    public const float BannerHeight = 168;

    private const int CanvasOrder = 40;

    public static Node Banner(Stall stall, Color background, Action clicked) =>
        Canvas("BannerAd", CanvasOrder).With(
            Fill(background).Along(Anchor.Bottom, BannerHeight).Named("Banner").With(
                new Button(clicked),
                Picture("ui/white", Gold).Along(Anchor.Top, 4),
                Picture(stall.Thumb).Sized(132).At(Anchor.Left, 100, -2),
                Words(stall.Name, 48, Gold, TextAlign.Left).Sized(730, 60).At(20, 26),
                Words(stall.Slogan, 36, Ivory, TextAlign.Left).Sized(730, 50).At(20, -34),
                AdBadge().At(Anchor.Right, -80, -2)));

    /// <summary>
    /// Pivot and anchor are both at the bottom, so the box grows upwards from the screen's edge.
    /// Measured from its middle, the poster spans 350 to -190 and the name -213 to -277, so they
    /// don't overlap.
    /// </summary>
    public static Node Rectangle(Stall stall, Color background, Action clicked) =>
        Canvas("RectangleAd", CanvasOrder).With(
            Fill(background).Sized(900, 750).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Named("Rectangle").With(
                new Button(clicked),
                Picture("ui/white", Gold).Along(Anchor.Top, 4),
                Picture("ui/white", Gold).Sized(4, 750).At(Anchor.Left, 2, 0),
                Picture("ui/white", Gold).Sized(4, 750).At(Anchor.Right, -2, 0),
                Picture(stall.Poster).Sized(540).At(0, 80),
                Words(stall.Name, 52, Gold).Sized(840, 64).At(0, -245),
                Words(stall.Slogan, 38, Ivory).Sized(840, 50).At(0, -315),
                AdBadge().At(Anchor.TopRight, -80, -60)));
}
