using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Themes;

public abstract partial class ThemeItem
{
    protected static readonly TextStyle NameStyle = TextStyle.Body.Sized(42);

    /// <summary>The room for a picture on an upright card.</summary>
    protected static readonly Vector2 Window = new(234, 350);

    private const float Gap = 14;

    /// <summary>Makes this item a card that fills a cell of its page, with these things on it.</summary>
    /// <param name="status">Where the card says whether it is locked, free or in use, from its centre.</param>
    protected ThemeItem OnCard(string name, Vector2 cell, Vector2 status, params IEnumerable<Entity?> preview)
    {
        // Each state's pill covers that of the state before it.
        Pressable(name, cell.X - Gap, cell.Y - Gap, OnClickSelect,
            Picture("ui/card").Stretched().With(preview),
            Pill("ui/button-blue", Text("Choose", TextStyle.Raised.Sized(38)).At(0, 5)),
            Sheet(
                Pill("ui/button-gold",
                    Picture("ui/icon-ad").Sized(48).At(Anchor.Left, 48, 5),
                    Text("Unlock", TextStyle.Body.Sized(36)).At(26, 5)),
                Picture("ui/round-wood").Sized(68).At(Anchor.TopRight, -20, -18).With(Picture("ui/icon-lock").Sized(44).At(0, 2)))
                .As(out unlock_obj),
            Sheet(
                Pill("ui/button-jade", Text("In use", TextStyle.Raised.Sized(38)).At(0, 5)),
                Picture("ui/frame-selected").Stretched(-12),
                Picture("ui/tick").Sized(84).At(Anchor.TopRight, -20, -18))
                .As(out check_Object))
            .Add(this);
        return this;

        RectNode Pill(string sprite, params IEnumerable<Entity?> words) =>
            Picture(sprite).Sized(226, 84).At(status.X, status.Y).With(words);
    }

    /// <summary>A card with its picture, as large as <see cref="Window"/>, above its name.</summary>
    protected ThemeItem OnUprightCard(string name, Vector2 cell, RectNode picture) =>
        OnCard(name, cell, status: new Vector2(0, -202),
            picture.Sized(Window.X, Window.Y).Pivoted(Anchor.Top).At(Anchor.Top, 0, -16),
            Text(name, NameStyle).At(0, -128));
}
