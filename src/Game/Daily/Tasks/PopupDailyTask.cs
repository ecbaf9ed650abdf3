/*
 * Runs the day's task list and its chest. Open and Update both go through ShowToday, which notes
 * the day, sets the chest panel and rebuilds the rows. A waiting chest is opened by a press or by
 * itself shortly after the popup opens, both through OnClickCheckpointChest. When the cinematic
 * has finished, it calls UpdateUI to show the outcome.
 */
using LanternPairs.Game.Screens.Home;

namespace LanternPairs.Game.Daily.Tasks;

/// <summary>The day's tasks, and the chest for completing them all.</summary>
public sealed partial class PopupDailyTask : PopupBase, IUpdatable
{
    private const string Placement = "popup_daily_task";
    private const float ChestDelay = 0.5f;

    public RectNode content = null!;
    public DailyTask_RwCinematic rw_cinematic = null!;
    public RectNode reward_obj = null!;
    public RectNode rewarded_obj = null!;
    public DailyTask_Chest chest = null!;

    /// <summary>The count of days played when the rows were made.</summary>
    private int shownDay;

    /// <summary>
    /// Only the first entry of the list is used; with no entry the chest is empty and both previews
    /// are hidden.
    /// </summary>
    private static List<Reward> ChestRewards => GameManager.Ins.Config.dailyTaskData.ListRewards.FirstOrDefault()?.rewards ?? [];

    public override void Open(object? args)
    {
        base.Open(args);
        ShowToday();
        // The chest may be pressed during the delay, so OnClickCheckpointChest checks again
        // whether to start.
        if (DataManager.Record.waitingToCollectChest)
            After(ChestDelay, OnClickCheckpointChest);
    }

    /// <summary>Midnight leaves this popup open, so it turns to the new day's tasks itself.</summary>
    public void Update()
    {
        if (shownDay != DataManager.Record.daysPlayedAmount)
            ShowToday();
    }

    public void UpdateUI()
    {
        bool isCollected = DataManager.Record.collected_dailytask_rw;
        reward_obj.Active = !isCollected;
        rewarded_obj.Active = isCollected;
        chest.Refresh();
    }

    /// <summary>Open tasks come first, then the completed ones.</summary>
    public void SetupAllTask()
    {
        var record = DataManager.Record;
        // The index is taken before sorting because completion is recorded by it. False sorts
        // before true and ties keep their order, so with task 0 of three completed the rows run 1,
        // 2, 0.
        foreach (var (index, task) in record.listTasksofDay.Index().OrderBy(entry => record.completedTasks.Contains(entry.Index)))
        {
            var row = DailyTask_Component.Build();
            content.Add(row.Node);
            row.InitTask(task, record.completedTasks.Contains(index));
        }
    }

    public void CloseButton()
    {
        Feedback.Click();
        FormHome.Ins.InitButton();
        Close();
    }

    public void OnClickCheckpointChest()
    {
        // Keeps the delayed call and a press from starting the cinematic twice, or starting it for
        // a chest no longer waiting.
        if (!DataManager.Record.waitingToCollectChest || !IsRunning || rw_cinematic.IsShowing)
            return;
        rw_cinematic.SetupCinematic(Placement, autoClaim: false);
        StartRoutine(rw_cinematic.ShowChest(() => rw_cinematic.Present(ChestRewards)));
    }

    private void ShowToday()
    {
        // Noted first, so that Update does not rebuild the rows again until the count of days
        // changes.
        shownDay = DataManager.Record.daysPlayedAmount;
        UpdateUI();
        content.DestroyChildren();
        SetupAllTask();
    }
}
