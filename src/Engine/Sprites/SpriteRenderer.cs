namespace LanternPairs.Engine.Sprites;

/// <summary>A sprite in the world, centred on its node.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Pixels at the sprite's edges that are known to be transparent, and so are not drawn.</summary>
    public Borders Blank { get; set; }

    protected internal override void Draw(in Painter painter)
    {
        if (Sprite is null)
            return;
        var size = Sprite.Size;
        var (left, top, right, bottom) = Blank;
        var part = new Rect(new Vector2(left, bottom) / size, Vector2.One - new Vector2(right, top) / size);
        var whole = Rect.Around(Vector2.Zero, size / PixelsPerUnit);
        var place = new Rect(whole.At(part.Min), whole.At(part.Max));
        painter.Draw(Sprite, part, place, Color, painter.LevelFor(Sprite, whole.Size / size));
    }
}
