/*
 * ShowReward fades in the backdrop and lantern together, then the claim button; TapToClaim hides
 * and resets them all for the next showing.
 */
namespace LanternPairs.Game.Daily.Challenge;

/// <summary>Presents the lantern of a completed month over the calendar. It is a trophy only; nothing is granted.</summary>
public sealed partial class LanternRewardCinematic : Component
{
    private const float FadeSeconds = 0.5f;
    private const float DimmedAlpha = 230 / 255f;

    public Image background = null!;
    public CanvasGroup vfx_group = null!;
    public CanvasGroup claimButton = null!;
    public Image lanternImage = null!;

    private LanternCollection_SO collections = null!;

    public void ShowReward(int month)
    {
        Node.Active = vfx_group.Node.Active = true;
        // Months run from 1 to 12; any other number falls outside the list.
        lanternImage.Sprite = collections.listLantern[month - 1];
        lanternImage.SetNativeSize();
        background.TweenAlpha(DimmedAlpha, FadeSeconds);
        vfx_group.TweenAlpha(1, FadeSeconds).Then(() =>
        {
            // Activated only after the first fade, so the claim cannot be pressed before that.
            claimButton.Node.Active = true;
            claimButton.TweenAlpha(1, FadeSeconds);
        });
    }

    public void TapToClaim()
    {
        Feedback.Click();
        // The button can be pressed while still fading in, and that tween would raise its alpha
        // again after the reset.
        claimButton.KillTweens();
        Node.Active = vfx_group.Node.Active = claimButton.Node.Active = false;
        background.Alpha = vfx_group.Alpha = claimButton.Alpha = 0;
    }
}
