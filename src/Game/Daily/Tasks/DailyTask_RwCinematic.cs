using LanternPairs.Game.Screens.Chests;

namespace LanternPairs.Game.Daily.Tasks;

/// <summary>The chest for completing the day's tasks.</summary>
public sealed partial class DailyTask_RwCinematic(PopupDailyTask popupDailyTask) : ChestCinematic
{
    private const int AdMultiple = 3;

    public CanvasGroup buttonMulti = null!;

    /// <summary>The count of days played when this run began.</summary>
    private int earnedOnDay;

    protected override CanvasGroup MultiButton => buttonMulti;

    public void OnClickGetx3() => ClaimByAd("DailyTask", "daily_task_reward", AdMultiple);

    protected override void OnDimming()
    {
        (earnedOnDay, collectMultiple) = (DataManager.Record.daysPlayedAmount, 1);
        buttonMulti.TweenAlpha(1, fadeDuration);
    }

    protected override void OnClaimed()
    {
        backgroundImage.TweenAlpha(0, fadeDuration);
        buttonMulti.TweenAlpha(0, fadeDuration);
    }

    protected override void OnCredited(Reward reward)
    {
        // After midnight the flags belong to the new day's chest.
        var record = DataManager.Record;
        if (record.daysPlayedAmount == earnedOnDay)
            (record.waitingToCollectChest, record.collected_dailytask_rw) = (false, true);
    }

    protected override void OnFinished()
    {
        buttonMulti.Node.Active = false;
        popupDailyTask.UpdateUI();
    }

    /// <summary>Rewards on show are paid at once: the next start may be on another day, when their chest is gone.</summary>
    protected override void OnQuit()
    {
        if (IsComplete)
            return;
        StopAllRoutines();
        working = 0;
        offered.ForEach(Credit);
    }
}
