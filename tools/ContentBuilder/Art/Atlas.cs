using System.Text;
using SkiaSharp;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>Sprites packed into one picture, and the files that it ships as.</summary>
public sealed class Atlas
{
    /// <summary>The full-size picture and its halved copies.</summary>
    public const int Levels = 4;

    private readonly Picture picture;
    private readonly SKPointI[] places;

    /// <param name="source">What to blame when the sprites do not fit.</param>
    public Atlas(string name, string source, IEnumerable<Sprite> sprites)
    {
        Name = name;
        Sprites = [.. sprites];
        if (Sprites.GroupBy(sprite => sprite.Name).FirstOrDefault(twins => twins.Count() > 1) is { } twice)
            throw new SourceException(twice.Last().File, $"the sprite '{twice.Key}' is already in {twice.First().File}");

        if (Sprites is [{ Picture: var only }])
        {
            picture = new Picture(Packer.RoundUp(only.Width), Packer.RoundUp(only.Height));
            picture.Paste(only, 0, 0, Packer.Grid);
            places = [SKPointI.Empty];
            return;
        }

        // Filtering reads past a sprite's rectangle; one that is drawn up to its edge must find itself there.
        int[] margins = [.. Sprites.Select(sprite => sprite.Slice is not null || sprite.Picture.HasSolidEdge ? Packer.Grid : 0)];
        var sizes = Sprites.Zip(margins, (sprite, margin) =>
            new SKSizeI(sprite.Picture.Width + 2 * margin, sprite.Picture.Height + 2 * margin));
        var layout = Packer.Pack([.. sizes])
            ?? throw new SourceException(source, $"the sprites do not fit {Packer.MaxSide} x {Packer.MaxSide} pixels");

        picture = new Picture(layout.Width, layout.Height);
        places = [.. layout.Places.Zip(margins, (place, margin) => place + new SKSizeI(margin, margin))];
        for (int i = 0; i < Sprites.Count; i++)
            picture.Paste(Sprites[i].Picture, places[i].X, places[i].Y, margins[i]);
    }

    public string Name { get; }
    public IReadOnlyList<Sprite> Sprites { get; }

    public IEnumerable<(string Name, byte[] Bytes)> Files()
    {
        yield return ($"{Name}.json", Encoding.UTF8.GetBytes(Index()));
        var level = picture;
        yield return ($"{Name}.png", level.ToPng());
        for (int i = 1; i < Levels; i++)
        {
            level = level.Halved();
            yield return ($"{Name}.{i}.png", level.ToPng());
        }
    }

    /// <summary>One line a sprite, so that a change to the art reads well in a diff.</summary>
    private string Index()
    {
        var lines = Sprites.Zip(places, (sprite, place) =>
        {
            string slice = sprite.Slice is null ? "" : $", \"slice\": [{string.Join(", ", sprite.Slice)}]";
            string size = $"\"w\": {sprite.Picture.Width}, \"h\": {sprite.Picture.Height}";
            return $$"""  "{{sprite.Name}}": { "x": {{place.X}}, "y": {{place.Y}}, {{size}}{{slice}} }""";
        });
        return $$"""
            { "width": {{picture.Width}}, "height": {{picture.Height}}, "levels": {{Levels}}, "sprites": {
            {{string.Join(",\n", lines)}}
            } }

            """;
    }
}
