namespace LanternPairs.Game.Daily.Challenge;

/// <summary>One month of the trophies room.</summary>
public sealed partial class LanternShelf : Component
{
    public Label month_text = null!;
    public Image lanternImage = null!;
    public RectNode hide_lantern = null!;
    public RectNode disableMonth = null!;
    public int month;

    /// <summary>What a month that has not begun shows in place of the placeholder; it cannot be tapped.</summary>
    private RectNode padlock = null!;

    /// <param name="sprite">The month's lantern, if it has been earned.</param>
    public void InitShelf(int month, Sprite? sprite)
    {
        this.month = month;
        month_text.Text = MonthName.Short(month);
        if (month > GameManager.Ins.Now.Month)
            return;

        padlock.Active = false;
        lanternImage.Node.Active = sprite is not null;
        hide_lantern.Active = disableMonth.Active = sprite is null;
        lanternImage.Sprite = sprite;
        lanternImage.SetNativeSize();
    }

    public void OnClickHideLantern() => UIManager.Ins.OpenPopup(PopupId.GetLantern, month);
}
