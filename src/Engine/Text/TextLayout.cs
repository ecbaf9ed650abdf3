namespace LanternPairs.Engine.Text;

/// <summary>
/// Breaks symbols into lines and places them, in the font's own pixels, about the origin of the block's centre line.
/// </summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.28f;
    private const float InlineSpriteHeight = 1.75f;

    private readonly List<(int Start, int End, float Width)> lines = [];

    public List<Symbol> Symbols { get; } = [];

    /// <summary>The pen on the baseline before each symbol, and after the last.</summary>
    public List<Vector2> Pens { get; } = [];

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    public static Vector2 InlineSize(Font font, Sprite sprite) => sprite.Size * (font.Size * InlineSpriteHeight / sprite.Size.Y);

    /// <param name="alignment">The share of each line that lies left of x = 0.</param>
    public void Arrange(Font font, float wrapWidth, float alignment)
    {
        BreakLines(font, wrapWidth);
        float spacing = font.Size * LineSpacing;
        Size = new Vector2(0, font.CapHeight + (lines.Count - 1) * spacing);
        Pens.Clear();
        float baseline = Size.Y / 2 - font.CapHeight;
        foreach (var (start, end, width) in lines)
        {
            Size = Size with { X = Math.Max(Size.X, width) };
            var pen = new Vector2(-width * alignment, baseline);
            for (int i = start; i < end; pen.X += AdvanceOf(font, i++))
                Pens.Add(pen);

            // The place of the blank or the break that ended the line, or the end of the text.
            Pens.Add(pen);
            baseline -= spacing;
        }
    }

    private void BreakLines(Font font, float wrapWidth)
    {
        lines.Clear();
        for (int start = 0; start <= Symbols.Count; start = lines[^1].End + 1)
        {
            var (end, width) = (start, 0f);
            (int End, float Width)? lastBlank = null;
            for (; end < Symbols.Count && Symbols[end].Letter != '\n'; end++)
            {
                if (Symbols[end].Letter == ' ')
                    lastBlank = (end, width);
                width += AdvanceOf(font, end);
                if (width > wrapWidth && lastBlank is { } blank)
                {
                    (end, width) = blank;
                    break;
                }
            }
            lines.Add((start, end, width));
        }
    }

    private float AdvanceOf(Font font, int index)
    {
        var symbol = Symbols[index];
        if (symbol.Sprite is { } sprite)
            return InlineSize(font, sprite).X;
        float kerning = index + 1 < Symbols.Count ? font.Kerning(symbol.Letter, Symbols[index + 1].Letter) : 0;
        return font.GlyphOf(symbol.Letter).Advance + kerning;
    }
}
