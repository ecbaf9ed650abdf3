using SkiaSharp;

namespace LanternPairs.ContentBuilder.Art;

/// <summary>Packs rectangles on a grid, each at the highest free place under a skyline, tallest first.</summary>
public static class Packer
{
    public const int MaxSide = 4096;

    /// <summary>One texel of the smallest halved copy. It is also the gap around every rectangle.</summary>
    public const int Grid = 1 << (Atlas.Levels - 1);

    /// <summary>How much wider than a square the candidates get.</summary>
    private const double WidestShape = 1.4;

    public static int RoundUp(int pixels) => (pixels + Grid - 1) / Grid * Grid;

    /// <summary>The smallest layout found, or null when the rectangles do not fit.</summary>
    public static Layout? Pack(IReadOnlyList<SKSizeI> sizes)
    {
        const int maxColumns = MaxSide / Grid - 1;
        var cells = sizes.Select(size => new SKSizeI(RoundUp(size.Width) / Grid + 1, RoundUp(size.Height) / Grid + 1)).ToList();
        int widest = cells.Max(cell => cell.Width);
        int square = (int)Math.Sqrt(cells.Sum(cell => cell.Width * cell.Height));
        int first = Math.Max(widest, square), last = Math.Min(maxColumns, (int)(first * WidestShape));
        return Enumerable.Range(first, Math.Max(0, last - first + 1))
            .Select(columns => Pack(cells, columns))
            .Where(layout => layout.Height <= MaxSide)
            .MinBy(layout => layout.Width * layout.Height);
    }

    private static Layout Pack(List<SKSizeI> cells, int columns)
    {
        int[] skyline = new int[columns];
        var places = new SKPointI[cells.Count];
        foreach (var (index, cell) in cells.Index().OrderByDescending(each => (each.Item.Height, each.Item.Width)))
        {
            var best = new SKPointI(0, int.MaxValue);
            for (int x = 0; x + cell.Width <= columns; x++)
            {
                if (x > 0 && skyline[x] == skyline[x - 1])
                    continue;

                int y = skyline[x..(x + cell.Width)].Max();
                if (y < best.Y)
                    best = new SKPointI(x, y);
            }

            skyline.AsSpan(best.X, cell.Width).Fill(best.Y + cell.Height);
            places[index] = new SKPointI((best.X + 1) * Grid, (best.Y + 1) * Grid);
        }

        return new Layout((columns + 1) * Grid, (skyline.Max() + 1) * Grid, places);
    }

    public sealed record Layout(int Width, int Height, SKPointI[] Places);
}
