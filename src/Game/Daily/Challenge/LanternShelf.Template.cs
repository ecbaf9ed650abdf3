/*
 * Lays out one month's cell of the trophies grid and hands the nodes it makes to a new shelf
 * component through out parameters. The cell starts out locked, and InitShelf later turns it to
 * lit or unlit for a month that has begun.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public sealed partial class LanternShelf
{
    /// <summary>
    /// PopupTrophies uses this as its grid cell too, so three columns take up 990 across.
    /// </summary>
    public static readonly Vector2 CellSize = new(330, 380);

    /// <param name="unlit">The lantern that is still to be earned here.</param>
    public static LanternShelf Build(Sprite unlit)
    {
        var shelf = new LanternShelf();
        // Only the locked look is left visible, because InitShelf returns early for a future month
        // and relies on these starting states.
        return Group(
            SolidPlaque(290, 322).At(0, 24).With(
                Picture("ui/glow", Palette.Gold.WithAlpha(0.8f)).Sized(290),
                Picture("ui/rounded", Palette.Night.WithAlpha(0.6f)).Stretched(10).As(out shelf.disableMonth),
                Slot(220, 280, out shelf.lanternImage).At(0, -2).Hidden(),
                Group(
                    Picture("ui/rounded", Palette.Night.WithAlpha(0.8f)).Sized(270, 302),
                    Picture("ui/icon-lock", Color.White.WithAlpha(0.6f)).At(0, 10)).As(out shelf.padlock),
                Pressable("Placeholder", 270, 300, shelf.OnClickHideLantern,
                    Group(new Image { Sprite = unlit }).Sized(204, 252).At(0, 16),
                    Picture("ui/round-jade").Sized(76).At(90, -84).With(Picture("ui/icon-plus").Sized(44).At(0, 2)))
                    .Hidden().As(out shelf.hide_lantern)),
            Picture("ui/shelf").Sized(CellSize.X, 60).At(0, -146),
            SolidPlaque(150, 64).At(0, -150).With(Text("", TextStyle.Caption.Sized(40), out shelf.month_text).At(0, 2)))
            .Sized(CellSize.X, CellSize.Y).Add(shelf);
    }
}
