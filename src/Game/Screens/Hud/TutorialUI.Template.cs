/*
 * Builds the tutorial overlays, each a hidden sheet with one panel that starts off its resting
 * place. The component's Start later slides the panel to targetPosY: first lessons go from 300 to
 * -300 at the top edge, feature lessons from -200 up to BannerStrip + 138 at the bottom. Feature
 * lessons also carry one card picture for each card set, of which Awake leaves one active.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

public sealed partial class TutorialUI
{
    /// <summary>The three first lessons, then one for each special card in the order of their tutorial levels.</summary>
    public static TutorialUI[] BuildAll() =>
    [
        FirstLesson("Find a pair", "Tap two cards that are the same to collect them. Clear the board to win."),
        FirstLesson("Free a side", "A card with neighbours on both sides is blocked. Open one side first."),
        FirstLesson("Work from the top", "A card that lies under another must wait. Take the upper cards first."),
        FeatureLesson(CardType.Flip, "Flip cards", "They show their face only while selected. Remember what you saw!"),
        FeatureLesson(CardType.Mystery, "Mystery cards", "Set one free, and it shows\nwhat it really is."),
        FeatureLesson(CardType.Key_1, "Keys and locks", "Collect a pair of keys to open the lock with the same number."),
        FeatureLesson(CardType.Gold, "Gold plates", "While a plate lies open, each pair you collect breaks one piece."),
    ];

    /// <summary>Comes down from the top, where the bar will be later.</summary>
    private static TutorialUI FirstLesson(string title, string lesson) => Overlay(
        Picture("ui/panel").Sized(980, 380).At(Anchor.Top, 0, 300).With(
            Paragraph(lesson, 800, TextStyle.Body.Sized(48)).At(0, -22),
            Ribbon(title, 760).At(Anchor.Top, 0, -22)),
        restingY: -300, variants: []);

    /// <summary>Comes up over the boosters, which wait until the lesson is learnt, and so hides no card.</summary>
    private static TutorialUI FeatureLesson(CardType face, string title, string lesson)
    {
        // The pictures lie on the same spot in theme order. Awake compares a picture's index with
        // cardThemeSet_ID, so the order must stay that of the card sets.
        RectNode[] pictures =
            [.. Enumerable.Range(0, GameData.CardSetCount).Select(theme => CardPicture(face, theme).At(-385, 0))];
        return Overlay(
            Picture("ui/card").Sized(1020, 264).At(Anchor.Bottom, 0, -200).With(pictures).With(
                Text(title, TextStyle.Heading with { Size = 54, Align = TextAlign.Left }).Sized(730, 0).At(100, 70),
                Paragraph(lesson, 730, TextStyle.Body with { Size = 44, Align = TextAlign.Left }).At(100, -36)),
            restingY: BannerStrip + 138, pictures);
    }

    /// <summary>
    /// Draws the card as an inline sprite in a text, where the tag holds the number of the enum
    /// value.
    /// </summary>
    private static RectNode CardPicture(CardType face, int theme)
    {
        var picture = Paragraph($"<sprite={(int)face}>", 200, TextStyle.Body.Sized(124), out var label);
        // Each label keeps its own theme, and spriteAssets is read when the label calls this, not
        // when it is assigned.
        label.InlineSprites = type => ResourceManager.Ins.spriteAssets[theme](type);
        return picture;
    }

    /// <summary>
    /// The panel is both the sheet's content and the node that slides. The fields are filled before
    /// Add takes the component, so Awake and Start find them set; an empty variants list leaves
    /// Awake nothing to do.
    /// </summary>
    private static TutorialUI Overlay(RectNode panel, float restingY, RectNode[] variants) =>
        Sheet(panel).Hidden().Add(new TutorialUI { rtf = panel, targetPosY = restingY, listText = variants });
}
