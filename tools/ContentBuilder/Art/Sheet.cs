/*
 * Loads an SVG file and turns it into drawn sprites. The static Draw checks the fonts, then draws
 * either the whole root under the file's name or each direct child that carries a sprite name.
 * Such a child is first copied into a document of its own by StandAlone, so that it can be drawn
 * without the sheet. Faults in the XML, sizes, references or slices surface as a SourceException,
 * with a line number where the XML gives one.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>One SVG file, cut into the sprites that it holds.</summary>
public sealed partial class Sheet
{
    private const string NameAttribute = "data-sprite";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// These describe the sheet itself, so a sprite must not inherit them: the sheet's viewBox, for
    /// one, would rescale it.
    /// </summary>
    private static readonly string[] PlacementAttributes = ["x", "y", "width", "height", "viewBox", "id"];

    private readonly string file;
    private readonly XElement root;

    private Sheet(string file)
    {
        this.file = file;
        try
        {
            // Broken reads its line numbers from the elements, which have them only because of
            // SetLineInfo.
            root = XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new SourceException(file, error.Message, error.LineNumber);
        }

        if (root.Name != Svg + "svg")
            throw Broken(root, $"the root is not an <svg> of the namespace {Svg}");
    }

    public static Sprite[] Draw(string file)
    {
        var sheet = new Sheet(file);
        sheet.CheckFonts();
        var parts = sheet.root.Elements(Svg + "svg").Where(part => part.Attribute(NameAttribute) is not null).ToList();
        if (parts.Count == 0)
            return [sheet.Draw(Path.GetFileNameWithoutExtension(file), sheet.root, new XElement(sheet.root))];

        // The copies are all made here, before the parallel work, so each task serialises a
        // document that no other task uses.
        var documents = parts.Select(part => (Part: part, Document: sheet.StandAlone(part))).ToList();
        return documents.MapInParallel(each => sheet.Draw(each.Part.Attribute(NameAttribute)!.Value, each.Part, each.Document));
    }

    /// <summary>A sprite as a document of its own, with what it inherits from the sheet.</summary>
    private XElement StandAlone(XElement part)
    {
        var document = new XElement(part);
        document.SetAttributeValue("x", null);
        document.SetAttributeValue("y", null);
        // The sprite's own attribute wins over the root's. Attributes and elements that already
        // have a parent are cloned when added, so the sheet stays whole for the next part.
        document.Add(root.Attributes().Where(inherited =>
            !PlacementAttributes.Contains(inherited.Name.LocalName) && document.Attribute(inherited.Name) is null));
        // Without the shared definitions, a url(#id) into the sheet's defs would be reported as
        // lost in Draw.
        document.AddFirst(root.Elements(Svg + "style"), root.Elements(Svg + "defs"));
        return document;
    }

    /// <summary>
    /// The part is passed beside its document because a copied element loses its line information,
    /// which Broken needs.
    /// </summary>
    private Sprite Draw(string name, XElement part, XElement document)
    {
        int width = Side(part, "width"), height = Side(part, "height");
        string text = document.ToString(SaveOptions.DisableFormatting);
        var ids = document.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        // Every reference must resolve within this document; an id that exists only in a sibling
        // sprite counts as lost.
        if (Reference().Matches(text).Select(match => match.Groups[1].Value).FirstOrDefault(id => !ids.Contains(id)) is { } lost)
            throw Broken(part, $"nothing has the id '{lost}'");

        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(text);
        }
        catch (Exception error) // The SVG reader has no exception type of its own.
        {
            throw Broken(part, $"'{name}' cannot be drawn: {error.Message}");
        }

        var drawing = svg.Picture ?? throw Broken(part, $"'{name}' cannot be drawn");
        var picture = Picture.Draw(width, height, canvas => canvas.DrawPicture(drawing));
        return new Sprite(name, file, picture, Slice(part, width, height));
    }

    /// <summary>
    /// A missing attribute, "48px" and "48.5" all fail to parse and are refused like 0.
    /// </summary>
    private int Side(XElement part, string name) =>
        int.TryParse(part.Attribute(name)?.Value, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= Packer.MaxSide
            ? side
            : throw Broken(part, $"{name} must be a whole number from 1 to {Packer.MaxSide}");

    private int[]? Slice(XElement part, int width, int height)
    {
        if (part.Attribute("data-slice") is not { } slice)
            return null;

        // A word that is no number becomes -1, which the pattern below rejects. Borders "30 10 40
        // 10" fail on a sprite 64 wide, since 30 + 40 is 70.
        int[] borders = [.. slice.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => int.TryParse(word, CultureInfo.InvariantCulture, out int border) ? border : -1)];
        return borders is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right <= width && top + bottom <= height
            ? borders
            : throw Broken(part, "data-slice must be four whole numbers that fit the sprite");
    }

    /// <summary>The SVG reader would quietly draw a missing font in another, and the output would differ by machine.</summary>
    private void CheckFonts()
    {
        // The serialised text covers both attributes and style sheets. Only the first family of a
        // list is checked: "Lato, sans-serif" requires Lato.
        foreach (Match match in FontFamily().Matches(root.ToString()))
            Fonts.Require(match.Groups[1].Value.Trim(), file);
    }

    private SourceException Broken(XElement where, string reason) => new(file, reason, ((IXmlLineInfo)where).LineNumber);

    [GeneratedRegex("""(?:url\(['"]?|href=")#([^)'"]+)""")]
    private static partial Regex Reference();

    [GeneratedRegex("""font-family\s*[:=][\s'"]*([^;,'"}]+)""")]
    private static partial Regex FontFamily();
}
