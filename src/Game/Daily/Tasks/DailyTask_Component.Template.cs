/*
 * Lays out one row of the task list with blank texts for InitTask to fill. The Play button and the
 * tick share one place, so only one of them may be active.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Tasks;

public sealed partial class DailyTask_Component
{
    /// <summary>
    /// Also the popup's grid cell; the card is 10 shorter, which leaves a gap between rows.
    /// </summary>
    public static readonly Vector2 CellSize = new(860, 204);

    public static DailyTask_Component Build()
    {
        var row = new DailyTask_Component();
        return Picture("ui/card").Sized(CellSize.X, CellSize.Y - 10).With(
            Paragraph("", 570, TextStyle.Body.Sized(52) with { Align = TextAlign.Left }, out row.desc).At(-106, 36),
            ProgressBar(440, out row.fill_image).At(-174, -48),
            Text("", TextStyle.Body, out row.progress_tmp).Sized(110, 0).At(114, -48),
            TextButton("Play", row.PlayButton, width: 210, height: 124).At(298, 2).As(out row.playButton_obj),
            Picture("ui/tick").Sized(140).At(298, 2).Hidden().As(out row.completed_obj)).Add(row);
    }
}
