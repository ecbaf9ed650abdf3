using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Services.Ads.House;

/// <summary>A full-screen ad and its countdown, which runs on unscaled time because the game's own stands still.</summary>
internal sealed partial class FullScreenAdView : Component, IUpdatable
{
    private const double SecondsToClose = 2;
    private const double SecondsToReward = 5;

    private Node closeButton = null!;
    private Node waiting = null!;
    private Node finished = null!;
    private Label countdown = null!;
    private Image progress = null!;
    private double shownAt;
    private int secondsShown;

    public required Action Clicked { get; init; }
    public required Action Closed { get; init; }

    /// <summary>Given for a rewarded ad, which may be left at any time but only rewards a player who stays.</summary>
    public Action? Rewarded { get; init; }

    private bool IsRewarded => Rewarded is not null;
    private double Duration => IsRewarded ? SecondsToReward : SecondsToClose;

    public void Update()
    {
        double left = Duration - (World.Time.UnscaledNow - shownAt);
        if (left > 0)
        {
            ShowTimeLeft(left);
            return;
        }

        Enabled = false;
        waiting.Active = false;
        finished.Active = closeButton.Active = true;
        Rewarded?.Invoke();
    }

    protected override void Awake()
    {
        shownAt = World.Time.UnscaledNow;
        closeButton.Active = IsRewarded;
        ShowTimeLeft(Duration);
    }

    private void ShowTimeLeft(double left)
    {
        progress.FillAmount = (float)(1 - left / Duration);
        int seconds = (int)Math.Ceiling(left);
        if (seconds != secondsShown)
            countdown.Text = IsRewarded ? $"Your reward in {seconds}" : $"Continue in {seconds}";
        secondsShown = seconds;
    }
}
