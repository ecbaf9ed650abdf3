/*
 * Plays the daily challenge calendar through a whole game: opening on a day, tapping days and
 * buttons, unlocking by advertisement, and winning a month. Dates.On fixes the clock and starts
 * the game, and the tests then compare the popup's nodes with the player's record. Days are kept
 * in the record as day and month, so "5_3" is 5 March. Actions take time to play out, so most
 * steps wait for a popup or a scene before the next tap.
 */
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Daily.Challenge;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Dailies;

public class CalendarTests
{
    /// <summary>
    /// The blank cells before the 1st equal its weekday counted from Sunday: 1 August 2026 is a
    /// Saturday, so 6 blanks and 31 days make 37 cells, which need a sixth row.
    /// </summary>
    [Theory]
    [InlineData(2026, 3, "Mar 2026", 0, 31)]
    [InlineData(2026, 8, "Aug 2026", 6, 31)]
    [InlineData(2028, 2, "Feb 2028", 2, 29)]
    [InlineData(2027, 1, "Jan 2027", 5, 31)]
    public void TheCurrentMonthOpensOnTodayAndFitsItsPage(int year, int month, string title, int empty, int days)
    {
        using var game = Dates.On(new DateTime(year, month, 15));
        var calendar = game.OpenCalendar();

        Assert.Equal(title, calendar.monthText.Text);
        Assert.Equal(empty + days, calendar.daysHolder.Children.Count);
        Assert.Same(game.Day(1).Node, calendar.daysHolder.Children[empty]);
        Assert.Equal(15, calendar.currentDay!.Date.Day);
        // The calendar stays within one year, so January has no previous month, and the current
        // month has no next one.
        Assert.Equal((month > 1, false), (calendar.prevMonthButton.Active, calendar.nextMonthButton.Active));
        // Y grows upwards here: the last day must lie more than half a cell above the top edge of
        // the button, which is hardest in a month of six rows.
        Assert.True(game.ScreenPointOf(game.Day(days).Node).Y > calendar.buttonPlay.ScreenRect.Max.Y + DCDay.CellSize.Y / 2);
    }

    [Fact]
    public void EachDayShowsItsOwnActionAndTheOfferIsReportedWhenItsButtonAppears()
    {
        using var game = Dates.On(Dates.March18, record =>
            (record.dcCompletedDays, record.dcUnlockedDays, record.playingDCLevels) = (["3_3", "4_3"], ["5_3"], ["4_3"]));
        var calendar = game.OpenCalendar();
        var buttons = calendar.buttonPlay.Parent!.Children;

        (int Day, string Action, int Offers)[] taps =
        [
            (19, "Play", 0), (1, "Play by ad", 1), (2, "Play by ad", 1), (31, "Play by ad", 1),
            (3, "Finished", 1), (4, "Continue", 1), (5, "Play", 1), (6, "Play by ad", 2), (18, "Play", 2),
        ];
        // Offers is a running total. Day 1 brings up the advertisement button and counts 1; day 2
        // keeps it showing, so the total stays. Days 19 and 31 are still to come, so tapping them
        // leaves the former choice. Day 6 follows a "Play" day, so the button appears anew and
        // counts 2.
        foreach (var (day, action, offers) in taps)
        {
            game.Tap(game.Day(day));
            Assert.Equal(action, buttons.Single(button => button.Active).Name);
            Assert.Equal(offers, game.Platform.AnalyticsEvents.Names().Count(name => name == "ads_reward_offer"));
        }
        // A won day shows its mark in place of its number, which is hidden by alpha.
        Assert.Equal((true, 0), (game.Day(3).completed_obj.Active, game.Day(3).dayTmp.Alpha));

        game.Tap("Previous month");
        Assert.Equal(new DateTime(2026, 2, 1), calendar.currentDay!.Date);
        game.Tap("Next month");
        Assert.Equal(Dates.March18.Date, calendar.currentDay!.Date);
    }

