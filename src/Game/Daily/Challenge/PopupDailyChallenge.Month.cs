/*
 * Builds the calendar of one month and keeps track of the chosen day and the action button that
 * belongs to it. SetupCalendar rebuilds the whole grid on each turn of the page, and AddDay picks
 * the default day through SelectDay. SelectDay asks ButtonFor which button suits the day and lets
 * ActiveButton swap it in. The play handlers then act on currentDay, so it must be null whenever
 * no day on show is chosen.
 */
namespace LanternPairs.Game.Daily.Challenge;

// The month on show, and the day chosen in it.
public sealed partial class PopupDailyChallenge
{
    public Image lantern_img = null!;
    public Label monthText = null!;
    public RectNode daysHolder = null!;
    public RectNode buttonPlay = null!;
    public RectNode buttonPlayAd = null!;
    public RectNode buttonFinished = null!;
    public RectNode buttonContinue = null!;
    public RectNode nextMonthButton = null!;
    public RectNode prevMonthButton = null!;

    private LanternCollection_SO collections = null!;
    /// <summary>
    /// Read from the clock only in SetupCalendar, so it keeps its value if midnight passes while a
    /// month is on show.
    /// </summary>
    private DateTime todayTime;
    /// <summary>
    /// The one action button on show, or null when no day is chosen.
    /// </summary>
    private RectNode? currentButton;
    private int currentMonth;

    public DCDay? currentDay { get; private set; }

    /// <summary>
    /// Shows a month of this year. Up to the current month a day is always chosen; a later one, all future, has none.
    /// </summary>
    public void SetupCalendar(int month)
    {
        todayTime = GameManager.Ins.Now.Date;
        // Keeps the list index and the date below in range: 0 becomes 1, and a month past the last
        // becomes the last.
        currentMonth = Math.Clamp(month, 1, LanternCollection_SO.MonthCount);
        nextMonthButton.Active = currentMonth < todayTime.Month;
        prevMonthButton.Active = currentMonth > 1;

        bool isLit = DataManager.Record.dcCompletedMonths.Contains(currentMonth);
        lantern_img.Sprite = (isLit ? collections.listLantern : collections.listLanternDisable)[currentMonth - 1];
        lantern_img.SetNativeSize();

        var first = new DateTime(todayTime.Year, currentMonth, 1);
        daysHolder.DestroyChildren();
        // Blank cells push the 1st under its weekday: a month that begins on a Wednesday gets
        // three, for Sunday to Tuesday.
        for (var weekday = DayOfWeek.Sunday; weekday < first.DayOfWeek; weekday++)
            daysHolder.Add(new RectNode("Empty"));
        for (var date = first; date.Month == currentMonth; date = date.AddDays(1))
            AddDay(date);
        // For a month up to the current one AddDay has already made a new choice, so this clears
        // only what is left over when turning to a future month.
        if (currentDay?.Date.Month != currentMonth)
            DropChoice();
        monthText.Text = MonthName.WithYear(first);
    }

    public void SelectDay(DCDay day)
    {
        if (day == currentDay)
            return;
        var button = ButtonFor(day.Date);
        // The offer is reported only when the ad button comes into view, not on a move between two
        // ad days. It has to come before ActiveButton, which makes the button active.
        if (button == buttonPlayAd && !button.Active)
            FirebaseManager.Ins.ads_reward_offer("popup_daily_challenge_play_ad", "button_popup_daily_challenge_play_ad");
        ActiveButton(button);

        currentDay?.OnDeselect();
        currentDay = day;
        day.OnSelect();
    }

    public void NextMonth() => TurnTo(currentMonth + 1);

    public void PrevMonth() => TurnTo(currentMonth - 1);

    private void TurnTo(int month)
    {
        Feedback.Click();
        SetupCalendar(month);
    }

    private void AddDay(DateTime date)
    {
        var day = DCDay.Build();
        daysHolder.Add(day.Node);
        day.OnInit(date, this);

        if (IsFree(date))
            day.SetFree();
        // On 14 May, May opens on the 14th and April on the 1st, while June gets no choice.
        if (date == todayTime || (date.Day == 1 && currentMonth < todayTime.Month))
            SelectDay(day);

        if (DataManager.Record.dcCompletedDays.Contains(DayKey.Of(date)))
            day.SetFinished();
        else if (date > todayTime)
            day.SetFuture();
    }

    private bool IsFree(DateTime date) => date == todayTime || DataManager.Record.dcUnlockedDays.Contains(DayKey.Of(date));

    private RectNode ButtonFor(DateTime date)
    {
        var record = DataManager.Record;
        // A day being played comes first, so one that is also completed still offers Continue.
        if (record.playingDCLevels.Contains(DayKey.Of(date)))
            return buttonContinue;
        if (record.dcCompletedDays.Contains(DayKey.Of(date)))
            return buttonFinished;
        return IsFree(date) ? buttonPlay : buttonPlayAd;
    }

    /// <summary>No button may act on a day that is no longer on show.</summary>
    private void DropChoice()
    {
        currentDay?.OnDeselect();
        currentDay = null;
        currentButton?.Active = false;
        currentButton = null;
    }

    private void ActiveButton(RectNode button)
    {
        if (button == currentButton)
            return;
        currentButton?.Active = false;
        currentButton = button;
        button.Active = true;
    }
}
