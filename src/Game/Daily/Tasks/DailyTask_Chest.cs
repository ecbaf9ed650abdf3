/*
 * Lets the chest be pressed only while the record has one waiting, and passes the press to the
 * popup.
 */
namespace LanternPairs.Game.Daily.Tasks;

/// <summary>The chest's button in the task popup.</summary>
public sealed class DailyTask_Chest(PopupDailyTask popup) : Component
{
    private Button Button => Node.Get<Button>()!;

    public void Refresh() => Button.Interactable = DataManager.Record.waitingToCollectChest;

    public void OnClicked()
    {
        popup.OnClickCheckpointChest();
        // Stays off until UpdateUI refreshes it from the record.
        Button.Interactable = false;
    }
}
