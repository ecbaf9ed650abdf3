/*
 * Marks the guided pair and later restores the normal look. SetupForTutorial branches on
 * linkedData.isForTutorial, which must be set beforehand; SetupAfterTutorial undoes either branch.
 * The hand is switched on separately, through SetHandAnim.
 */
namespace LanternPairs.Game.Board.Cards;

// The look of a guided level.
public sealed partial class Card
{
    private const float WobbleAngle = 15;

    private SpriteRenderer handAnim = null!;
    private Tween? shakeTween;

    public bool ShowsHand => handAnim.Node.Active;

    /// <summary>A card of the guided pair glows and wobbles; any other is greyed and cannot be pressed.</summary>
    public void SetupForTutorial()
    {
        cardAnim_obj.Node.Active = linkedData.isForTutorial;
        if (!linkedData.isForTutorial)
        {
            SetPressable(false);
            cardImage.TweenColor(Greyed, ColorSeconds);
            return;
        }

        // Starts and ends at angle 0, so the loop has no jump: 0.7 seconds of wobble plus a 0.2
        // pause.
        shakeTween = cardBg.Sequence()
            .Append(cardBg.TweenAngle(WobbleAngle, 0.15f))
            .Append(cardBg.TweenAngle(-WobbleAngle, 0.2f))
            .Append(cardBg.TweenAngle(WobbleAngle, 0.2f))
            .Append(cardBg.TweenAngle(0, 0.15f))
            .Pause(0.2f)
            .Looped();
    }

    public void SetupAfterTutorial()
    {
        cardAnim_obj.Node.Active = false;
        SetHandAnim(false);
        shakeTween?.Kill();
        // Reset only after the kill, or the loop could turn the card again.
        cardBg.Angle = 0;
        SetPressable(true);
        // Replaces the tutorial's grey with the colour that the card's present state calls for.
        SetBlocked();
    }

    public void SetHandAnim(bool active) => handAnim.Node.Active = active;
}
