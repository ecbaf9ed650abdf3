/*
 * Holds the pixels that art passes through between drawing and PNG. Draw lets Skia paint on a
 * bitmap and copies the result into the byte array; Paste and Halved then work on those bytes
 * directly, and ToImage and ToPng hand them back to Skia or on to the encoder. Colours stay
 * premultiplied until ToPng.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>An image as rows of premultiplied RGBA bytes.</summary>
public sealed class Picture(int width, int height)
{
    private const int Channels = 4;
    private const int Alpha = 3;

    private readonly byte[] bytes = new byte[width * height * Channels];

    public int Width => width;
    public int Height => height;

    /// <summary>Whether the drawing runs up to a border of the picture, as a background or a tiled strip does.</summary>
    public bool HasSolidEdge =>
        Enumerable.Range(0, width).Any(x => IsSolid(x, 0) || IsSolid(x, height - 1))
        || Enumerable.Range(0, height).Any(y => IsSolid(0, y) || IsSolid(width - 1, y));

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    /// <summary>
    /// A view of the same memory with one uint a pixel, so writing to it changes the picture.
    /// </summary>
    private Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());

    public static Picture Draw(int width, int height, Action<SKCanvas> draw)
    {
        var picture = new Picture(width, height);
        using var bitmap = new SKBitmap(picture.Info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        // The bitmap has the same size and format as the array, so the bytes can be copied in one
        // go.
        bitmap.GetPixelSpan().CopyTo(picture.bytes);
        return picture;
    }

    /// <summary>Copies a picture in, and repeats its edge pixels outward for <paramref name="extrusion"/> pixels.</summary>
    public void Paste(Picture source, int left, int top, int extrusion)
    {
        Span<uint> from = source.Pixels, to = Pixels;
        // Rows and columns beyond this picture are cut off, so an extrusion may reach over the
        // border.
        for (int y = Math.Max(0, top - extrusion); y < Math.Min(height, top + source.Height + extrusion); y++)
        {
            // Clamping repeats the edge: with top = 8 and extrusion = 8, rows 0 to 7 all copy
            // source row 0.
            int row = Math.Clamp(y - top, 0, source.Height - 1) * source.Width;
            for (int x = Math.Max(0, left - extrusion); x < Math.Min(width, left + source.Width + extrusion); x++)
                to[y * width + x] = from[row + Math.Clamp(x - left, 0, source.Width - 1)];
        }
    }

    public Picture Halved()
    {
        // An odd side loses its last row or column. Atlas sides are multiples of 8, so their three
        // halvings come out even.
        var half = new Picture(width / 2, height / 2);
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
            {
                int upper = Offset(2 * x, 2 * y), lower = Offset(2 * x, 2 * y + 1), target = half.Offset(x, y);
                for (int c = 0; c < Channels; c++)
                {
                    int sum = bytes[upper + c] + bytes[upper + Channels + c] + bytes[lower + c] + bytes[lower + Channels + c];
                    // Adding 2 rounds to the nearest: a sum of 2 gives 1, and the largest, 1020,
                    // gives 255. Premultiplied colours keep clear pixels from tinting the average.
                    half.bytes[target + c] = (byte)((sum + 2) / 4);
                }
            }
        }

        return half;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, bytes);

    public byte[] ToPng()
    {
        using var image = ToImage();
        // PNG stores straight alpha, so Skia converts the pixels while reading them out.
        using var straight = new SKBitmap(Info.WithAlphaType(SKAlphaType.Unpremul));
        image.ReadPixels(straight.Info, straight.GetPixels());
        return Png.Encode(straight.Bytes, width, height);
    }

    private int Offset(int x, int y) => (y * width + x) * Channels;

    /// <summary>
    /// Alpha counts as solid from 128 up, so a faint antialiased fringe does not.
    /// </summary>
    private bool IsSolid(int x, int y) => bytes[Offset(x, y) + Alpha] > byte.MaxValue / 2;
}
