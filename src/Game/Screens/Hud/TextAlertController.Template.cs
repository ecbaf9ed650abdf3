/*
 * Builds the node tree that the show methods animate and hands each node they need to its field
 * through an out parameter. The score, the combo group and the alert start hidden, because an
 * active element counts as busy and its requests would be dropped.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

public sealed partial class TextAlertController
{
    public static TextAlertController Build()
    {
        var texts = new TextAlertController();
        Sheet(texts,
            Group(Text("", TextStyle.Banner.Sized(76), out texts.score_text)).Hidden().As(out texts.scoreTF),
            Group(
                Picture("ui/burst").Sized(170).At(120, 0).As(out texts.combo_effect),
                Text("Combo", TextStyle.Banner.Sized(72)).At(-90, 0).As(out texts.comboTF),
                Text("", TextStyle.Banner.Sized(80), out texts.comboAmountText).At(120, 0).As(out texts.comboAmountTF))
                .At(0, -500).Hidden().As(out texts.comboObject),
            Picture("ui/plaque").Sized(860, 140).With(Text("", TextStyle.Value.Sized(54), out texts.alert_text).Sized(780, 0))
                .Fading(1, out texts.alert_group_UI).Hidden().As(out texts.alertTF));
        return texts;
    }
}
