/*
 * Fills the trophies room with a shelf for each month whenever it opens. An earned month passes
 * its lantern to the shelf and any other passes null; from that and the current month the shelf
 * decides what to show.
 */
namespace LanternPairs.Game.Daily.Challenge;

/// <summary>The trophies room: a shelf for each month of this year.</summary>
public sealed partial class PopupTrophies() : SlidingPopup(PopupId.Trophies)
{
    public Label year_text = null!;
    public RectNode content = null!;

    private LanternCollection_SO collections = null!;

    public override void Open(object? args)
    {
        base.Open(args);
        SetupAllLantern();
    }

    public void SetupAllLantern()
    {
        year_text.Text = $"{GameManager.Ins.Now.Year}";
        // Without this a second call would add another set of shelves below the first.
        content.DestroyChildren();
        // Months count from 1 and the lists from 0, hence the month - 1 below.
        for (int month = 1; month <= LanternCollection_SO.MonthCount; month++)
        {
            var shelf = LanternShelf.Build(collections.listLanternDisable[month - 1]);
            content.Add(shelf.Node);
            bool isEarned = DataManager.Record.dcCompletedMonths.Contains(month);
            shelf.InitShelf(month, isEarned ? collections.listLantern_trophies[month - 1] : null);
        }
    }

    public void BackButton()
    {
        Feedback.Click();
        Close();
    }
}
