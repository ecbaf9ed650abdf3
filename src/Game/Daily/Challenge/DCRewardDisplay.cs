/*
 * Switches a milestone between its reward icon and its check mark, and shows a tooltip for a while
 * after a click. Each click clears the earlier tween and timer before starting new ones, and
 * disabling the component does the same.
 */
namespace LanternPairs.Game.Daily.Challenge;

public enum DCRewardType
{
    None = -1,
    Coin,
    ExtraHole,
    Hammer,
    DoubleToolbox,
    Magnet,
}

/// <summary>Where the rewards of a milestone would fly.</summary>
public readonly record struct DCPopupArgs(Node? coinDestination, Node? lifeDestination, Node? boosterDestination);

/// <summary>A reward milestone with a tooltip. No screen shows one at present.</summary>
public sealed class DCRewardDisplay(Node checkMark, Node rewardIcon, Node bubble) : Component
{
    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.25f;
    private const float BubbleSeconds = 3;

    private readonly Wait bubbleWait = Wait.Seconds(BubbleSeconds);

    public void Collected()
    {
        checkMark.Active = true;
        rewardIcon.Active = false;
    }

    public void Collecting()
    {
        rewardIcon.TweenScale(0, ShrinkSeconds);
        checkMark.SetScale(0);
        checkMark.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Clicking again restarts the full wait, so an older timer cannot close the bubble early. The
    /// three seconds include the half second of growth.
    /// </summary>
    public void OnClickReward()
    {
        StopBubble();
        bubble.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        StartRoutine(HideBubbleLater());
    }

    protected override void OnDisable()
    {
        StopBubble();
        // The timer that would have shrunk the bubble is gone, so it is closed here at once.
        bubble.SetScale(0);
    }

    private IEnumerator<Wait> HideBubbleLater()
    {
        yield return bubbleWait;
        bubble.TweenScale(0, ShrinkSeconds);
    }

    private void StopBubble()
    {
        bubble.KillTweens();
        StopAllRoutines();
    }
}
