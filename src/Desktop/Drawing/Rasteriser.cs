/*
 * Draw splits the target into bands of rows that run in parallel, and each band goes through all
 * quads in order, so later quads land on top. A quad becomes two triangles; Fill finds the span of
 * pixels that a triangle covers in each row, and Paint samples, tints and blends that span.
 * Threads share the target without locks because each brush's clip ends at its band's rows.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>
/// Draws quads on the processor by the rules of a graphics card: pixel centres, linear filtering, premultiplied blending.
/// SDL's own software renderer snaps corners to whole pixels and does not filter triangles, which makes text ragged.
/// </summary>
public static unsafe class Rasteriser
{
    private const int BandHeight = 64;
    private const float FixedOne = 1 << 16;

    /// <summary>Weights and tints count in 256ths, so that a product of one with a byte fits 16 bits.</summary>
    private const ushort Full = 256;

    /// <summary>Clears the target to black and draws the quads, in bands side by side.</summary>
    public static void Draw(Bitmap target, Letterbox box, IReadOnlyList<(Quad Quad, Bitmap Texture)> quads) =>
        Parallel.For(0, (target.Height + BandHeight - 1) / BandHeight, band =>
        {
            // A height of 150 gives 3 bands: rows 0 to 63, 64 to 127 and 128 to 149.
            int top = band * BandHeight, bottom = Math.Min(top + BandHeight, target.Height);
            for (int y = top; y < bottom; y++)
                target.Row(y).Clear();

            var rows = new Rect(new Vector2(0, top), new Vector2(target.Width, bottom));
            for (int i = 0; i < quads.Count; i++)
            {
                var (quad, texture) = quads[i];
                var brush = new Brush(target, texture, TintOf(quad.Tint), box.ToPixels(quad.Clip).Intersect(rows));
                // Both triangles use the same placed A and C, so their common diagonal yields the
                // same edge in each.
                var (a, c) = (Place(quad.A), Place(quad.C));
                Fill(brush, a, Place(quad.B), c);
                Fill(brush, a, c, Place(quad.D));

                Corner Place(Corner corner) =>
                    new(box.ToTarget(corner.Position), corner.Texture * new Vector2(texture.Width, texture.Height));
            }
        });

    private static Vector128<ushort> TintOf(Color tint)
    {
        // Colours are clamped and then multiplied by alpha, as the texels are premultiplied. Red 1
        // at alpha 0.5 gives 128 for both red and alpha.
        var factors = Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, 1), Vector4.Zero, Vector4.One) * tint.A * Full;
        var whole = Vector128.ConvertToUInt32(Vector4.Round(factors).AsVector128());
        return Vector128.Narrow(whole, whole);
    }

    /// <summary>Corners are in pixels of the target and of the texture.</summary>
    private static void Fill(in Brush brush, Corner top, Corner middle, Corner bottom)
    {
        // Three swaps sort the corners by height. EdgeAt thus gets a shared edge from upper to
        // lower in both triangles, whichever way they wind.
        Order(ref top, ref middle);
        Order(ref middle, ref bottom);
        Order(ref top, ref middle);
        var (first, second) = (middle.Position - top.Position, bottom.Position - top.Position);
        float area = first.X * second.Y - first.Y * second.X;
        // Twice the signed area is the divisor below; zero, subnormal, infinite and NaN values are
        // turned away here.
        if (!float.IsNormal(area))
            return;

        var (toMiddle, toBottom) = (middle.Texture - top.Texture, bottom.Texture - top.Texture);
        // Solves for the change in texture position per pixel to the right and per pixel down.
        // With corners (0,0), (10,0), (0,10) and texels (0,0), (20,0), (0,20), across is (2,0) and
        // down is (0,2).
        var across = (toMiddle * second.Y - toBottom * first.Y) / area;
        var down = (toBottom * first.X - toMiddle * second.X) / area;
        var clip = brush.Clip;
        // The end is exclusive: an edge at 10.5 gives 10, so row 10 belongs to the triangle below.
        int end = FirstPixel(Math.Min(bottom.Position.Y, clip.Max.Y));
        for (int y = FirstPixel(Math.Max(top.Position.Y, clip.Min.Y)); y < end; y++)
        {
            float centre = y + 0.5f;
            float one = EdgeAt(top, bottom, centre);
            // The long edge bounds one side; the other side changes edge at the middle corner. A
            // flat top or bottom edge is not chosen for any row, so EdgeAt does not divide by
            // zero.
            float other = centre < middle.Position.Y ? EdgeAt(top, middle, centre) : EdgeAt(middle, bottom, centre);
            int left = FirstPixel(Math.Max(Math.Min(one, other), clip.Min.X));
            int right = FirstPixel(Math.Min(Math.Max(one, other), clip.Max.X));
            if (left >= right)
                continue;
            var texel = top.Texture + across * (left + 0.5f - top.Position.X) + down * (centre - top.Position.Y);
            // Texel centres lie at halves, so after this shift the whole part names the upper left
            // of the four texels to mix.
            Paint(brush, brush.Target.Row(y)[left..right], texel - new Vector2(0.5f), across);
        }

        static void Order(ref Corner upper, ref Corner lower)
        {
            if (upper.Position.Y > lower.Position.Y)
                (upper, lower) = (lower, upper);
        }
    }

    /// <summary>The first pixel whose centre is not before this point: triangles that share an edge share no pixel.</summary>
    private static int FirstPixel(float from) => (int)MathF.Ceiling(from - 0.5f);

    private static float EdgeAt(Corner upper, Corner lower, float y) =>
        upper.Position.X + (lower.Position.X - upper.Position.X) * (y - upper.Position.Y) / (lower.Position.Y - upper.Position.Y);

    /// <summary>
    /// Steps through the texture in 16.16 fixed point. The texture must be at least 2 by 2, since
    /// each sample reads a neighbour to the right and below.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint(in Brush brush, Span<uint> pixels, Vector2 texel, Vector2 step)
    {
        var source = brush.Texture.Surface;
        byte* texels = (byte*)source->pixels;
        int pitch = source->pitch;

        // Each sample reads two texels of two rows, so it stops just short of the last ones.
        int lastU = (source->w - 1 << 16) - 1, lastV = (source->h - 1 << 16) - 1;
        int u = (int)(texel.X * FixedOne), v = (int)(texel.Y * FixedOne);
        int stepU = (int)(step.X * FixedOne), stepV = (int)(step.Y * FixedOne);
        var (tint, full) = (brush.Tint, Vector128.Create(Full));
        for (int i = 0; i < pixels.Length; i++, u += stepU, v += stepV)
        {
            // At width 8, u stops at 7 * 65536 - 1, so x >> 16 is at most 6 and texels 6 and 7 are
            // read.
            int x = Math.Min(Math.Max(u, 0), lastU), y = Math.Min(Math.Max(v, 0), lastV);
            byte* at = texels + (y >> 16) * pitch + (x >> 16) * sizeof(uint);
            ulong upper = Unsafe.ReadUnaligned<ulong>(at), lower = Unsafe.ReadUnaligned<ulong>(at + pitch);
            // Four empty premultiplied texels add nothing, so the pixel stays as it is.
            if ((upper | lower) == 0)
                continue;

            // The top 8 bits of the fraction are the weight: y at 2.5 mixes rows 2 and 3 with 128
            // each. Two columns are mixed at once, then with each other.
            var pair = Mix(Widen(upper), Widen(lower), Vector128.Create((ushort)(byte)(y >> 8)));
            var second = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 1)).AsUInt16();
            var color = Scale(Mix(pair, second, Vector128.Create((ushort)(byte)(x >> 8))), tint);
            var alpha = Vector128.Shuffle(color, Vector128.Create((ushort)3));
            // The extra alpha >> 7 makes 255 leave 256 - 255 - 1 = 0 of the background, while
            // alpha 0 leaves all 256. The cap stops rounding from wrapping a byte.
            color = Vector128.Min(color + Scale(Widen(pixels[i]), full - alpha - (alpha >> 7)), Vector128.Create((ushort)255));
            pixels[i] = Vector128.Narrow(color, color).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong bytes) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(bytes).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Scale(Vector128<ushort> color, Vector128<ushort> factor) =>
        (color * factor + Vector128.Create((ushort)(Full / 2))) >> 8;

    /// <summary>
    /// The two weights sum to 256, so the largest value is 255 * 256 + 128 = 65408, which still
    /// fits 16 bits.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, Vector128<ushort> weight) =>
        (from * (Vector128.Create(Full) - weight) + to * weight + Vector128.Create((ushort)(Full / 2))) >> 8;

    private readonly record struct Brush(Bitmap Target, Bitmap Texture, Vector128<ushort> Tint, Rect Clip);
}
