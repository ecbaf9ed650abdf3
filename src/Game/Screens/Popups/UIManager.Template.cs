/*
 * Builds the scene's popup layer: a sheet that takes in the popups, and a blocker that stays
 * hidden until EnableBlocker.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Popups;

public sealed partial class UIManager
{
    public static UIManager Build(int layer, Node form, Node bannerCover)
    {
        var manager = new UIManager { formObject = form, bannerCover = bannerCover };
        Screen(layer, manager, Sheet().As(out manager.popupParent), Blocker().Hidden().As(out manager.blocker));
        return manager;
    }
}
