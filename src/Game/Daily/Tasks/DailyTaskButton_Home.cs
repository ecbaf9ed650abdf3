/*
 * Shows the state of the day's tasks on the home screen and opens their popup. The state is read
 * only in Init, which must run again after the record changes.
 */
namespace LanternPairs.Game.Daily.Tasks;

/// <summary>The home screen's way to the day's tasks.</summary>
public sealed partial class DailyTaskButton_Home : Component
{
    public RectNode completed = null!;
    public RectNode incompleted = null!;
    public RectNode notice = null!;

    public void Init()
    {
        var record = DataManager.Record;
        // Reaching the configured level is enough; below it the whole button is hidden.
        Node.Active = record.levelIndex >= GameManager.Ins.Config.dailyTask_enable_level;
        completed.Active = record.completedTasks.Count == DailyTaskData_SO.TasksPerDay;
        incompleted.Active = record.completedTasks.Count < DailyTaskData_SO.TasksPerDay;
        notice.Active = record.waitingToCollectChest;
    }

    public void OnClick()
    {
        UIManager.Ins.CloseAll();
        UIManager.Ins.OpenPopup(PopupId.DailyTask);
    }
}
