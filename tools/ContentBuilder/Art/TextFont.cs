/*
 * Produces the font's sprites and the JSON that tells how to place them. Build draws the glyphs of
 * one atlas, and Measures describes the glyphs of both, with the kerning of the ASCII pairs. Both
 * take a glyph's outline from Shape and its box from Frame, so the measured left and top fit the
 * plain picture only while they share these methods. Names and codes are the letters' numbers,
 * which tie the two results together.
 */
using System.Text;
using SkiaSharp;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>Bakes the game's text font: white glyphs, plain and outlined, and their measures.</summary>
public static class TextFont
{
    private const string Family = "Lato";
    private const string AsciiAtlas = "font";
    private const string ExtraAtlas = "font-extra";
    private const string MeasuresFile = "glyphs.json";
    private const int Size = 160;
    /// <summary>
    /// In ems, so that it scales with Size: 0.085 * 160 gives 13.6 pixels.
    /// </summary>
    private const float OutlineEms = 0.085f;

    /// <summary>Clear pixels around a glyph.</summary>
    private const int Margin = 2;

    /// <summary>Smaller adjustments cannot be seen.</summary>
    private const float LeastKerning = 0.5f;

    private static readonly char[] Ascii = [.. Range(' ', '~')];

    // Latin-1 with Latin Extended-A, then Cyrillic with the Ukrainian Ge.
    private static readonly char[] Extra = [.. Range('\u00a0', 'ſ'), .. Range('Ѐ', 'џ'), .. "Ґґ–—’…"];

    public static IReadOnlyList<string> AtlasNames { get; } = [AsciiAtlas, ExtraAtlas];

    public static Atlas Build(string name)
    {
        using var font = Open();
        // Glyphs are drawn only as the sequence is read, so that has to happen before the font is
        // disposed at the end of this method. Any name but the ASCII atlas's selects the extra
        // letters.
        return new Atlas(name, Family, (name == AsciiAtlas ? Ascii : Extra).SelectMany(letter => Sprites(font, letter)));
    }

    public static (string Name, byte[] Bytes) Measures()
    {
        using var font = Open();
        var glyphs = Ascii.Concat(Extra).Select(letter => Measure(font, letter));
        // Each first letter gives one line of pairs, and empty lines are dropped so that no stray
        // comma breaks the JSON. In a font of 2000 units to the em, -20 units become -20 * 160 /
        // 2000 = -1.6 pixels and stay; 6 units become 0.48 and are left out.
        var kerning = Ascii.Select(first => string.Join(", ", Kerning(font, first))).Where(line => line.Length > 0);
        string json = $$"""
            { "size": {{Size}}, "capHeight": {{MathF.Round(font.Metrics.CapHeight)}}, "glyphs": [
              {{string.Join(",\n  ", glyphs)}}
            ], "kerning": [
              {{string.Join(",\n  ", kerning)}}
            ] }

            """;
        return (MeasuresFile, Encoding.UTF8.GetBytes(json));
    }

    private static SKFont Open()
    {
        // Checked first, because Skia would otherwise substitute another family for a missing one.
        Fonts.Require(Family, MeasuresFile);
        using var heavy = new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var face = SKTypeface.FromFamilyName(Family, heavy);
        return new SKFont(face, Size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private static IEnumerable<Sprite> Sprites(SKFont font, char letter)
    {
        using var shape = Shape(font, letter);
        // A blank such as the space gets no sprite. The letter A gives "65" and, outlined, "65o".
        return shape.IsEmpty ? [] : [Draw($"{(int)letter}", shape, 0), Draw($"{(int)letter}o", shape, OutlineEms * Size)];
    }

    private static Sprite Draw(string name, SKPath shape, float outline)
    {
        var frame = Frame(shape);
        // An outline of 13.6 widens the frame by 14 on every side, so the outlined picture starts
        // 14 pixels further left and higher than the measures say.
        frame.Inflate((int)MathF.Ceiling(outline), (int)MathF.Ceiling(outline));
        return new Sprite(name, Family, Picture.Draw(frame.Width, frame.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            // Glyph coordinates start at the baseline, with y downwards, so the frame's top is
            // usually negative.
            canvas.Translate(-frame.Left, -frame.Top);
            canvas.DrawPath(shape, paint);
            if (outline > 0)
            {
                (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline);
                // A stroke is centred on the path, so twice the outline's width puts 13.6 pixels
                // outside the shape; the inner half falls on the fill.
                canvas.DrawPath(shape, paint);
            }
        }));
    }

    private static string Measure(SKFont font, char letter)
    {
        using var shape = Shape(font, letter);
        string start = $"{{ \"code\": {(int)letter}, \"advance\": {font.MeasureText(letter.ToString()):0.##}";
        if (shape.IsEmpty)
            return start + " }";

        var frame = Frame(shape);
        string atlas = char.IsAscii(letter) ? AsciiAtlas : ExtraAtlas;
        // The top is negated to give a height above the baseline. Both values include the margin.
        return $"{start}, \"atlas\": \"{atlas}\", \"left\": {frame.Left}, \"top\": {-frame.Top} }}";
    }

    /// <summary>Digits are left unkerned, so that a counting score does not jitter.</summary>
    private static IEnumerable<string> Kerning(SKFont font, char first) =>
        from second in Ascii
        where !char.IsDigit(first) && !char.IsDigit(second)
        let units = font.Typeface.GetKerningPairAdjustments([font.GetGlyph(first), font.GetGlyph(second)])[0]
        let pixels = (float)units * Size / font.Typeface.UnitsPerEm
        where Math.Abs(pixels) >= LeastKerning
        select $"[{(int)first}, {(int)second}, {pixels:0.#}]";

    private static SKPath Shape(SKFont font, char letter) => font.GetGlyphPath(font.GetGlyph(letter)) ?? new SKPath();

    /// <summary>
    /// Rounds outwards before adding the margin, so no edge is cut: 3.2 to 50.1 becomes 3 to 51,
    /// then 1 to 53.
    /// </summary>
    private static SKRectI Frame(SKPath shape) =>
        SKRectI.Inflate(SKRectI.Ceiling(shape.TightBounds, outwards: true), Margin, Margin);

    private static IEnumerable<char> Range(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