    [Fact]
    public void ALaterMonthShowsOnlyFutureDaysAndChoosesNone()
    {
        using var game = Dates.On(Dates.March18);
        var calendar = game.OpenCalendar();
        var buttons = calendar.buttonPlay.Parent!.Children;
        // Called directly because the next-month button is inactive in the current month, so taps
        // could not get here.
        calendar.SetupCalendar(5);
        game.Step();
        game.Tap(game.Day(20));

        Assert.Equal(("May 2026", null), (calendar.monthText.Text, calendar.currentDay));
        Assert.DoesNotContain(buttons, button => button.Active);
        Assert.Equal((true, false), (calendar.prevMonthButton.Active, calendar.nextMonthButton.Active));

        // Two taps lead from May through April to March, where today is chosen again.
        game.Tap("Previous month");
        game.Tap("Previous month");
        Assert.Equal((Dates.March18.Date, true), (calendar.currentDay!.Date, calendar.buttonPlay.Active));
    }

    /// <summary>
    /// The button shows from level index 8. The dot means a day can be played: either today is not
    /// yet won, or an earlier day has been unlocked, as "2_1" in the last case.
    /// </summary>
    [Theory]
    [InlineData(7, "", "", false, true)]
    [InlineData(8, "17_3", "", true, true)]
    [InlineData(8, "18_3", "", true, false)]
    [InlineData(8, "18_3", "2_1", true, true)]
    public void TheHomeButtonTellsWhetherADayWaits(int level, string won, string unlocked, bool shown, bool dot)
    {
        using var game = Dates.On(Dates.March18);
        var button = game.World.Scenes.Find<DC_HomeButton>()!;
        game.Record.levelIndex = level;
        game.Record.dcCompletedDays = [.. won.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        game.Record.dcUnlockedDays = [.. unlocked.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        // The game has already started with level index 20, so the button must read the changed
        // record again.
        button.Init();

        Assert.Equal((shown, dot, "18"), (button.Node.Active, button.notice_obj.Active, button.dayText.Text));
    }

    /// <summary>
    /// In the last case the advertisement would pay out, but without a network it is not played and
    /// the no-internet popup opens over the calendar.
    /// </summary>
    [Theory]
    [InlineData(true, AdOutcome.ClosedEarly)]
    [InlineData(true, AdOutcome.FailsToDisplay)]
    [InlineData(false, AdOutcome.WatchedToTheEnd)]
    public void ADayStaysLockedWithoutItsAdvertisement(bool online, AdOutcome outcome)
    {
        var ads = new ScriptedMediation();
        ads.Rewarded.Outcome = () => outcome;
        using var game = Dates.On(Dates.March18, ads: ads);
        game.OpenCalendar();
        game.Platform.IsNetworkReachable = online;
        game.Tap(game.Day(2));
        game.Tap("Play by ad");
        game.Run(2);

        Assert.Empty(game.Record.dcUnlockedDays);
        Assert.Equal((true, !online), (game.IsOpen(PopupId.DailyChallenge), game.IsOpen(PopupId.NoInternet)));
    }

    [Theory]
    [InlineData("Play", "Play", SceneId.DailyChallenge)]
    [InlineData("Play", "Back", SceneId.DailyChallenge)]
    [InlineData("Back", "Play", SceneId.Home)]
    public void TheCalendarClosesOnceWhateverIsPressedWhileItSlidesOut(string first, string second, SceneId scene)
    {
        using var game = Dates.On(Dates.March18);
        var calendar = game.OpenCalendar();
        int closings = 0;
        calendar.OnClose += () => closings++;

        game.Tap(first);
        game.Platform.Haptics.Played.Clear();
        // Calls the handler directly, so the second press arrives even if the closing calendar no
        // longer takes taps. Together with Close below, that makes three requests for one closing.
        game.Find(second)!.Get<Button>()!.Clicked!();
        calendar.Close();
        // The list was cleared after the first tap, so an entry here would mean that the second
        // press was accepted.
        Assert.Empty(game.Platform.Haptics.Played);
        game.Arrive();

        Assert.Equal((1, true, scene, 0), (closings, calendar.IsDestroyed, game.Scene, UIManager.Ins.popupOpenCount));
    }

    [Fact]
    public void AnEmptyShelfLeadsToItsMonthAndALaterOneCannotBeTapped()
    {
        using var game = Dates.On(Dates.March18, record => record.dcCompletedMonths = [1]);
        var calendar = game.OpenCalendar();
        game.Tap("Trophies");
        var room = game.AwaitPopup<PopupTrophies>(PopupId.Trophies);
        var shelves = game.World.Scenes.FindAll<LanternShelf>().ToList();
        Assert.Equal(("2026", 12), (room.year_text.Text, shelves.Count));

        // January's lantern is won and April is still to come, so neither shelf opens the popup;
        // February is past and empty, so its shelf does.
        game.Tap(shelves[0]);
        game.Tap(shelves[3]);
        Assert.False(game.IsOpen(PopupId.GetLantern));

        game.Tap(shelves[1]);
        Assert.Equal("Feb", game.AwaitPopup<PopupGetLantern>(PopupId.GetLantern).month_txt.Text);
        game.Tap("Play");
        game.RunUntil(() => room.IsDestroyed);

        // The trophies room has closed and the calendar beneath it, now on February, is the one
        // popup left.
        Assert.Equal((new DateTime(2026, 2, 1), 1), (calendar.currentDay!.Date, UIManager.Ins.popupOpenCount));
    }

    [Fact]
    public void AMonthIsWonDayByDayAndItsLanternIsPresentedOnce()
    {
        var ads = new ScriptedMediation();
        // The last day of a leap February: all 29 days can be played without moving the clock.
        using var game = Dates.On(new DateTime(2028, 2, 29, 10, 0, 0), ads: ads);
        game.OpenCalendar();

        StartDay(game, 7, "Play by ad");
        game.Solve(pairs: 5);
        int left = game.Core.listCard.Count(card => !card.IsTaken);
        game.Tap("Back");
        game.Arrive();
        StartDay(game, 7, "Continue");
        // Leaving and continuing must bring back the board with the same number of cards still to
        // take.
        Assert.Equal(left, game.Core.listCard.Count(card => !card.IsTaken));
        game.Tap("Back");
        game.Arrive();

        // The rest of that day is a board that needs no solver.
        game.StoreSnapshot(GameMode.DC_Mode, BoardText.Parse("A A"), new DateTime(2028, 2, 7));
        for (int day = 29; day >= 1; day--)
        {
            // Checked before each win, the last included, so the month may only count as won after
            // all 29 days.
            Assert.Empty(game.Record.dcCompletedMonths);
            StartDay(game, day, day switch { 29 => "Play", 7 => "Continue", _ => "Play by ad" });
            if (day == 7)
                game.Collect("A");
            else
                game.Solve();
            game.LeaveWinPopup();
        }

        // Day 29 is today and free, which leaves 28 advertisements. Day 7 is started twice but
        // paid for once, and winning a day removes its unlocked entry.
        Assert.Equal((28, 0), (ads.Rewarded.ShowCount, game.Record.dcUnlockedDays.Count));
        var calendar = game.Calendar;
        var lanterns = LanternCollection_SO.Build();
        game.Run(1);
        // The list counts from 0 and months from 1, so index 1 is February.
        Assert.Equal(lanterns.listLantern[1], calendar.rwCinematic.lanternImage.Sprite);
        game.Tap("Claim");
        Assert.False(calendar.rwCinematic.Node.Active);

        // After a restart the lantern is still owned, but its presentation must not run again.
        game.Restart();
        calendar = game.OpenCalendar();
        Assert.False(calendar.rwCinematic.Node.Active);
        Assert.Equal(lanterns.listLantern[1], calendar.lantern_img.Sprite);
        game.Tap("Trophies");
        game.AwaitPopup<PopupTrophies>(PopupId.Trophies);
        Assert.Equal(2, game.World.Scenes.FindAll<LanternShelf>().Single(shelf => shelf.lanternImage.Node.Active).month);
    }

    /// <summary>
    /// Expects the calendar to be open or about to open, as it is after returning from a day's
    /// board. It returns only once the board accepts input, since a tap before that could be lost.
    /// </summary>
    private static void StartDay(TestGame game, int day, string button)
    {
        // Reading the property waits for the popup, so the value itself is not needed.
        _ = game.Calendar;
        game.Tap(game.Day(day));
        game.Tap(button);
        game.RunUntil(() => game.Scene == SceneId.DailyChallenge);
        game.Arrive();
        game.RunUntil(() => !game.Hud.IsBlocked);
    }
}
