namespace LanternPairs.ContentBuilder.Art;

/// <summary>A picture's rows as a PNG file holds them before compression, each led by the number of its filter.</summary>
public sealed class PngRows(byte[] samples, int width, int channels, bool hasAlpha)
{
    /// <summary>The most by which a rounded colour, as drawn, differs from the picture's, out of 255. Alpha is exact.</summary>
    public const int Tolerance = 4;

    /// <summary>The same within a gradient, where a greater error would show as bands.</summary>
    public const int GradientTolerance = 1;

    /// <summary>Neighbours that differ by this much lie on an edge or in a texture, not in a gradient.</summary>
    private const int EdgeContrast = 6;
    private const int FineStep = 2 * GradientTolerance + 1;
    private const int CoarseStep = 2 * Tolerance + 1;
    private const byte NoFilter = 0;
    private const byte PaethFilter = 4;

    private readonly int stride = width * channels;

    public byte[] Plain() => Rows(NoFilter, samples);

    /// <summary>
    /// Stores how each sample differs from what its neighbours predict. The fewer values these differences take, the better they
    /// compress; and the great ones lie on edges, where the eye misses a small error.
    /// </summary>
    public byte[] Rounded()
    {
        byte[] decoded = new byte[samples.Length], differences = new byte[samples.Length];
        bool isOnEdge = false;
        for (int i = 0; i < samples.Length; i++)
        {
            bool hasLeft = i % stride >= channels, hasAbove = i >= stride;
            if (i % channels == 0)
                isOnEdge = hasLeft && Contrasts(i, i - channels) || hasAbove && Contrasts(i, i - stride);

            int predicted = Paeth(
                hasLeft ? decoded[i - channels] : 0,
                hasAbove ? decoded[i - stride] : 0,
                hasLeft && hasAbove ? decoded[i - stride - channels] : 0);
            int alphaAt = i - i % channels + channels - 1;
            decoded[i] = hasAlpha && i == alphaAt
                ? samples[i]
                : Round(samples[i], predicted, hasAlpha ? samples[alphaAt] : byte.MaxValue, isOnEdge);
            differences[i] = (byte)(decoded[i] - predicted);
        }

        return Rows(PaethFilter, differences);
    }

    private static byte Round(byte colour, int predicted, byte alpha, bool isOnEdge)
    {
        // Pure white and black stay, since tints count on them.
        if (colour is byte.MinValue or byte.MaxValue)
            return colour;

        int distance = Math.Abs(colour - predicted);
        int step = distance * alpha <= GradientTolerance * byte.MaxValue ? 0
            : !isOnEdge && distance <= FineStep + GradientTolerance ? FineStep
            : (distance + Tolerance) / CoarseStep * CoarseStep;
        return (byte)Math.Clamp(predicted + Math.Sign(colour - predicted) * step, byte.MinValue, byte.MaxValue);
    }

    private static int Paeth(int left, int above, int corner)
    {
        int toLeft = Math.Abs(above - corner), toAbove = Math.Abs(left - corner), toCorner = Math.Abs(left + above - 2 * corner);
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    private bool Contrasts(int pixel, int neighbour)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            if (Math.Abs(samples[pixel + channel] - samples[neighbour + channel]) >= EdgeContrast)
                return true;
        }

        return false;
    }

    private byte[] Rows(byte filter, byte[] bytes)
    {
        using var rows = new MemoryStream();
        for (int start = 0; start < bytes.Length; start += stride)
        {
            rows.WriteByte(filter);
            rows.Write(bytes, start, stride);
        }

        return rows.ToArray();
    }
}
