/*
 * Turns a text into symbols in one pass, appending to the caller's list without clearing it. At
 * each '<' Read tries what stands before the next '>' as a tag; ColorOf and Number answer null for
 * what they do not know, and the '<' then stays a letter. One current colour is carried along to
 * the letters that follow.
 */
using System.Globalization;

namespace LanternPairs.Engine.Text;

/// <summary>A letter or an inline sprite, with the colour that a tag gave it.</summary>
internal readonly record struct Symbol(char Letter, Color? Color = null, Sprite? Sprite = null);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=green&gt;</c> and <c>&lt;sprite=N&gt;</c>. Any other tag is text.
/// </summary>
internal static class Markup
{
    /// <summary>Dark enough to read on paper.</summary>
    private static readonly Color Green = Color.FromHex(0x1B6B12);

    public static void Read(ReadOnlySpan<char> text, Func<int, Sprite?>? sprites, List<Symbol> symbols)
    {
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            // Counts from '<' to '>': 12 for a color=green tag, whose inside is the 11 characters
            // between.
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            var tag = length > 0 ? text.Slice(i + 1, length - 1) : [];
            if (tag is "/color")
            {
                // Colours do not nest, so this does not return to an outer one.
                color = null;
            }
            else if (ColorOf(tag) is { } chosen)
            {
                color = chosen;
            }
            else if (Number(tag, "sprite=", NumberStyles.Integer) is { } index)
            {
                // An index without a sprite shows nothing, yet its tag is still consumed.
                if (sprites?.Invoke(index) is { } sprite)
                    symbols.Add(new Symbol('\0', Sprite: sprite));
            }
            else
            {
                // Adds only this character, so a real tag beginning later inside an unknown one is
                // still found.
                symbols.Add(new Symbol(text[i], color));
                continue;
            }
            // Lands on the '>', which the loop's own step then passes.
            i += length;
        }
    }

    private static Color? ColorOf(ReadOnlySpan<char> tag) =>
        tag is "color=green" ? Green : Number(tag, "color=#", NumberStyles.HexNumber) is { } rgb ? Color.FromHex(rgb) : null;

    private static int? Number(ReadOnlySpan<char> tag, string prefix, NumberStyles style) =>
        tag.StartsWith(prefix) && int.TryParse(tag[prefix.Length..], style, CultureInfo.InvariantCulture, out int n) ? n : null;
}
