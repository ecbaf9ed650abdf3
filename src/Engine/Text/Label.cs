using LanternPairs.Engine.Ui;

namespace LanternPairs.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text in a rectangle, centred in its height. A text that is too wide for it is drawn smaller.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();
    private (string Text, float Width, float FontSize, TextAlign Align, bool Wraps, Func<int, Sprite?>? Sprites) laidOut;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; }
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Whether tags are read; leave it off for anything that a player wrote.</summary>
    public bool IsRich { get; init; }

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows.</summary>
    public Func<int, Sprite?>? InlineSprites { get; set; }

    /// <summary>The size at which the text is really drawn.</summary>
    public float DrawnFontSize => Arrange().M11 * World.Art.Font.Size;

    /// <summary>The space that the text really takes, in the node's own units.</summary>
    public Vector2 DrawnSize => Arrange().M11 * layout.Size;

    /// <summary>The local x before the letter of this index.</summary>
    internal float PenAt(int index)
    {
        var toLocal = Arrange();
        return Vector2.Transform(layout.Pens[Math.Min(index, layout.Pens.Count - 1)], toLocal).X;
    }

    protected internal override void Draw(in Painter painter)
    {
        var pen = painter.Within(Arrange());
        if (Outline.A > 0)
            DrawSymbols(pen, outlines: true);
        DrawSymbols(pen, outlines: false);
    }

    /// <summary>Lays the text out if it has changed, and returns the way from the font's pixels into the node's space.</summary>
    private Matrix3x2 Arrange()
    {
        var font = World.Art.Font;
        var place = this.Rect.LocalRect;
        float scale = FontSize / font.Size;
        float alignment = (int)Align / 2f;
        var wanted = (Text, place.Width, FontSize, Align, Wraps, InlineSprites);
        if (wanted != laidOut)
        {
            laidOut = wanted;
            ReadSymbols();
            layout.Arrange(font, Wraps ? place.Width / scale : float.PositiveInfinity, alignment);
        }

        if (place.Width > 0)
            scale = Math.Min(scale, place.Width / layout.Size.X);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place.At(new Vector2(alignment, 0.5f)));
    }

    private void ReadSymbols()
    {
        layout.Symbols.Clear();
        if (IsRich)
        {
            Markup.Read(Text, InlineSprites, layout.Symbols);
            return;
        }
        foreach (char letter in Text)
            layout.Symbols.Add(new Symbol(letter));
    }

    private void DrawSymbols(in Painter painter, bool outlines)
    {
        var font = World.Art.Font;
        for (int i = 0; i < layout.Symbols.Count; i++)
        {
            var (symbol, pen) = (layout.Symbols[i], layout.Pens[i]);
            if (symbol.Sprite is { } inline)
            {
                var size = TextLayout.InlineSize(font, inline);
                var center = pen + new Vector2(size.X, font.CapHeight) / 2;
                if (!outlines)
                    painter.Draw(inline, Rect.Around(center, size), Color.White.WithAlpha(Alpha));
            }
            else if (symbol.Letter != '\n' && font.GlyphOf(symbol.Letter) is { Atlas: not null } glyph)
            {
                var (plain, outlined) = font.PicturesOf(glyph);
                var center = pen + new Vector2(glyph.Left + plain.Size.X / 2, glyph.Top - plain.Size.Y / 2);
                var (sprite, color) = outlines ? (outlined, Outline) : (plain, (symbol.Color ?? Color).WithAlpha(1));
                painter.Draw(sprite, Rect.Around(center, sprite.Size), color.WithAlpha(color.A * Alpha));
            }
        }
    }
}
