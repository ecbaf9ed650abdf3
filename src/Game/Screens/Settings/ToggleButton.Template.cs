/*
 * Builds the toggle's node tree and hands the component the parts that Slide fades and moves, laid
 * out as Slide leaves them when isEnable is true.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Settings;

public sealed partial class ToggleButton
{
    /// <summary>Built in the on state, which is where most players leave it.</summary>
    public static RectNode Build(out ToggleButton made)
    {
        // The instance must exist first, since the press handler and the out arguments below all
        // refer to it.
        var toggle = made = new ToggleButton();
        var style = TextStyle.Value.Sized(36);
        return Pressable(nameof(ToggleButton), 240, 124, toggle.Switch,
            Picture("ui/toggle-on"),
            Picture("ui/toggle-off", Color.White.WithAlpha(0), out toggle.offImage),
            Text("ON", style, out toggle.onText).At(-44, 0),
            Text("OFF", style with { Color = style.Color.WithAlpha(0) }, out toggle.offText).At(44, 0),
            Picture("ui/toggle-knob").At(KnobTravel, 0).As(out toggle.knob))
            .With(toggle);
    }
}
