/*
 * Builds the banner as a persistent screen on the notice layer, hidden until ShowNotice slides it
 * in.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Tasks;

public sealed partial class DailyTaskCompleteNotice
{
    private const int Height = 196;
    private const int Margin = 12;

    public static DailyTaskCompleteNotice Build()
    {
        // The banner hangs from its top edge: shown, it sits 12 below the top of the screen, and
        // hidden, at 196 + 12 = 208, its lower edge is 12 above it.
        var notice = new DailyTaskCompleteNotice { show_posY = -Margin, hide_posY = Height + Margin };
        Screen(Layers.Notice, notice, new PersistentObject(),
            SolidPlaque(760, Height).Pivoted(Anchor.Top).At(Anchor.Top, 0, notice.hide_posY).Hidden().With(
                Picture("ui/tasks").Sized(140).At(-280, 0),
                Paragraph("", 530, TextStyle.Value.Sized(46) with { Align = TextAlign.Left }, out notice.desc).At(70, 32),
                ProgressBar(400, out notice.fillImage).At(5, -46),
                Text("", TextStyle.Value.Sized(44), out notice.progress_TMP).Sized(120, 0).At(275, -46))
                .As(out notice.frame_TF))
            .Named(nameof(DailyTaskCompleteNotice));
        return notice;
    }
}
