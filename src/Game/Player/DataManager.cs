using LanternPairs.Game.Daily.Tasks;

namespace LanternPairs.Game.Player;

/// <summary>Owns the player record for the whole run.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public GameData? gameData;

    /// <summary>The day whose daily challenge is being played.</summary>
    public DateTime dailyChallengeDay;

    /// <summary>The player record. Before loading it is a fresh one, which is never saved.</summary>
    public static GameData Record => Ins.Data;

    private static GameConfig Config => GameManager.Ins.Config;
    private GameData Data => gameData ??= new GameData();

    public static DataManager Build() => new Node(nameof(DataManager)).With(new PersistentObject()).Add(new DataManager());

    /// <summary>The day change. It needs the last-open time as it was, so callers leave that alone.</summary>
    public void OnNewDay()
    {
        var now = GameManager.Ins.Now;
        Data.daysPlayedAmount++;
        Data.playingDCLevels.Clear();
        Data.GenerateNewTaskList(Config);
        if (Data.LastAppOpenTime.Year < now.Year)
        {
            Data.dcCompletedDays.Clear();
            Data.dcUnlockedDays.Clear();
            Data.dcCompletedMonths.Clear();
        }
        Data.LastAppOpenTime = now;
    }

    /// <summary>Counts toward the first of today's tasks of this kind and, if one is given, of this card type.</summary>
    public void IncreaseDailyTask(TaskType taskType, int increaseAmount, int type = DailyTask.AnyType)
    {
        if (Data.levelIndex < Config.dailyTask_enable_level)
            return;
        int index = Data.listTasksofDay.FindIndex(task => task.taskType == taskType && (type < 0 || task.targetType == type));
        if (index < 0 || Data.completedTasks.Contains(index))
            return;

        var task = Data.listTasksofDay[index];
        if (increaseAmount > 0)
            StartRoutine(DailyTaskCompleteNotice.Ins.ShowNotice(task, task.currentValue, task.currentValue + increaseAmount));
        task.currentValue += increaseAmount;
        if (task.currentValue < task.targetValue)
            return;

        Data.completedTasks.Add(index);
        if (Data.completedTasks.Count == DailyTaskData_SO.TasksPerDay)
            Data.waitingToCollectChest = true;
        SaveData();
    }

    /// <summary>The placement tells analytics where a gain came from.</summary>
    public void ChangeShuffleAmount(int changeAmount, string? placement = null) =>
        ChangeStock(ref Data.shuffle_amount, "shuffle", changeAmount, placement);

    /// <inheritdoc cref="ChangeShuffleAmount"/>
    public void ChangeHintAmount(int changeAmount, string? placement = null) =>
        ChangeStock(ref Data.hint_amount, "hint", changeAmount, placement);

    private void ChangeStock(ref int stock, string booster, int change, string? placement)
    {
        if (change > 0)
            FirebaseManager.Ins.booster_earn(placement, booster, Data.levelIndex, change);
        stock = (int)Math.Clamp((long)stock + change, 0, GameData.LargestCount);
    }
}
