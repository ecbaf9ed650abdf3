/*
 * Builds the notice that RequireNetwork opens; both ways out only close it, so the player has to
 * repeat the refused action.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Popups;

public sealed partial class PopupNoInternet
{
    public static PopupNoInternet Build()
    {
        var popup = new PopupNoInternet();
        return Dialog.Around(popup,
            Dialog.Box("No connection", popup.CloseButton, Dialog.Width, 880,
                Picture("pictures/offline").At(0, 170),
                Paragraph("Check your connection\nand try again.", 640).At(0, -70),
                TextButton("OK", popup.CloseButton).At(0, -270)));
    }
}
