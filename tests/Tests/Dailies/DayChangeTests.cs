/*
 * Moves the clock past midnight while the player is at home, on a board, between two starts or
 * watching an advertisement. A new day must renew the tasks, and a new year must also empty the
 * calendar's records. Each case starts from a record with entries in it, so that both clearing and
 * keeping can be seen.
 */
using LanternPairs.Game.Daily.Challenge;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Dailies;

public class DayChangeTests
{
    /// <summary>
    /// At 23:00, two hours away are enough to wake up on 1 January.
    /// </summary>
    private static readonly DateTime NewYearsEve = new(2026, 12, 31, 23, 0, 0);

    [Theory]
    [InlineData("at home", false)]
    [InlineData("at home", true)]
    [InlineData("in a level", false)]
    [InlineData("in a level", true)]
    [InlineData("between starts", false)]
    [InlineData("between starts", true)]
    public void MidnightRenewsTheTasksAndNewYearTheCalendar(string where, bool newYear)
    {
        // The plain case begins on 30 December, so midnight changes the day but not the year.
        var evening = newYear ? NewYearsEve : NewYearsEve.AddDays(-1);
        using var game = Dates.On(evening, record =>
        {
            (record.dcCompletedDays, record.dcUnlockedDays, record.dcCompletedMonths) = (["1_1"], ["2_1"], [1]);
            record.completedTasks = [0];
        });
        int days = game.Record.daysPlayedAmount;

        if (where == "between starts")
            game.Restart(meanwhile: () => game.Platform.Clock.Pass(TimeSpan.FromHours(2)));
        else if (where == "in a level")
            WinTodayAfterMidnight(game);
        else
            StandInTheTrophiesRoomAtMidnight(game);

        var today = evening.Date.AddDays(1);
        var record = game.Record;
        Assert.Equal((days + 1, 0), (record.daysPlayedAmount, record.completedTasks.Count));
        // The three lists must all be empty in a new year; otherwise at least one entry has to
        // survive.
        Assert.Equal(newYear, record.dcCompletedDays.Count + record.dcUnlockedDays.Count + record.dcCompletedMonths.Count == 0);
        // A board begun on 30 December and won after midnight counts for the 30th. Over New Year
        // the win must not enter the emptied record.
        Assert.Equal(where == "in a level" && !newYear, record.dcCompletedDays.Contains(DayKey.Of(evening)));
        Assert.Equal($"{today.Day}", game.World.Scenes.Find<DC_HomeButton>()!.dayText.Text);
        // After a won day the calendar opens by itself, so this only waits for it; from home it
        // has to be tapped.
        var calendar = where == "in a level" ? game.Calendar : game.OpenCalendar();
        Assert.Equal((today, true), (calendar.currentDay!.Date, calendar.buttonPlay.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdvertisementThatOutlastsMidnightOpensItsDayUnlessTheYearIsOver(bool newYear)
    {
        var ads = new ScriptedMediation();
        // The advertisement neither pays nor closes by itself, so the test can pass midnight
        // before calling Reward and Close.
        ads.Rewarded.Outcome = () => AdOutcome.StaysOpen;
        using var game = Dates.On(newYear ? NewYearsEve : Dates.March18, ads: ads);
        game.OpenCalendar();
        game.Tap(game.Day(5));
        game.Tap("Play by ad");
        game.PassMidnight();
        game.Run(1);
        ads.Rewarded.Reward();
        ads.Rewarded.Close();
        game.Run(3);

        // In March the reward unlocks day 5 and starts its board. After New Year that day belongs
        // to the old calendar, so nothing is unlocked and the player stays at home.
        Assert.Equal(newYear ? [] : ["5_3"], game.Record.dcUnlockedDays);
        Assert.Equal(newYear ? SceneId.Home : SceneId.DailyChallenge, game.Scene);
    }

    private static void WinTodayAfterMidnight(TestGame game)
    {
        game.OpenCalendar();
        game.Tap("Play");
        game.Arrive();
        game.PassMidnight();
        game.Solve();
        game.LeaveWinPopup();
    }

    /// <summary>
    /// Has three popups open on top of each other at midnight. No tap closes them, so the wait ends
    /// only if the change of day does.
    /// </summary>
    private static void StandInTheTrophiesRoomAtMidnight(TestGame game)
    {
        game.OpenCalendar();
        game.Tap("Trophies");
        game.AwaitPopup<PopupTrophies>(PopupId.Trophies);
        game.Tap("Placeholder");
        game.AwaitPopup<PopupGetLantern>(PopupId.GetLantern);
        game.PassMidnight();
        game.RunUntil(() => !UIManager.Ins.HasOpenPopup);
    }
}
