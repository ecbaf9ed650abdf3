/*
 * Builds the dialog that the booster popups share, with two particle effects on the spot of the
 * booster's picture. The booster name also picks the icon, so "hint" shows ui/hint. Nothing flies
 * until the popup's Grant plays both effects, and the end of the sparks then closes the popup.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Offers;

public abstract partial class PopupMoreBooster
{
    private const float IconY = 170;
    /// <summary>
    /// Shared by the flying icon and the longest-lived sparks, so that the two flights last equally
    /// long.
    /// </summary>
    private const float FlightSeconds = 0.9f;

    protected static T Build<T>(string boosterName, string title, string advice)
        where T : PopupMoreBooster, new()
    {
        var popup = new T { boosterName = boosterName };
        string icon = $"ui/{boosterName}";
        var sparks = Sparkles.Golden with
        {
            Burst = 30,
            Lifetime = (0.6f, FlightSeconds),
            Speed = (500, 1300),
            Drag = 4,
            Width = (44, 84),
            FadeOut = 0.1f,
        };
        var booster = new ParticleStyle(Sprite.Named(icon))
        {
            Burst = 1,
            Lifetime = FlightSeconds,
            Width = 240,
            Growth = 0.55f,
            FadeOut = 0.05f,
        };

        Sheet(popup,
            Backdrop().Fading(1, out popup.backdrop),
            Dialog.Box(title, popup.CloseButton, Dialog.Width, 980,
                Picture("pictures/rays", Palette.Gold).Sized(520).At(0, IconY),
                Picture("ui/round-booster").Sized(300).At(0, IconY).With(
                    Picture(icon).Sized(205).At(0, 6),
                    Picture("ui/badge-jade").Sized(116, 84).At(112, -108).With(Text("+1", TextStyle.Value.Sized(54)).At(0, 2))),
                Paragraph(advice, 640).At(0, -110),
                TextButton("Get one", popup.GetOneButton, ButtonColor.Gold, "ui/icon-ad").At(0, -310))
                .As(out popup.popupBox),
            Effect(booster, out popup.flyingIcon).At(0, IconY),
            Effect(sparks, out popup.PI_comp).At(0, IconY))
            .Named(typeof(T).Name);
        // Only the sparks report their end; the flying icon has no handler. The method is virtual,
        // so the subclass's override runs.
        popup.PI_comp.Finished += popup.OnParticleFinished;
        return popup;
    }
}
