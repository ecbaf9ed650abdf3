/*
 * Handles a click on one choice: an unlocked item is selected through its tab, and a locked one
 * asks the tab for an advertisement whose reward runs Unlock. The id ties the item to the tab's
 * saved choice and unlocked list.
 */
namespace LanternPairs.Game.Screens.Themes;

/// <summary>One choice of a tab. One rewarded advertisement unlocks it for good.</summary>
public abstract partial class ThemeItem(int id) : Component
{
    public ThemeTab parentTab = null!;
    public RectNode check_Object = null!;
    public RectNode unlock_obj = null!;

    public bool isUnlocked
    {
        get;
        private set
        {
            field = value;
            unlock_obj.Active = !value;
        }
    }

    public void SetSelected() => check_Object.Active = id == parentTab.ChosenId;

    public void OnClickSelect()
    {
        if (isUnlocked)
            parentTab.ClickSelectSet(id);
        else
            parentTab.ShowUnlockAd(Unlock);
    }

    /// <summary>
    /// Needs parentTab from ThemeTab.Add, and both overlay nodes from OnCard, to be set already.
    /// </summary>
    protected override void Awake()
    {
        isUnlocked = parentTab.UnlockedIds.Contains(id);
        SetSelected();
    }

    private void Unlock()
    {
        parentTab.UnlockedIds.Add(id);
        isUnlocked = true;
        parentTab.ClickSelectSet(id);
    }
}
