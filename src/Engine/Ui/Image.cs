/*
 * Draws a sprite into its node's rectangle, whole or up to FillAmount. Draw settles the place,
 * then picks a fan of wedges for a part-filled Clockwise image, nine pieces for a sliced sprite,
 * or else a single piece. The last two go through DrawShown, which cuts each piece to the
 * rectangle from ShownOf.
 */
namespace LanternPairs.Engine.Ui;

/// <summary>How <see cref="Image.FillAmount"/> reveals an image.</summary>
public enum Fill
{
    FromLeft,
    FromBottom,
    FromTop,
    Clockwise,
}

/// <summary>A sprite that fills its rectangle; one with borders is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }
    public Fill Fill { get; set; }
    /// <summary>
    /// NaN, as from 0 / 0, has to be caught first because Math.Clamp returns it unchanged.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize() => this.Rect.SizeDelta = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(in Painter painter)
    {
        var place = this.Rect.LocalRect;
        if (Sprite is not { } sprite || Alpha <= 0 || FillAmount <= 0 || place.IsEmpty)
            return;
        // The smaller ratio fits both sides: a sprite of 100 by 50 in a square of 200 gets min(2,
        // 4) = 2 and becomes 200 by 100.
        if (PreserveAspect)
            place = Rect.Around(place.Center, sprite.Size * Math.Min(place.Width / sprite.Size.X, place.Height / sprite.Size.Y));

        // A part-filled Clockwise image is drawn without slicing even if it has borders. A full
        // one takes the other branches, where ShownOf yields the whole place.
        if (FillAmount < 1 && Fill == Fill.Clockwise)
            DrawFan(painter, sprite, place);
        else if (sprite.IsSliced)
            DrawSlices(painter, sprite, place);
        else
            DrawShown(painter, sprite, Painter.Whole, place, ShownOf(place), painter.LevelFor(sprite, place.Size / sprite.Size));
    }

    /// <summary>The point on the edge of the unit square that lies this share of a turn clockwise from the top.</summary>
    private static Vector2 RimAt(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        // Dividing by the larger part pushes the circle's point out to the square: a turn of 0.125
        // gives the corner (1, 1), and 0.25 gives (1, 0.5).
        return Anchor.Center + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    private Rect ShownOf(Rect place) => Fill switch
    {
        Fill.FromBottom => place with { Max = place.At(new Vector2(1, FillAmount)) },
        Fill.FromTop => place with { Min = place.At(new Vector2(0, 1 - FillAmount)) },
        _ => place with { Max = place.At(new Vector2(FillAmount, 1)) },
    };

    private void DrawFan(in Painter painter, Sprite sprite, Rect place)
    {
        const float Eighth = 0.125f;
        // The square's corners lie at odd eighths, so no wedge reaches round one. A fill of 0.3
        // draws 0 to 0.125, 0.125 to 0.25 and 0.25 to 0.3.
        for (float from = 0; from < FillAmount; from += Eighth)
            painter.DrawWedge(sprite, RimAt(from), RimAt(Math.Min(from + Eighth, FillAmount)), place, Color);
    }

    private void DrawSlices(in Painter painter, Sprite sprite, Rect place)
    {
        var (left, top, right, bottom) = sprite.Borders;
        var (near, far) = (new Vector2(left, bottom), new Vector2(right, top));

        // Borders shrink evenly where they would not fit; a strip that is only sliced across follows its height.
        float scale = top + bottom > 0 ? Math.Min(1, place.Height / (top + bottom)) : place.Height / sprite.Size.Y;
        // Without left and right borders this divides by zero, which gives infinity, and the
        // height alone decides.
        scale = Math.Min(scale, place.Width / (left + right));

        // Both spans hold the same four lines, first as fractions of the sprite, then as points in
        // the place, so one index pair picks matching cells.
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> cuts = [place.Min, place.Min + near * scale, place.Max - far * scale, place.Max];
        var shown = ShownOf(place);
        int level = painter.LevelFor(sprite, new Vector2(scale));
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                DrawShown(painter, sprite, Cell(parts, column, row), Cell(cuts, column, row), shown, level);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void DrawShown(in Painter painter, Sprite sprite, Rect part, Rect place, Rect shown, int level)
    {
        var cut = place.Intersect(shown);
        if (cut.IsEmpty)
            return;
        // The cut's corners become fractions of the place and pick the same fractions of the
        // sprite's part, so a partly shown piece is cropped, not squeezed.
        var cutPart = new Rect(part.At((cut.Min - place.Min) / place.Size), part.At((cut.Max - place.Min) / place.Size));
        painter.Draw(sprite, cutPart, cut, Color, level);
    }
}
