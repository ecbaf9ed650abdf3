/*
 * Init shows the button once the level is high enough and fills in today's number; a press swaps
 * the open popups for the calendar.
 */
namespace LanternPairs.Game.Daily.Challenge;

/// <summary>The home screen's way into the calendar.</summary>
public sealed partial class DC_HomeButton : Component
{
    public RectNode notice_obj = null!;
    public Label dayText = null!;

    public void Init()
    {
        var record = DataManager.Record;
        var today = GameManager.Ins.Now;
        Node.Active = record.levelIndex >= GameManager.Ins.Config.dcEnableLevel;
        // Lit while unlocked days remain or today is not completed.
        notice_obj.Active = record.dcUnlockedDays.Count > 0 || !record.dcCompletedDays.Contains(DayKey.Of(today));
        dayText.Text = $"{today.Day}";
    }

    public void DC_Button()
    {
        Feedback.Click();
        // Comes first, or it would close the calendar too.
        UIManager.Ins.CloseAll();
        UIManager.Ins.OpenPopup(PopupId.DailyChallenge);
    }
}
