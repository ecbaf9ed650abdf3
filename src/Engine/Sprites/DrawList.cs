using System.Runtime.InteropServices;

namespace LanternPairs.Engine.Sprites;

/// <summary>A corner of a quad: a screen point (y up), and a point of the atlas in fractions from its top left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Texture);

/// <summary>
/// The triangles ABC and ACD, textured from one level of an atlas, tinted, and cut to a rectangle of the screen.
/// </summary>
public readonly record struct Quad(int AtlasId, int Level, Corner A, Corner B, Corner C, Corner D, Color Tint, Rect Clip);

/// <summary>A frame as the host draws it, back to front.</summary>
public sealed class DrawList
{
    private List<Quad> quads = [];
    private List<Quad> previous = [];

    /// <summary>Window pixels to one screen pixel; the host sets it so that each quad gets the right halved copy.</summary>
    public float PixelScale { get; set; } = 1;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Whether this frame looks different from the one before.</summary>
    public bool HasChanged =>
        !MemoryMarshal.AsBytes(Quads).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(previous)));

    internal void Begin()
    {
        (quads, previous) = (previous, quads);
        quads.Clear();
    }

    internal void Add(in Quad quad) => quads.Add(quad);
}
