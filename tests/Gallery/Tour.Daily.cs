/*
 * Shows the calendar, the monthly lanterns and the daily tasks. Most methods start at home, write
 * the wanted progress straight into the live record and only then open the screen, which therefore
 * has to be filled from the record as it opens. Waits on a condition are used where a chest must
 * be ready before it is tapped.
 */
using LanternPairs.Game.Daily.Challenge;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Gallery;

// The daily challenge and the daily tasks.
public sealed partial class Tour
{
    private void Calendar()
    {
        using (var game = AtHome())
        {
            (game.Record.dcCompletedDays, game.Record.playingDCLevels) = (["3_3", "4_3", "12_3"], ["10_3"]);
            StopAfterTap(game, "Daily", "calendar");
            // The keys put the day before the month. Day 2 is in neither list, day 3 is among the
            // completed ones and day 10 among the levels in play.
            foreach (var (day, state) in new[] { (2, "missed"), (3, "won"), (10, "begun") })
            {
                // Single throws unless exactly one cell bears the day's number.
                game.Tap(game.World.Scenes.FindAll<DCDay>().Single(cell => cell.Date.Day == day));
                Stop(game, $"calendar-day-{state}");
            }
        }
        // Five or six empty cells before the first day and 31 days make 36 or 37, more than five
        // weeks of 35.
        using (var game = AtHome(now: SixRowMonth))
        {
            game.Record.dcCompletedMonths = [1, 2, 4, 7];
            StopAfterTap(game, "Daily", "calendar-six-rows");
            StopAfterTap(game, "Trophies", "trophies");
            // March is missing from the completed months above, so its shelf offers a lantern
            // still to be won.
            game.Tap(game.World.Scenes.FindAll<LanternShelf>().Single(shelf => shelf.month == 3));
            Stop(game, "get-lantern");
        }
    }

    private void Lantern()
    {
        using var game = AtHome();
        (game.Record.dcCompletedMonths, game.Record.dcCompletingMonth) = ([2], 2);
        game.Tap("Daily");
        Stop(game, "lantern-won", after: 3);
    }

    private void Tasks()
    {
        using (var game = AtHome())
        {
            var tasks = game.Record.listTasksofDay;
            (tasks[0].currentValue, tasks[2].currentValue, game.Record.completedTasks) = (2, tasks[2].targetValue, [2]);
            StopAfterTap(game, "Tasks", "tasks");
        }
        using (var game = Playing(SceneId.Game))
        {
            // The notice is started directly, without playing a level, and caught 1.7 seconds into
            // its run.
            DataManager.Ins.StartRoutine(DailyTaskCompleteNotice.Ins.ShowNotice(game.Record.listTasksofDay[^1], from: 0, to: 1));
            Stop(game, "task-notice", after: 1.7);
        }
    }

    private void TaskChest()
    {
        using var game = AtHome();
        game.Record.listTasksofDay.ForEach(task => task.currentValue = task.targetValue);
        (game.Record.completedTasks, game.Record.waitingToCollectChest) = ([0, 1, 2, 3, 4], true);
        game.Tap("Tasks");
        var popup = game.AwaitPopup<PopupDailyTask>(PopupId.DailyTask);
        game.RunUntil(() => popup.rw_cinematic.CanClaim);
        Stop(game, "chest-tasks");
        game.TapMainButton();
        game.RunUntil(() => popup.rewarded_obj.Active);
        Stop(game, "tasks-done");
    }
}
