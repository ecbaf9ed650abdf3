/*
 * Stops with an error that blames the given file when a font family, compared without regard to
 * case, is not installed.
 */
using SkiaSharp;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>The installed fonts that letters are baked from.</summary>
public static class Fonts
{
    private static readonly HashSet<string> Installed = new(SKFontManager.Default.FontFamilies, StringComparer.OrdinalIgnoreCase);

    public static void Require(string family, string file)
    {
        if (!Installed.Contains(family))
            throw new SourceException(file, $"the font '{family}' is not installed");
    }
}
