namespace LanternPairs.Game.Daily.Challenge;

/// <summary>The calendar: a level for every day of this year up to today.</summary>
public sealed partial class PopupDailyChallenge() : SlidingPopup(PopupId.DailyChallenge)
{
    public LanternRewardCinematic rwCinematic = null!;

    /// <summary>Raised once, when the calendar has slid out.</summary>
    public event Action? OnClose;

    public void OnClickPlay()
    {
        if (IsClosing)
            return;
        Feedback.ClickAndLight();
        if (PopupNoInternet.RequireNetwork() && currentDay?.Date is { } date)
            MaxManager.Ins.ShowInterstitial("Daily_Challenge_play", () => PlayDay(date));
    }

    public void OnClickPlayAd()
    {
        if (!AcceptPress())
            return;
        Feedback.ClickAndLight();
        if (PopupNoInternet.RequireNetwork() && currentDay?.Date is { } date)
            MaxManager.Ins.ShowRewardedAd("Daily_Challenge ", "Daily_Challenge_play", () => UnlockAndPlay(date));
    }

    public void OnClickClose()
    {
        if (!AcceptPress())
            return;
        Feedback.ClickAndLight();
        Close();
    }

    public void TrophiesRoomButton()
    {
        if (!AcceptPress())
            return;
        Feedback.Click();
        UIManager.Ins.OpenPopup(PopupId.Trophies);
    }

    protected override void Start() => SetupCalendar(GameManager.Ins.Now.Month);

    protected override void OnSlidIn()
    {
        var record = DataManager.Record;
        if (record.dcCompletingMonth <= 0)
            return;
        rwCinematic.ShowReward(record.dcCompletingMonth);
        record.dcCompletingMonth = -1;
    }

    protected override void OnSlidOut()
    {
        OnClose?.Invoke();
        OnClose = null;
        UIManager.Ins.OnPopupClosed(this);
    }

    /// <summary>An advertisement can outlast the year, and a day's key would then name a day of the new one.</summary>
    private static bool IsOfThisYear(DateTime date) => date.Year == GameManager.Ins.Now.Year;

    private void UnlockAndPlay(DateTime date)
    {
        var unlocked = DataManager.Record.dcUnlockedDays;
        if (IsOfThisYear(date) && !unlocked.Contains(DayKey.Of(date)))
            unlocked.Add(DayKey.Of(date));
        PlayDay(date);
    }

    private void PlayDay(DateTime date)
    {
        if (!IsOfThisYear(date))
            return;
        DataManager.Ins.dailyChallengeDay = date;
        SceneLoader.Ins.LoadScene(SceneId.DailyChallenge);
        Close();
    }

    /// <summary>Whether a debounced button may act; if so, none of them may for the next second.</summary>
    private bool AcceptPress()
    {
        if (clicked || IsClosing)
            return false;
        StartRoutine(ClickButton());
        return true;
    }
}
