using System.Collections;

namespace LanternPairs.Game.Media;

/// <summary>Sprites that are looked up only when read, so that the atlas of a card set nobody sees is never loaded.</summary>
public sealed class SpriteList(params string[] paths) : IReadOnlyList<Sprite>
{
    public int Count => paths.Length;

    public Sprite this[int index] => Sprite.Named(paths[index]);

    /// <summary>The sprites "stem-1", "stem-2" and so on.</summary>
    public static SpriteList Numbered(string stem, int count) => new([.. Enumerable.Range(1, count).Select(n => $"{stem}-{n}")]);

    public IEnumerator<Sprite> GetEnumerator() => paths.Select(Sprite.Named).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
