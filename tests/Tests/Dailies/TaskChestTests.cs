/*
 * Tests the chest paid for finishing all daily tasks, above all that it pays exactly once when
 * taps, closing, midnight or a restart get in the way. The constructor starts a game in which all
 * tasks are done and the boosters are at zero, so Stock shows just what was paid. Flags goes from
 * waiting to collected when the chest pays. The chest opens by itself some time after the popup
 * appears, which OpenChest waits for.
 */
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Dailies;

public sealed class TaskChestTests : IDisposable
{
    private readonly ScriptedMediation ads = new();
    private readonly TestGame game;

    public TaskChestTests() => game = Dates.On(Dates.March18, CompleteAll, ads);

    private (int Hints, int Shuffles) Stock => (game.Record.hint_amount, game.Record.shuffle_amount);
    private (bool Waiting, bool Collected) Flags => (game.Record.waitingToCollectChest, game.Record.collected_dailytask_rw);
    /// <summary>
    /// Looked up on each use, because closing and reopening or a restart replaces the popup; it
    /// must be open.
    /// </summary>
    private PopupDailyTask Popup => (PopupDailyTask)UIManager.Ins.FindOpen(PopupId.DailyTask)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItPaysOnceHoweverOftenAndHoweverEarlyItIsTapped()
    {
        game.Tap("Tasks");
        var popup = Popup;
        // A hundred taps at steps of 0.1 cover ten seconds, from before the popup is ready until
        // after the payment. Each goes to a point on the screen, so it hits whatever covers the
        // chest at that moment.
        for (int tap = 0; tap < 100; tap++)
        {
            game.Run(0.1);
            game.Tap(game.ScreenPointOf(popup.chest.Node));
        }
        popup.OnClickCheckpointChest();
        game.Run(5);

        Assert.Equal(((3, 2), (false, true)), (Stock, Flags));
        Assert.True(popup.rewarded_obj.Active && !popup.rw_cinematic.IsShowing);
        Assert.Single(game.Platform.AnalyticsEvents.Names(), "ads_reward_offer");
        var earnings = game.Platform.AnalyticsEvents.Where(line => line.StartsWith("booster_earn"));
        // One chest gives two booster entries, so a second payment would show up here as well as
        // in Stock.
        Assert.Equal(2, earnings.Count(line => line.Contains("popup_daily_task")));
    }

    [Fact]
    public void ATapDuringTheFlightKeepsTheTripleReward()
    {
        OpenChest();
        game.Tap("Get x3");
        game.RunUntil(() => Popup.rw_cinematic.isTriggered);
        // Stops partway through the rewards' flight, where a tap on the main button may shorten it
        // but not reduce 9 and 6 to 3 and 2.
        game.Run(0.3);
        game.TapMainButton();
        game.Run(2);

        Assert.Equal((9, 6), Stock);
    }

    [Fact]
    public void ClosingThePopupInTimeLeavesItWaiting()
    {
        game.Tap("Tasks");
        var popup = Popup;
        popup.CloseButton();
        game.Run(3);
        // The handler of the closed popup must do nothing, so the chest is still waiting when the
        // popup is opened again.
        popup.OnClickCheckpointChest();
        Assert.Equal(((0, 0), (true, false)), (Stock, Flags));

        OpenChest();
        game.TapMainButton();
        game.Run(2);
        Assert.Equal((3, 2), Stock);
    }

    [Fact]
    public void AClaimAfterMidnightPaysAndLeavesTheNewDayAlone()
    {
        OpenChest();
        game.PassMidnight();
        game.TapMainButton();
        game.Run(2);

        // The old day's chest is paid, yet neither flag is set, because both now describe the new
        // day.
        Assert.Equal(((3, 2), (false, false)), (Stock, Flags));
        Assert.True(Popup.reward_obj.Active);
        Assert.All(game.TaskRows, row => Assert.True(row.playButton_obj.Active));
    }

    [Fact]
    public void MidnightBeforeItStartsShowsTheNewDayWhoseOwnChestWorks()
    {
        game.Tap("Tasks");
        game.PassMidnight();
        game.Run(1);
        game.Tap("Chest");
        game.Run(3);
        Assert.False(Popup.rw_cinematic.IsShowing);
        Assert.Equal(5, game.TaskRows.Count(row => row.playButton_obj.Active));

        game.Tap("Close");
        // Midnight has drawn new tasks, so they have to be completed again before their own chest
        // can open.
        CompleteAll(game.Record);
        game.Tap("Tasks");
        game.Run(0.3);
        game.Tap("Chest");
        Assert.True(Popup.rw_cinematic.IsShowing);
    }

    [Theory]
    [InlineData("shut", false, 1)]
    [InlineData("open", false, 1)]
    [InlineData("open", true, 1)]
    [InlineData("tripled", false, 3)]
    [InlineData("paid", false, 1)]
    [InlineData("paid", true, 1)]
    public void AnInterruptedChestIsNeitherLostNorPaidTwice(string stage, bool crash, int times)
    {
        // CompleteAll changed the record only in memory; saving it first means a crash can lose
        // only what happens after this point.
        DataManager.Ins.SaveData();
        if (stage == "shut")
            game.OpenTasks();
        else
            OpenChest();
        if (stage is "tripled" or "paid")
            game.Tap(stage == "paid" ? "Tap to claim" : "Get x3");
        game.Run(stage == "paid" ? 2 : 0.5);

        game.Restart(crash);
        game.OpenTasks();
        game.Run(3);
        // A chest already paid must ignore this tap, while an unpaid one has had time to open by
        // itself and is claimed by it.
        game.Tap(game.ScreenPointOf(Popup.chest.Node));
        game.Run(2);

        Assert.Equal(((3 * times, 2 * times), (false, true)), (Stock, Flags));
    }

    /// <summary>
    /// Also serves as the setup callback of Dates.On. It fills in both the progress of each task
    /// and the list of completed indexes, since the game's own bookkeeping is bypassed.
    /// </summary>
    private static void CompleteAll(GameData record)
    {
        (record.hint_amount, record.shuffle_amount) = (0, 0);
        record.listTasksofDay.ForEach(task => task.currentValue = task.targetValue);
        (record.completedTasks, record.waitingToCollectChest) = ([0, 1, 2, 3, 4], true);
    }

    private void OpenChest()
    {
        game.OpenTasks();
        game.RunUntil(() => Popup.rw_cinematic.CanClaim);
    }
}
