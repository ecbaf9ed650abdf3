/*
 * Draws an atlas's sprites in rows with their names underneath, once at full size and once at the
 * small scale. Draw works in two passes, because the size of the picture is known only when every
 * sprite has its frame: the first lays out the frames, the second paints them in the same order.
 */
using SkiaSharp;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>Every sprite of an atlas over its name, for judging the art by eye.</summary>
public static class ContactSheet
{
    /// <summary>The scale at which a card's face is 47 x 59 pixels, the smallest that the game shows.</summary>
    private const float SmallScale = 47f / 160;

    private const int RowWidth = 2000;
    private const int Gap = 10;
    private const int LabelHeight = 18;
    private const float LabelSize = 13;
    private static readonly SKColor Ground = new(0x4f, 0x70, 0x6c);

    public static IEnumerable<(string Name, byte[] Bytes)> Files(Atlas atlas) =>
        [($"{atlas.Name}.png", Draw(atlas, 1).ToPng()), ($"{atlas.Name}.small.png", Draw(atlas, SmallScale).ToPng())];

    private static Picture Draw(Atlas atlas, float scale)
    {
        using var font = new SKFont { Size = LabelSize };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var frames = new List<SKRect>();
        float x = Gap, y = Gap, right = 0, bottom = 0;
        foreach (var sprite in atlas.Sprites)
        {
            var size = new SKSize(sprite.Picture.Width * scale, sprite.Picture.Height * scale);
            // The wider of sprite and name sets the step, so that long names do not run into each
            // other.
            float width = MathF.Ceiling(Math.Max(size.Width, font.MeasureText(sprite.Name))) + Gap;
            // The row limit shrinks with the root of the scale: 2000 at full size, about 1084 at
            // 47/160. The first sprite of a row is placed even if it is wider than that.
            if (x > Gap && x + width > RowWidth * MathF.Sqrt(scale))
                (x, y) = (Gap, bottom);

            frames.Add(SKRect.Create(new SKPoint(x, y), size));
            x += width;
            right = Math.Max(right, x);
            // The lowest label so far sets where the next row starts: a sprite 100 high at y = 10
            // gives 110 + 18 + 10 = 138.
            bottom = Math.Max(bottom, MathF.Ceiling(y + size.Height) + LabelHeight + Gap);
        }

        return Picture.Draw((int)right, (int)bottom, canvas =>
        {
            canvas.Clear(Ground);
            foreach (var (sprite, frame) in atlas.Sprites.Zip(frames))
            {
                using var image = sprite.Picture.ToImage();
                canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(sprite.Name, frame.Left, frame.Bottom + LabelSize, SKTextAlign.Left, font, ink);
            }
        });
    }
}
