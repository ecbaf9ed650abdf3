/*
 * Builds the nodes of the chest overlay and fills the fields that the rest of the class animates.
 * A subclass calls Overlay with its own multiplier button and destinations. That has to happen
 * before SetupCinematic, whose Dismiss already touches the slots, the background, the resting
 * chest and the prompt.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Chests;

public abstract partial class ChestCinematic
{
    private const float ChestY = -200;

    /// <summary>The button that offers the advertisement, in its place.</summary>
    protected static RectNode MultiplierButton(string verb, Action onClick, out Label label, out CanvasGroup group) =>
        TextButton(verb, onClick, out label, ButtonColor.Gold, "ui/icon-ad", width: 480)
            .At(0, -670).Fading(0, out group).Hidden();

    /// <summary>The whole overlay, hidden until it is set up. The cinematic belongs on a node above it.</summary>
    /// <param name="scenery">Lies on the dimming, beneath the rewards.</param>
    protected RectNode Overlay(
        string title, RectNode multiButton, RectNode? shuffleDestination, RectNode? hintDestination, RectNode? scenery = null)
    {
        shuffle = Prize("ui/shuffle", out shuffleIconTransform, out shuffleAmountTmp, out shuffle_vfx);
        hint = Prize("ui/hint", out hintIconTransform, out hintAmountTmp, out hint_vfx);
        (this.shuffleDestination, this.hintDestination) = (shuffleDestination, hintDestination);
        // The order decides the places in ArrangeCircle: with both shown, the hint is at angle 0
        // on the right and the shuffle on the left.
        rewardTransforms = [hint, shuffle];
        (minRadius, maxRadius, center) = (180, 220, new Vector2(0, 340));

        // The wash carries the button, so a tap on the dimming is the claim, and the scenery is
        // its child and is hidden with it. The resting chest sits in the prompt's group and
        // therefore fades out with the prompt.
        return Sheet(
            Wash(Palette.Shade, out backgroundImage).With(new Button(OnClick), scenery).Hidden(),
            Group(
                Ribbon(title, 760).At(0, 650),
                ChestFigure.Resting().At(0, ChestY).Hidden().As(out restingChest),
                Text("Tap to claim", TextStyle.Value).At(0, -520))
                .Fading(0, out tapToClaimText).Hidden(),
            multiButton,
            Group(rewardTransforms));
    }

    /// <summary>
    /// The icon is a sibling of the amount and the effect, so RunReward can hide those two and fly
    /// the icon alone. The sparkles play whenever the effect is activated.
    /// </summary>
    private static RectNode Prize(string sprite, out RectNode icon, out Label amount, out RectNode effect) => Group(
        Group(
            Picture("pictures/rays", Palette.Gold.WithAlpha(0.8f)).Sized(600).With(new Spin(-20)),
            Picture("ui/glow", Palette.Gold).Sized(480),
            Effect(Sparkles.Golden with { Burst = 12, Rate = 10, Speed = (260, 420), Drag = 0.6f }, out _, playOnEnable: true))
            .As(out effect),
        Picture("ui/round-booster").Sized(290).With(Picture(sprite).Sized(200).At(0, 6)).As(out icon),
        Text("", TextStyle.Banner.Sized(96), out amount).At(0, -190))
        .Hidden();
}
