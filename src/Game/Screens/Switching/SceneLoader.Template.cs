/*
 * Builds the loader and its three screens: the night wash that covers a switch, the curtain with
 * the logo, and a hit area that is in force only while the wash has any alpha.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Switching;

public sealed partial class SceneLoader
{
    public static SceneLoader Build()
    {
        var loader = new SceneLoader { fadeTime = 0.4f, homeTransition = HomeTransition.Build() };
        new Node(nameof(SceneLoader)).With(
            loader,
            Screen(Layers.Cover, Wash(Palette.Night.WithAlpha(0), out loader.bg_image)),
            Screen(Layers.Curtain, loader.homeTransition.Node, Picture("title/logo", out loader.game_logo).At(0, 450)),
            Screen(Layers.CoverHits, Sheet(new HitArea { While = () => loader.IsCovered })));
        return loader;
    }
}
