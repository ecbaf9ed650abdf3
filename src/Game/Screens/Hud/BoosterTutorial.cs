/*
 * Shows a dimmed overlay with a lesson and a bright copy of the booster's button, placed over the
 * real one that the backdrop covers. Open and CloseButton belong together: each switches the node
 * and tells UIManager, so hiding the node directly would skip the closing notice.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

/// <summary>The overlay that introduces a booster. It counts as an open popup.</summary>
public sealed class BoosterTutorial : Component
{
    private const float ArrowSeconds = 1;

    private Image arrowImage = null!;

    /// <param name="button">Where the booster's button is, from the middle of the screen's foot.</param>
    public static BoosterTutorial Build(string title, string icon, string lesson, Vector2 button)
    {
        var tutorial = new BoosterTutorial();
        Backdrop(0.45f).Hidden().With(
            tutorial,
            Dialog.Box(title, null, Dialog.Width, 800,
                Booster().Scaled(1.1f).At(0, 160),
                Paragraph(lesson, 700).At(0, -40),
                TextButton("Got it", tutorial.CloseButton).At(0, -230)).At(0, 60),
            Group(Picture("ui/glow", Palette.Gold).Sized(440), Booster()).At(Anchor.Bottom, button.X, button.Y),
            Picture("ui/arrow", out tutorial.arrowImage).At(Anchor.Bottom, button.X - 20, button.Y + 210));
        // Filled from the top, the arrow grows down towards the button, whose middle lies 210
        // below it.
        tutorial.arrowImage.Fill = Fill.FromTop;
        return tutorial;

        // A function, because the picture is used twice and each place needs a node of its own.
        RectNode Booster() => Picture("ui/round-booster").Sized(200).With(Picture(icon).Sized(130).At(0, 4));
    }

    public void Open()
    {
        UIManager.Ins.OnPopupOpened(this);
        Node.Active = true;
        // Emptied first, so that a reopened overlay does not begin with the full arrow.
        arrowImage.FillAmount = 0;
        arrowImage.TweenValue(0, 1, ArrowSeconds, shown => arrowImage.FillAmount = shown);
    }

    public void CloseButton()
    {
        Feedback.Click();
        Node.Active = false;
        UIManager.Ins.OnPopupClosed(this);
    }
}
