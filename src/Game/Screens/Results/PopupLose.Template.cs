/*
 * Builds the lose dialog with two offers, shuffle and replay, in the same place, of which Open
 * shows one. The box has no close action, so the player leaves by one of the two buttons. On the
 * shuffle button the amount badge and the ad icon share a corner, and Open shows the badge while
 * shuffles are left and the icon at 0.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Results;

public sealed partial class PopupLose
{
    private const float BoxY = -80;

    public static PopupLose Build()
    {
        var popup = new PopupLose();
        return Dialog.Around(popup,
            Dialog.Box("No more pairs", onClose: null, Dialog.Width, 1120,
                Picture("pictures/no-moves").Sized(588, 420).At(0, 230),
                Offer("Don't give up!", "Shuffle the cards and play on from here.",
                    MainButton("Shuffle", popup.ShuffleButton, "ui/round-booster",
                        Picture("ui/shuffle").Sized(70).At(Anchor.Left, 84, 9),
                        Badge("ui/badge-red", out popup.shuffle_amount_txt).Scaled(1.15f).At(Anchor.TopRight, -24, -16),
                        Picture("ui/round-red").Sized(110).At(Anchor.TopRight, -24, -16)
                            .With(Picture("ui/icon-ad").Sized(70).At(0, 4)).As(out popup.adsIcon)))
                    .As(out popup.shuffle_group),
                Offer("So close!", "No shuffle can save this board. Try the level again.",
                    MainButton("Replay", popup.ReplayButton, "ui/icon-restart"))
                    .As(out popup.replay_group))
                .At(0, BoxY));
    }

    /// <summary>
    /// The box is shifted by BoxY, so the button subtracts it to land at MainButtonY on the screen:
    /// -80 + (MainButtonY + 80).
    /// </summary>
    private static RectNode Offer(string heading, string advice, RectNode button) => Group(
        Text(heading, TextStyle.Heading.Sized(68)).At(0, -50),
        Paragraph(advice, 660).At(0, -170),
        button.At(0, MainButtonY - BoxY));

    private static RectNode MainButton(string verb, Action onClick, string icon, params IEnumerable<Entity?> extras) =>
        TextButton(verb, onClick, ButtonColor.Jade, icon, MainButtonWidth, MainButtonHeight, extras);
}
