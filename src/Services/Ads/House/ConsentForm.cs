/*
 * Builds the node tree of the privacy question: a darkened backdrop, a panel, and two equal
 * buttons that pass false or true to the given callback. It neither stores the answer nor closes
 * the form. HouseMediation does both in the callback it passes, and opens the tree on the ad
 * screen.
 */
using LanternPairs.Engine.Ui;
using static LanternPairs.Services.Ads.House.AdLook;

namespace LanternPairs.Services.Ads.House;

/// <summary>The template of the privacy question. Both answers look alike, so that neither is pressed on the player.</summary>
internal static class ConsentForm
{
    private const string Explanation = "This game shows only its own ads. They tell nobody anything about you.";

    /// <param name="earlier">The last answer, if there was one.</param>
    public static RectNode Build(bool? earlier, Action<bool> answered) =>
        Fill(Night.WithAlpha(0.85f)).Named("ConsentForm").With(
            Picture("ui/panel").Sized(940, 1000).With(
                Picture("ui/ribbon").Sized(760, 150).At(0, 470).With(Words("Your privacy", 60, Ivory).Sized(500, 80).At(0, 12)),
                Picture("ui/round-jade").Scaled(1.2f).At(0, 280).With(Picture("ui/icon-privacy").Sized(84).At(0, 4)),
                Words(Explanation, 42, Ink, wraps: true).Sized(720, 180).At(0, 85),
                Words("Allow personalised ads?", 52, Ink).Sized(740, 70).At(0, -70),
                Words(Reminder(earlier), 36, Ink).Sized(740, 50).At(0, -145),
                TextButton("ui/button-blue", "Decline", () => answered(false)).Sized(350, 150).At(-190, -300),
                TextButton("ui/button-blue", "Allow", () => answered(true)).Sized(350, 150).At(190, -300)));

    /// <summary>
    /// Null stands for a stored preference that is missing or does not parse as a boolean. A stored
    /// "False" arrives here as false and gives "You have declined them so far."
    /// </summary>
    private static string Reminder(bool? earlier) => earlier switch
    {
        true => "You have allowed them so far.",
        false => "You have declined them so far.",
        null => "You can change this in the settings.",
    };
}
