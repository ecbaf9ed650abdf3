/*
 * Assembles the ad screen: a canvas on the ad-request layer that carries the facade, an input
 * blocker and a notice, both of the latter hidden at first. Build only hands the facade its
 * clients, nodes and ad unit ids; the service is set up later, by Initialize.
 */
using LanternPairs.Services;
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Online;

public sealed partial class MaxManager
{
    public static Node Build(Settings settings, GameSettings gameSettings, ServiceClients clients)
    {
        var screen = Screen(Layers.AdRequest).Named(nameof(MaxManager));
        var facade = new MaxManager
        {
            client = clients.Mediation,
            attribution = clients.Attribution,
            canvas = screen.Get<Canvas>()!,
            blocker = Blocker().Named("AdBlocker").Hidden().With(new ExclusivePointer()),
            adNotLoadedYet = NotLoadedNotice(),
            bannerColor = Palette.Night,
            gameSettings = gameSettings,
            key = settings.AdKey,
            interstitialAdUnitId = settings.InterstitialAdUnitId,
            rewardedAdUnitId = settings.RewardedAdUnitId,
            bannerAdUnitId = settings.BannerAdUnitId,
        };
        // The facade keeps references to these two nodes, so they must join the same screen it
        // holds as its canvas.
        return screen.With(facade, facade.blocker, facade.adNotLoadedYet);
    }

    private static RectNode NotLoadedNotice() =>
        SolidPlaque(760, 150).Named("AdNotLoadedYet").Hidden().With(Text("No ad is ready yet", TextStyle.Value));
}
