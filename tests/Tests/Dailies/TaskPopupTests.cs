/*
 * Follows the daily tasks from the popup's rows to the chest they earn. The first test sets
 * progress in the record and checks the order of the rows and where their buttons lead; the second
 * completes all five tasks by playing.
 */
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Dailies;

public class TaskPopupTests
{
    [Fact]
    public void OpenTasksComeFirstAndTheirButtonsLeadToPlay()
    {
        using var game = Dates.On(Dates.March18, record =>
            (record.completedTasks, record.listTasksofDay[0].currentValue) = ([4, 2], 2));
        game.OpenTasks();
        var rows = game.TaskRows;

        // Tasks 4 and 2 are done: the open ones come first and each group keeps its order, however
        // the record lists them.
        int[] order = [0, 1, 3, 2, 4];
        Assert.Equal(order.Select(index => game.Record.listTasksofDay[index].Describe()), rows.Select(row => row.desc.Text));
        Assert.Equal([true, true, true, false, false], rows.Select(row => row.playButton_obj.Active));
        Assert.Equal(("2/3", 2 / 3f), (rows[0].progress_tmp.Text, rows[0].fill_image.FillAmount));

        game.Tap(rows[1].playButton_obj);
        _ = game.Calendar;
        Assert.False(game.IsOpen(PopupId.DailyTask));
        game.Tap("Back");
        game.RunUntil(() => !UIManager.Ins.HasOpenPopup);

        game.OpenTasks();
        game.Tap(game.TaskRows[0].playButton_obj);
        game.Arrive();
        Assert.Equal(SceneId.Game, game.Scene);
    }

    [Fact]
    public void FiveTasksAreCompletedByPlayAndTheirChestPays()
    {
        using var game = Dates.On(Dates.March18);
        // Ties the last two tasks to cards A and B, of which the stored board has four each, so
        // one board is enough to complete both.
        var tasks = game.Record.listTasksofDay;
        (tasks[3].targetType, tasks[4].targetType) = ((int)BoardText.TypeOf('A'), (int)BoardText.TypeOf('B'));
        game.StoreSnapshot(GameMode.Normal_Mode, BoardText.Parse("A A B B C C\nA A B B D D"));
        game.Record.isPlayingLevel = true;

        game.Play();
        game.Collect("A A B B");
        // The third task asks for either a hint or a shuffle, depending on what was drawn, so the
        // test uses the one it names.
        game.Tap(tasks[2].taskType == TaskType.Use_Hint ? game.Hud.hint_button : game.Hud.shuffle_button);
        game.Settle();
        // The hint or shuffle may have changed which cards lie free, so the order of the last
        // pairs is decided by looking at the board.
        game.Collect(game.Cards("C").TrueForAll(card => card.IsSelectable) ? "C D" : "D C");
        game.LeaveWinPopup();
        // With the stored board this makes three levels won; the daily challenge played afterwards
        // completes the set.
        for (int level = 0; level < 2; level++)
        {
            game.Solve();
            game.LeaveWinPopup();
        }
        game.RunUntil(() => !game.Hud.IsBlocked);
        game.Tap("Back");
        game.Arrive();
        game.OpenCalendar();
        game.Tap("Play");
        game.Arrive();
        game.Solve();
        game.LeaveWinPopup();
        _ = game.Calendar;
        game.Tap("Back");
        game.RunUntil(() => !UIManager.Ins.HasOpenPopup);

        var button = game.World.Scenes.Find<DailyTaskButton_Home>()!;
        Assert.True(button.completed.Active && button.notice.Active);
        int before = game.Record.GetTotalButtonRemain();
        var popup = game.OpenTasks();
        game.RunUntil(() => popup.rw_cinematic.CanClaim);
        game.TapMainButton();
        game.RunUntil(() => popup.rewarded_obj.Active);
        game.Tap("Close");

        // The chest adds 3 hints and 2 shuffles, hence 5, and the notice on the home button goes
        // out once it is collected.
        Assert.Equal((before + 5, false), (game.Record.GetTotalButtonRemain(), button.notice.Active));
    }
}
