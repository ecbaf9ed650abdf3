namespace LanternPairs.Engine.Sprites;

/// <summary>One picture file with its halved copies. Level 0 is the full size.</summary>
public sealed record Atlas(int Id, string Name, int Width, int Height, int Levels, string Folder)
{
    /// <summary>Takes the halved copy slightly early: a little stretching looks better than dropped pixels.</summary>
    private const float LevelBias = 0.1f;

    /// <summary>The copy that suits a drawing at this many window pixels to one of the full size.</summary>
    public int LevelFor(float scale) => (int)Math.Clamp(LevelBias - MathF.Log2(scale), 0, Levels - 1);

    public string PathOf(int level) => Path.Combine(Folder, level == 0 ? $"{Name}.png" : $"{Name}.{level}.png");
}

/// <summary>The edges of a nine-slice that keep their size, in pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A rectangle of an atlas; <c>Region</c> is in pixels from the atlas's top left corner.</summary>
public sealed record Sprite(Atlas Atlas, string Name, Rect Region, Borders Borders = default)
{
    public Vector2 Size => Region.Size;
    public bool IsSliced => Borders != default;

    /// <summary>The sprite "atlas/name" of the running world, or the only sprite of "atlas".</summary>
    public static Sprite Named(string path) => World.Current.Art.Sprite(path);

    /// <summary>Where a point of the sprite, in fractions from its bottom left corner, lies in the atlas.</summary>
    internal Vector2 TextureAt(Vector2 fraction) =>
        Region.At(new Vector2(fraction.X, 1 - fraction.Y)) / new Vector2(Atlas.Width, Atlas.Height);
}
