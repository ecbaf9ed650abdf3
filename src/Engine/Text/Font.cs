/*
 * Answers, letter by letter, how text is measured and which pictures show it. The constructor
 * turns the table into dictionaries; GlyphOf and Kerning then serve the layout. PicturesOf takes a
 * glyph from GlyphOf and fills its own cache as letters are drawn.
 */
namespace LanternPairs.Engine.Text;

/// <summary>The baked text font. Its measures are in pixels at <see cref="Size"/>.</summary>
public sealed class Font
{
    private const char Missing = '?';

    private readonly ArtLibrary art;
    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly Dictionary<char, (Sprite, Sprite)> pictures = [];
    private readonly Dictionary<(char, char), float> kerning = [];

    internal Font(FontTable table, ArtLibrary art)
    {
        this.art = art;
        (Size, CapHeight) = (table.Size, table.CapHeight);
        foreach (var glyph in table.Glyphs ?? [])
            glyphs[(char)glyph.Code] = glyph;
        foreach (float[]? pair in table.Kerning ?? [])
        {
            // Skips a null entry, or one without exactly three numbers.
            if (pair is [var first, var second, var amount])
                kerning[((char)first, (char)second)] = amount;
        }
        // GlyphOf falls back on this glyph unchecked, and Label divides by Size.
        if (Size <= 0 || !glyphs.ContainsKey(Missing))
            throw World.Current.Content.Broken("art/glyphs.json", "it describes no font");
    }

    public float Size { get; }
    public float CapHeight { get; }

    public bool CanDraw(char letter) => glyphs.ContainsKey(letter);

    /// <summary>
    /// An unknown letter gets the Code of '?' too, so PicturesOf shows '?' for it.
    /// </summary>
    internal Glyph GlyphOf(char letter) => glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[Missing];

    internal float Kerning(char first, char second) => kerning.GetValueOrDefault((first, second));

    /// <summary>Looked up on first use, so that the atlas of rare letters is only loaded for a text that has one.</summary>
    internal (Sprite Plain, Sprite Outlined) PicturesOf(Glyph glyph)
    {
        if (!pictures.TryGetValue((char)glyph.Code, out var found))
        {
            // Code 65 gives "65" for the plain picture and "65o" for the outlined one.
            string path = $"{glyph.Atlas}/{glyph.Code}";
            pictures[(char)glyph.Code] = found = (art.Sprite(path), art.Sprite(path + "o"));
        }
        return found;
    }
}

/// <summary>
/// Left and Top place the picture's top left corner from the pen on the baseline. With a null Atlas
/// Label draws nothing, but Advance still moves the pen.
/// </summary>
internal readonly record struct Glyph(int Code, string? Atlas, float Advance, float Left, float Top);

internal sealed record FontTable(float Size, float CapHeight, Glyph[]? Glyphs, float[]?[]? Kerning);
