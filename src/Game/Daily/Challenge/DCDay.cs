/*
 * Shows a date as free, finished or future, and passes presses on to the popup. OnInit has to come
 * before any press, because the press handler uses the popup it stores. The state setters do not
 * undo one another, so a cell once marked future stays so. Selection is separate and only drives
 * the ring.
 */
namespace LanternPairs.Game.Daily.Challenge;

/// <summary>One day of the calendar.</summary>
public sealed partial class DCDay : Component
{
    private const float RingSeconds = 0.5f;

    private static readonly Color FreeColor = Color.FromBytes(51, 142, 11);
    /// <summary>
    /// Alpha 0 makes the number invisible, leaving the stamp to stand alone.
    /// </summary>
    private static readonly Color FinishedColor = Color.FromBytes(93, 34, 14, 0);
    private static readonly Color FutureColor = Color.FromBytes(93, 34, 14, 112);

    public Label dayTmp = null!;
    public RectNode completed_obj = null!;
    public Image selecting_obj = null!;

    private Button button = null!;
    private RectNode seat = null!;
    private bool isFuture;
    private DateTime date;
    private PopupDailyChallenge popup = null!;

    public DateTime Date => date;

    public void OnInit(DateTime date, PopupDailyChallenge popup)
    {
        (this.date, this.popup) = (date, popup);
        dayTmp.Text = $"{date.Day}";
    }

    public void SetFree() => dayTmp.Color = FreeColor;

    public void SetFinished()
    {
        dayTmp.Color = FinishedColor;
        completed_obj.Active = true;
    }

    public void SetFuture()
    {
        dayTmp.Color = FutureColor;
        isFuture = true;
        button.Interactable = seat.Active = false;
    }

    /// <summary>
    /// Sweeps the ring from empty to full in half a second.
    /// </summary>
    public void OnSelect()
    {
        selecting_obj.Node.Active = true;
        selecting_obj.TweenValue(0, 1, RingSeconds, fill => selecting_obj.FillAmount = fill);
    }

    public void OnDeselect()
    {
        // A sweep still running would go on writing the fill after the reset below.
        selecting_obj.KillTweens();
        selecting_obj.Node.Active = false;
        selecting_obj.FillAmount = 0;
    }

    private void OnClick()
    {
        if (!isFuture)
            popup.SelectDay(this);
    }
}
