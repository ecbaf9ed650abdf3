/*
 * Checks how the day's tasks are drawn, how reported steps move them, when a completion is saved,
 * and how the notice shows progress. xUnit makes a new instance of the class for each test, so
 * each starts from its own world, whose first load has already drawn a task list. Steps enter
 * through DataManager.IncreaseDailyTask. The notice runs on game time, so its tests move forward
 * with game.Run and then read its texts and position.
 */
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Player;

public sealed class DailyTaskTests : IDisposable
{
    private readonly ManagerWorld game = new();

    private static DailyTaskCompleteNotice Notice => DailyTaskCompleteNotice.Ins;
    private List<DailyTask> Tasks => game.Record.listTasksofDay;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryDayHasFiveTasksWithTwoDifferentRealCardTypes()
    {
        var config = GameManager.Ins.Config;
        var (thirds, types) = (new HashSet<TaskType>(), new SortedSet<CardType>());
        // The sets below must come out complete, so the draw is repeated often enough for every
        // random choice to turn up.
        for (int day = 0; day < 400; day++)
        {
            game.Record.GenerateNewTaskList(config);
            Assert.Equal(5, Tasks.Count);
            Assert.NotEqual(Tasks[3].targetType, Tasks[4].targetType);
            thirds.Add(Tasks[2].taskType);
            types.UnionWith([(CardType)Tasks[3].targetType, (CardType)Tasks[4].targetType]);
        }
        Assert.Equal([TaskType.Use_Shuffle, TaskType.Use_Hint], thirds.Order());
        Assert.Equal(CardTypes.Ordinary, types);
        // Drawn card types must land in the day's own tasks; writing them into the shared
        // templates would spoil later draws.
        Assert.All(config.dailyTaskData.ListTasks, template => Assert.Equal(DailyTask.AnyType, template.targetType));

        game.Record.GenerateNewTaskList(new GameConfig());
        Assert.Empty(Tasks);
    }

    [Fact]
    public void APairCountsForTheTaskOfItsTypeUntilThatIsComplete()
    {
        (Tasks[3].targetType, Tasks[4].targetType, Tasks[4].targetValue) = (12, 33, 2);
        (int Step, int Type, int Then)[] steps = [(1, 5, 0), (-1, 33, -1), (2, 33, 1), (1, 33, 2), (1, 33, 2), (-1, 33, 2)];
        // The task for type 33 needs 2. Type 5 leaves it at 0, -1 takes it to -1, +2 to 1 and +1
        // to 2; once complete, neither +1 nor -1 moves it.
        foreach (var (step, type, then) in steps)
        {
            DataManager.Ins.IncreaseDailyTask(TaskType.Match_Tiles, step, type);
            Assert.Equal((0, then), (Tasks[3].currentValue, Tasks[4].currentValue));
        }
        Assert.Equal([4], game.Record.completedTasks);

        // The record is still at level 0, below the enable level, so a matching pair no longer
        // counts.
        GameManager.Ins.Config.dailyTask_enable_level = 1;
        DataManager.Ins.IncreaseDailyTask(TaskType.Match_Tiles, 1, 12);
        Assert.Equal(0, Tasks[3].currentValue);
    }

    [Fact]
    public void EachCompletionIsSavedAndTheFifthBringsTheChest()
    {
        // Called by its full name because List's own Reverse works in place and returns nothing.
        foreach (var task in Enumerable.Reverse(Tasks))
        {
            Assert.False(game.Record.waitingToCollectChest);
            DataManager.Ins.IncreaseDailyTask(task.taskType, task.targetValue, task.targetType);
            // Nothing here calls SaveData, so equal texts prove that the completion itself saved
            // the record.
            Assert.Equal(RecordText.Write(game.Record), game.Saved);
        }
        Assert.True(game.Record.waitingToCollectChest);
    }

    [Fact]
    public void NoticesCountUpOneAfterTheOtherWithinTheTopBar()
    {
        (Tasks[0].currentValue, Tasks[0].targetValue) = (3, 10);
        WinLevel();
        WinLevel();

        // Both wins are already counted, yet the first notice opens with the old 3/10 before it
        // moves to 4/10.
        game.Run(0.5);
        Assert.Equal(["Win 10 levels", "3/10"], game.Texts);
        Assert.Equal(0.3f, Notice.fillImage.FillAmount);
        game.Run(1.4);
        Assert.Equal(("4/10", 0.4f), (Notice.progress_TMP.Text, Notice.fillImage.FillAmount));
        Assert.InRange(Notice.frame_TF.ScreenRect.Min.Y, 1920 - 220, 1920 - Notice.frame_TF.Size.Y);
        game.Run(2.4);
        Assert.Equal("5/10", Notice.progress_TMP.Text);
        game.Run(1);
        Assert.False(Notice.isShowing);
        Assert.True(Notice.frame_TF.ScreenRect.Min.Y >= 1920);
    }

    [Fact]
    public void AHiddenNoticeMakesWayForTheOldestWaitingOne()
    {
        Tasks[0].targetValue = 10;
        WinLevel();
        WinLevel();

        // This routine's turn lies between those of the second notice and the third.
        DataManager.Ins.After(1, Notice.HideNotice);
        WinLevel();
        game.Run(1);
        // The first notice was hidden after one second, and the next has not yet put up its texts.
        Assert.Empty(game.Texts);

        game.Run(1.9);
        Assert.Equal(("2/10", Notice.show_posY), (Notice.progress_TMP.Text, (int)Notice.frame_TF.AnchoredPosition.Y));
    }

    private static void WinLevel() => DataManager.Ins.IncreaseDailyTask(TaskType.Win_Normal_Level, 1);
}
