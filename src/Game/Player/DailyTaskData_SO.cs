namespace LanternPairs.Game.Player;

/// <summary>What the daily tasks are drawn from, and what they pay.</summary>
public sealed class DailyTaskData_SO
{
    public const int TemplateCount = 6;
    public const int TasksPerDay = 5;

    /// <summary>Two tasks for every day, two of which a day gets one, and two that count a card type; or none at all.</summary>
    public List<DailyTask> ListTasks = [];

    /// <summary>The first is the chest for completing the day's tasks.</summary>
    public List<DailyTaskRewards> ListRewards = [];

    internal List<DailyTask> DrawTasks(Random random)
    {
        if (ListTasks.Count == 0)
            return [];

        var copies = ListTasks.ConvertAll(task => new DailyTask(task.taskType, task.desc, task.targetValue, task.currentValue));
        var either = random.Next(100) < 50 ? copies[2] : copies[3];
        CardType[] types = [.. CardTypes.Ordinary];
        random.Shuffle(types);
        (copies[4].targetType, copies[5].targetType) = ((int)types[0], (int)types[1]);
        return [copies[0], copies[1], either, copies[4], copies[5]];
    }
}
