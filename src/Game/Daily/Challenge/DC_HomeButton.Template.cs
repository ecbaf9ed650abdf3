/*
 * Builds the home button from a picture, a day number and a notice dot, and keeps the last two for
 * Init to fill.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public sealed partial class DC_HomeButton
{
    public static DC_HomeButton Build()
    {
        var button = new DC_HomeButton();
        return Medallion("Daily", button.DC_Button,
            Picture("ui/calendar").Sized(160).At(0, 10),
            Text("", TextStyle.Heading.Sized(68), out button.dayText).At(0, -8),
            NoticeDot().As(out button.notice_obj)).Add(button);
    }
}
