/*
 * Finds sprites by paths of the form atlas/key, reading an atlas's table when one of its sprites
 * is first requested. A miss in the dictionary makes Sprite call Read, which registers the atlas
 * with its sprites, and then look again. The font is likewise read on first use and kept.
 */
using System.Text.Json.Serialization;
using LanternPairs.Engine.Storage;
using LanternPairs.Engine.Text;

namespace LanternPairs.Engine.Sprites;

/// <summary>The atlases of the content folder. It reads their tables when first asked; pixels are the host's business.</summary>
public sealed class ArtLibrary(ContentFolder content)
{
    private const string Folder = "art";

    private readonly List<Atlas> atlases = [];
    private readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>The atlases asked for so far, by their id. One that appears here is likely to be drawn soon.</summary>
    public IReadOnlyList<Atlas> Atlases => atlases;

    public Font Font => field ??= new Font(content.Read($"{Folder}/glyphs.json", ArtJson.Default.FontTable), this);

    public Sprite Sprite(string path)
    {
        if (sprites.TryGetValue(path, out var sprite))
            return sprite;

        int slash = path.IndexOf('/');
        // A bare name means the sprite named like its atlas: "card" becomes "card/card".
        if (slash < 0)
            return Sprite($"{path}/{path}");
        string atlas = path[..slash];
        // A listed atlas has already been read, so a miss is final; this also ends the recursion
        // after Read.
        if (atlases.Exists(known => known.Name == atlas))
            throw content.Broken($"{Folder}/{atlas}.json", $"it has no sprite \"{path[(slash + 1)..]}\"");
        Read(atlas);
        return Sprite(path);
    }

    private void Read(string name)
    {
        string file = $"{Folder}/{name}.json";
        var table = content.Read(file, ArtJson.Default.AtlasTable);
        // Checked before anything is registered, so a refused table leaves no atlas behind.
        if (table is not { Width: > 0, Height: > 0, Levels: > 0, Sprites: not null })
            throw content.Broken(file, "it describes no atlas");

        // The id equals the atlas's index in the list, which therefore must only grow at its end.
        var atlas = new Atlas(atlases.Count, name, table.Width, table.Height, table.Levels, content.PathOf(Folder));
        atlases.Add(atlas);
        foreach (var (key, (x, y, w, h, slice)) in table.Sprites)
        {
            // Anything but exactly four numbers, null included, gives default borders.
            var borders = slice is [var left, var top, var right, var bottom] ? new Borders(left, top, right, bottom) : default;
            // Size becomes a far corner: x 10 with w 20 ends at 30.
            sprites[$"{name}/{key}"] = new Sprite(atlas, key, new Rect(new Vector2(x, y), new Vector2(x + w, y + h)), borders);
        }
    }
}

internal sealed record AtlasTable(int Width, int Height, int Levels, Dictionary<string, SpriteEntry>? Sprites);

internal readonly record struct SpriteEntry(float X, float Y, float W, float H, float[]? Slice);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(AtlasTable))]
[JsonSerializable(typeof(FontTable))]
internal sealed partial class ArtJson : JsonSerializerContext;
