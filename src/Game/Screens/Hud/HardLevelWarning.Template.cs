/*
 * Builds the warning in its resting state, with the node hidden, the wash and ribbon at alpha 0
 * and the flame unfilled, which are the values from which ShowWarning starts.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

public sealed partial class HardLevelWarning
{
    public static HardLevelWarning Build()
    {
        var warning = new HardLevelWarning();
        Wash(Color.FromHex(0x2A0508).WithAlpha(0), out warning.background).Hidden().With(
            warning,
            Group(Picture("ui/glow", Palette.Shade).Sized(900).At(0, 200), Ribbon("Hard level", 760).Scaled(1.2f))
                .Fading(0, out warning.text_canvasGroup),
            Picture("ui/flame", out warning.icon).Sized(280).At(0, 230));
        (warning.icon.Fill, warning.icon.FillAmount) = (Fill.FromBottom, 0);
        return warning;
    }
}
