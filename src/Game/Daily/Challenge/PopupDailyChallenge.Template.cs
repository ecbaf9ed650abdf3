/*
 * Builds the calendar screen: the title, the trophies button, the month's lantern, the page of
 * days and the action buttons. The popup is created first because Page and ActionButtons store the
 * nodes they make in its fields. Texts, day cells and the visible button are left for
 * SetupCalendar, which Start calls.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public sealed partial class PopupDailyChallenge
{
    /// <summary>
    /// Begins with Sunday to match the blank cells that SetupCalendar counts, and its length sets
    /// the columns of the day grid.
    /// </summary>
    private static readonly string[] Weekdays = ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];

    public static PopupDailyChallenge Build()
    {
        var lanterns = LanternCollection_SO.Build();
        var popup = new PopupDailyChallenge { collections = lanterns, rwCinematic = LanternRewardCinematic.Build(lanterns) };
        popup.Furnish(Ribbon("Daily challenge", 690), popup.OnClickClose, shade: 0.2f,
            Pressable("Trophies", 130, 130, popup.TrophiesRoomButton,
                Picture("ui/round-jade").Stretched(),
                Picture("ui/trophy").Sized(96).At(0, 4)).At(Anchor.Top, CornerButtonX, TitleY),
            Group(
                Picture("ui/glow", Palette.Gold).Sized(760),
                Picture("ui/glow", Palette.PaleGold).Sized(560),
                Slot(340, 420, out popup.lantern_img)).At(Anchor.Top, 0, -384),
            popup.Page().At(0, -148),
            popup.ActionButtons().At(0, -714),
            popup.rwCinematic.Node);
        return popup;
    }

    /// <summary>
    /// The weekday names use the day cells' width, so each stands over its column. The day grid
    /// hangs from its top edge, so a month of six weeks grows downwards.
    /// </summary>
    private RectNode Page() => Picture("ui/panel").Sized(1020, 960).With(
        Group(
            Ribbon("", 550, out monthText),
            RoundButton("Previous month", "ui/icon-back", PrevMonth, "ui/round-jade", 120).At(-370, 6).As(out prevMonthButton),
            RoundButton("Next month", "ui/icon-next", NextMonth, "ui/round-jade", 120).At(370, 6).As(out nextMonthButton))
            .At(Anchor.Top, 0, -36),
        Group(new GridLayout { Cell = DCDay.CellSize with { Y = 50 } })
            .With(Weekdays.Select(name => Text(name, TextStyle.Heading.Sized(38)))).At(Anchor.Top, 0, -140),
        Group(new GridLayout { Columns = Weekdays.Length, Cell = DCDay.CellSize })
            .Pivoted(Anchor.Top).At(Anchor.Top, 0, -170).As(out daysHolder));

    private RectNode ActionButtons()
    {
        buttonPlay = TextButton("Play", OnClickPlay, ButtonColor.Jade, "ui/icon-play");
        // Has the same caption as Play, but its own node name and a handler that shows an
        // advertisement first.
        buttonPlayAd = TextButton("Play", OnClickPlayAd, ButtonColor.Blue, "ui/icon-ad").Named("Play by ad");
        buttonContinue = TextButton("Continue", OnClickPlay, ButtonColor.Jade, "ui/icon-play");
        buttonFinished = TextButton("Finished", null, ButtonColor.Grey, "ui/icon-check");
        buttonFinished.Get<Button>()!.Interactable = false;
        // All four start hidden because ActiveButton hides only the button it showed before;
        // another left visible would stay on screen.
        return Group(buttonPlay.Hidden(), buttonPlayAd.Hidden(), buttonContinue.Hidden(), buttonFinished.Hidden());
    }
}
