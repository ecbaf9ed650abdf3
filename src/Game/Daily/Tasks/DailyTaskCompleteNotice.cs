namespace LanternPairs.Game.Daily.Tasks;

/// <summary>The banner that slides in and counts up when a daily task advances.</summary>
public sealed partial class DailyTaskCompleteNotice : Singleton<DailyTaskCompleteNotice>
{
    private const float SlideSeconds = 0.5f;
    private const float CountSeconds = 1;
    private const float LeaveAfterSeconds = 2;

    public Label desc = new();
    public Label progress_TMP = new();
    public Image fillImage = new();
    public RectNode frame_TF = new();
    public int hide_posY;
    public int show_posY;
    public bool isShowing;

    private int ticketsGiven;
    private int ticketsServed;

    /// <summary>Notices show one at a time, in order. Start this on an object that outlives scene switches.</summary>
    public IEnumerator<Wait> ShowNotice(DailyTask task, int from, int to)
    {
        int ticket = ticketsGiven++;

        // Begun during a switch, a notice would lose its tweens and hang over the curtain until the arrival hides it.
        var loader = World.Scenes.Find<SceneLoader>();
        yield return Wait.Until(() => !isShowing && ticket == ticketsServed && loader is not { IsSwitching: true });
        ticketsServed++;

        frame_TF.Active = true;
        isShowing = true;
        desc.InlineSprites = ResourceManager.Ins.CurrentSpriteAsset;
        desc.Text = task.Describe();
        ShowProgress(task, from);

        frame_TF.TweenAnchorY(show_posY, SlideSeconds)
            .Then(() => frame_TF.TweenValue(from, to, CountSeconds, value => ShowProgress(task, value)));
        frame_TF.TweenAnchorY(hide_posY, SlideSeconds).Delayed(LeaveAfterSeconds).Then(() => isShowing = false);
    }

    public void HideNotice()
    {
        // Left running, they would move the next notice and end it early.
        frame_TF.KillTweens();
        frame_TF.AnchoredPosition = new Vector2(0, hide_posY);
        frame_TF.Active = false;
        isShowing = false;
    }

    private void ShowProgress(DailyTask task, float value)
    {
        fillImage.FillAmount = task.ProgressShare(value);
        progress_TMP.Text = task.ProgressText((int)MathF.Round(value, MidpointRounding.ToEven));
    }
}
