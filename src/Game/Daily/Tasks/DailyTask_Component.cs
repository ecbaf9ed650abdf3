/*
 * Shows one task's description and progress, and leads the player to where it can be advanced.
 * InitTask must run before PlayButton, which depends on the task type stored there.
 */
using LanternPairs.Game.Screens.Home;

namespace LanternPairs.Game.Daily.Tasks;

/// <summary>One row of the task list.</summary>
public sealed partial class DailyTask_Component : Component
{
    public Label desc = null!;
    public Label progress_tmp = null!;
    public Image fill_image = null!;
    public RectNode playButton_obj = null!;
    public RectNode completed_obj = null!;
    public TaskType taskType;

    /// <summary>
    /// Completion is passed in because the record keeps it by the task's index in the day's list.
    /// </summary>
    public void InitTask(DailyTask task, bool completed)
    {
        desc.InlineSprites = ResourceManager.Ins.CurrentSpriteAsset;
        desc.Text = task.Describe();
        progress_tmp.Text = task.ProgressText(task.currentValue);
        fill_image.FillAmount = task.ProgressShare(task.currentValue);
        playButton_obj.Active = !completed;
        completed_obj.Active = completed;
        taskType = task.taskType;
    }

    public void PlayButton()
    {
        // Only Win_DC leads to the calendar; other types do what the home screen's Play button
        // does.
        if (taskType != TaskType.Win_DC)
        {
            FormHome.Ins.PlayButton();
            return;
        }
        UIManager.Ins.ClosePopup(PopupId.DailyTask);
        UIManager.Ins.OpenPopup(PopupId.DailyChallenge);
    }
}
