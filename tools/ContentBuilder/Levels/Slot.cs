using System.Numerics;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>The place of a card: its centre in half cells, with y pointing up, and its layer.</summary>
public readonly record struct Slot(int X, int Y, int Layer)
{
    /// <summary>A card's width and height, in half cells.</summary>
    public const int Cell = 2;

    private const double HalfWidth = 0.3;
    private const double HalfHeight = 0.375;

    /// <summary>The centre in world units, rounded so that it prints short.</summary>
    public Vector2 Position => new((float)Math.Round(X * HalfWidth, 3), (float)Math.Round(Y * HalfHeight, 3));

    public static Slot At(Vector2 position, int layer) =>
        new((int)Math.Round(position.X / HalfWidth), (int)Math.Round(position.Y / HalfHeight), layer);

    /// <summary>Whether the two overlap when seen from above, whatever their layers.</summary>
    public bool Overlaps(Slot other) => Math.Abs(X - other.X) < Cell && Math.Abs(Y - other.Y) < Cell;

    public bool Covers(Slot other) => Layer > other.Layer && Overlaps(other);

    /// <summary>Whether this lies squarely over the other, so that nothing of the other's face shows.</summary>
    public bool Hides(Slot other) => Layer > other.Layer && X == other.X && Y == other.Y;

    public bool IsLeftOf(Slot other) => Layer == other.Layer && X + Cell == other.X && Math.Abs(Y - other.Y) < Cell;

    /// <summary>How many quarters of the other card lie in this one's outline.</summary>
    public int QuartersShared(Slot other) =>
        Overlaps(other) ? (Cell - Math.Abs(X - other.X)) * (Cell - Math.Abs(Y - other.Y)) : 0;
}
