using System.Globalization;

namespace LanternPairs.Game.Daily.Challenge;

/// <summary>Tells how a month's lantern is earned, and leads to that month of the calendar.</summary>
public sealed partial class PopupGetLantern : PopupBase
{
    public Label month_txt = null!;

    private Image lanternImage = null!;
    private LanternCollection_SO collections = null!;
    private int month;

    /// <param name="args">The month, from 1.</param>
    public override void Open(object? args)
    {
        base.Open(args);
        month = int.Parse($"{args}", CultureInfo.InvariantCulture);
        month_txt.Text = MonthName.Short(month);
        lanternImage.Sprite = collections.listLantern[month - 1];
    }

    public void PlayButton()
    {
        CloseButton();
        UIManager.Ins.ClosePopup(PopupId.Trophies);
        (UIManager.Ins.FindOpen(PopupId.DailyChallenge) as PopupDailyChallenge)?.SetupCalendar(month);
    }

    public void CloseButton()
    {
        Feedback.Click();
        Close();
        UIManager.Ins.OnPopupDestroy(PopupId.GetLantern);
        Node.Destroy();
    }
}
