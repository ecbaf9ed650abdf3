namespace LanternPairs.Engine.Sprites;

/// <summary>Adds sprites to the draw list, from the space of one node and under the opacity and clip of its parents.</summary>
public readonly record struct Painter(DrawList List, Matrix3x2 ToScreen, float Opacity, Rect Clip)
{
    internal static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>The same painter with a further transform inside its own.</summary>
    public Painter Within(Matrix3x2 inner) => this with { ToScreen = inner * ToScreen };

    public void Draw(Sprite sprite, Rect place, Color tint) =>
        Draw(sprite, Whole, place, tint, LevelFor(sprite, place.Size / sprite.Size));

    /// <summary>Draws a part of a sprite, given in fractions from its bottom left corner.</summary>
    internal void Draw(Sprite sprite, Rect part, Rect place, Color tint, int level) =>
        Add(sprite, level, tint,
            CornerAt(sprite, place.Min, part.Min),
            CornerAt(sprite, new Vector2(place.Max.X, place.Min.Y), new Vector2(part.Max.X, part.Min.Y)),
            CornerAt(sprite, place.Max, part.Max),
            CornerAt(sprite, new Vector2(place.Min.X, place.Max.Y), new Vector2(part.Min.X, part.Max.Y)));

    /// <summary>Draws the triangle between a sprite's centre and two points, given in fractions of it.</summary>
    internal void DrawWedge(Sprite sprite, Vector2 from, Vector2 to, Rect place, Color tint)
    {
        var center = CornerAt(sprite, place.Center, Whole.Center);
        var last = CornerAt(sprite, place.At(to), to);
        Add(sprite, LevelFor(sprite, place.Size / sprite.Size), tint, center, CornerAt(sprite, place.At(from), from), last, last);
    }

    /// <summary>The copy that suits a sprite drawn at this many local units to its pixel.</summary>
    internal int LevelFor(Sprite sprite, Vector2 stretch)
    {
        float across = new Vector2(ToScreen.M11, ToScreen.M12).Length() * Math.Abs(stretch.X);
        float upward = new Vector2(ToScreen.M21, ToScreen.M22).Length() * Math.Abs(stretch.Y);
        return sprite.Atlas.LevelFor(Math.Max(across, upward) * List.PixelScale);
    }

    private Corner CornerAt(Sprite sprite, Vector2 local, Vector2 fraction) =>
        new(Vector2.Transform(local, ToScreen), sprite.TextureAt(fraction));

    private void Add(Sprite sprite, int level, Color tint, Corner a, Corner b, Corner c, Corner d)
    {
        var bounds = new Rect(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        float alpha = Math.Min(tint.A * Opacity, 1);
        if (alpha > 0 && !bounds.Intersect(Clip).IsEmpty)
            List.Add(new Quad(sprite.Atlas.Id, level, a, b, c, d, tint.WithAlpha(alpha), Clip));
    }
}
