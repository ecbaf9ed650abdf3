/*
 * Builds the dialog that explains how a month's lantern is earned. The month's name and picture
 * stay blank until Open fills them in, and both buttons lead to the popup's own handlers.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public sealed partial class PopupGetLantern
{
    public static PopupGetLantern Build()
    {
        // Created before its contents, which store nodes in it and call its methods.
        var popup = new PopupGetLantern { collections = LanternCollection_SO.Build() };
        return Dialog.Around(popup,
            Dialog.Box("Get the lantern", popup.CloseButton, Dialog.Width, 1140,
                SolidPlaque(520, 480).At(0, 200).With(
                    Picture("ui/glow", Palette.Gold.WithAlpha(0.5f)).Sized(460),
                    Slot(340, 420, out popup.lanternImage).At(0, 8)),
                Text("", TextStyle.Heading.Sized(72), out popup.month_txt).At(0, -100),
                Paragraph("Win every day of this month to light its lantern.", 680).At(0, -215),
                TextButton("Play", popup.PlayButton, icon: "ui/icon-play").At(0, -400)));
    }
}
