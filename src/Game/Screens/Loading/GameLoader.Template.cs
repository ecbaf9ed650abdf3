/*
 * Builds the loading screen with its progress bar and gives the loader its time fetcher, which
 * sits on the same screen as a component. The glow and the piece lie in a group at the fill's left
 * end, x -380, so SetProgress can place them by bar width times progress alone.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Loading;

public sealed partial class GameLoader
{
    /// <summary>
    /// Also the distance the piece travels; the rim widens only the track.
    /// </summary>
    private const int BarWidth = 760;

    /// <summary>The rim of the track, on both sides of the fill together.</summary>
    private const int BarRim = 12;

    public static GameLoader Build(Services.Settings settings)
    {
        var loader = new GameLoader { loadingBarWidth = BarWidth, timeFetcher = new TimeFetcher(settings.TimeUrl) };
        Screen(Layers.Loading, loader, loader.timeFetcher,
            Blocker(),
            Scenery("loading"),
            Picture("title/logo").At(0, 340),
            ProgressBar(BarWidth + BarRim, out loader.fillImage, "ui/track-fill-gold").At(0, MainButtonY).With(
                Group(
                    Picture("ui/glow", Palette.Gold).Sized(260).As(out loader.loadingLightTF),
                    Picture("title/loading-piece").As(out loader.loadingPieceTF))
                    .At(-BarWidth / 2, 0)),
            Text("Lighting the lanterns...", TextStyle.Body with { Color = Palette.PaleGold, Outline = Palette.Night })
                .At(0, MainButtonY - 106));
        // Must come after Screen, whose out parameters fill the fields this writes to. At 0.04 the
        // piece stands 30.4 units from the left end.
        loader.SetProgress(FirstProgress);
        return loader;
    }
}
