/*
 * Builds a tab's button with two stacked looks, on and off, of which Show leaves one active.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Themes;

public sealed partial class NavigateButton
{
    public static NavigateButton Build(string title, Action onClick)
    {
        var tab = new NavigateButton();
        var node = Pressable(title, 272, 120, onClick,
            Look("ui/tab-on", TextStyle.Value.Sized(50)).As(out tab.active_obj),
            Look("ui/tab-off", TextStyle.Caption.Sized(46)).As(out tab.inactive_obj));
        // Pressable creates the Button itself, so it is fetched from the node for Show to set
        // Interactable.
        tab.button_component = node.Get<Button>()!;
        return node.Add(tab);

        RectNode Look(string sprite, TextStyle style) => Picture(sprite).Stretched().With(Text(title, style).At(0, -2));
    }
}
