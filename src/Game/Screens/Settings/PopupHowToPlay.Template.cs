using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Settings;

public sealed partial class PopupHowToPlay
{
    private const float FootY = -655;

    public static PopupHowToPlay Build()
    {
        var pages = HelpPages.BuildAll();
        var popup = new PopupHowToPlay { litDots = [.. pages.Select(_ => Picture("ui/disc", Palette.Lacquer).Sized(46))] };
        return Dialog.Around(popup,
            Dialog.Box("How to play", popup.CloseButton, 1010, 1580,
                Sheet(new Clip(), Group(pages.Select((page, index) => page.At(-StripX(index), 10))).As(out popup.strip))
                    .Stretched(56),
                Group(new GridLayout { Cell = new Vector2(70) })
                    .With(popup.litDots.Select(lit => Picture("ui/disc", Palette.Ink.WithAlpha(0.3f)).Sized(30).With(lit)))
                    .At(0, FootY),
                RoundButton("Back", "ui/icon-back", popup.BackButton, "ui/round-jade").At(-250, FootY).As(out popup.backButton),
                RoundButton("Next", "ui/icon-next", popup.NextButton, "ui/round-jade").At(250, FootY).As(out popup.nextButton))
                .At(0, 50));
    }
}
