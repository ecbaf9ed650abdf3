/*
 * Builds the trophies screen in the sliding frame, with a blank year plaque and an empty grid of
 * three columns that SetupAllLantern fills at each opening.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public sealed partial class PopupTrophies
{
    public static PopupTrophies Build()
    {
        var popup = new PopupTrophies { collections = LanternCollection_SO.Build() };
        popup.Furnish(Ribbon("Trophies", 580), popup.BackButton, shade: 0.55f,
            SolidPlaque(180, 90).At(Anchor.Top, CornerButtonX - 14, TitleY)
                .With(Text("", TextStyle.Caption.Sized(50), out popup.year_text).At(0, 2)),
            Group(new GridLayout { Columns = 3, Cell = LanternShelf.CellSize }).At(0, -22).As(out popup.content));
        return popup;
    }
}
