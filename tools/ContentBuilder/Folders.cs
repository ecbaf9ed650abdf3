using System.CommandLine;

namespace LanternPairs.ContentBuilder;

/// <summary>Where a verb reads its sources and writes what ships.</summary>
public sealed record Folders(string Source, string Output)
{
    public static readonly Option<string> Artwork = Folder("--artwork", "artwork", "The folder of sources.");
    public static readonly Option<string> Content = Folder("--content", "content", "The folder to write to.");

    public static Folders From(ParseResult line) => new(line.GetValue(Artwork)!, line.GetValue(Content)!);

    /// <summary>Writes finished files. Verbs call this last, so that a broken source leaves the old output in place.</summary>
    public void Write(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        foreach (var (name, bytes) in files.ToList())
        {
            string path = Path.Combine(Output, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + ".new", bytes);
            File.Move(path + ".new", path, overwrite: true);
        }
    }

    private static Option<string> Folder(string name, string standard, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => standard, Recursive = true };
}
