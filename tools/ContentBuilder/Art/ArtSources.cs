/*
 * Finds atlases in a folder of SVG sheets: a subfolder with sheets is one atlas, and so is a sheet
 * lying loose beside them. Build turns a name back into its sheets, draws them in parallel and
 * hands the sprites on in sheet order.
 */
namespace LanternPairs.ContentBuilder.Art;

/// <summary>Which sheets make which atlas.</summary>
public sealed class ArtSources(string folder)
{
    private const string BoardFolder = "_board";
    private const string CardSetPrefix = "cards-";

    public IEnumerable<string> AtlasNames => Directory.GetDirectories(folder)
        .Where(child => SheetsIn(child).Any())
        .Concat(SheetsIn(folder))
        .Select(path => Path.GetFileNameWithoutExtension(path))
        .Where(name => name != BoardFolder)
        .Order(StringComparer.Ordinal);

    public Atlas Build(string name)
    {
        string source = Path.Combine(folder, name);
        List<string> sheets = File.Exists(source + ".svg") ? [source + ".svg"] : [.. SheetsIn(source)];
        if (sheets.Count == 0)
            throw new SourceException(source, "there is no such atlas");

        // Board sheets join after the check for emptiness, so a card set without sheets of its own
        // still fails.
        if (name.StartsWith(CardSetPrefix, StringComparison.Ordinal))
            sheets.AddRange(SheetsIn(Path.Combine(folder, BoardFolder)));

        return new Atlas(name, source, sheets.MapInParallel(Sheet.Draw).SelectMany(sprites => sprites));
    }

    /// <summary>
    /// Sorting makes the sprite order independent of the file system.
    /// </summary>
    private static IEnumerable<string> SheetsIn(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*.svg").Order(StringComparer.Ordinal) : [];
}
