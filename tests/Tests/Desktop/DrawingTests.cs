/*
 * Checks how quads are grouped into batches and turned into pixels. Squares from one helper go
 * either to a Batcher, whose batches and order are compared with a list, or through Draw, which
 * rasterises them into a small picture and returns its pixels. Screen and picture have the same
 * size, so one unit is one pixel and expected values can be worked out by hand.
 */
using System.Numerics;
using LanternPairs.Desktop.Drawing;
using LanternPairs.Engine;
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Tests.Desktop;

public class DrawingTests
{
    private const int Side = 100;

    private static readonly Rect Screen = new(Vector2.Zero, new Vector2(Side));

    [Fact]
    public void QuadsShareABatchUnlessSomethingBetweenOverlaps()
    {
        var batcher = new Batcher();

        // Square 2 joins square 0's batch because it misses square 1, and 3 joins 1 likewise.
        // Square 4 lies over 3, so moving it into the first batch would put it underneath; it
        // needs a third batch.
        batcher.Arrange([Square(0, 10, 10), Square(1, 10, 10), Square(0, 50, 10), Square(1, 50, 10), Square(0, 52, 12)]);

        Assert.Equal([(0, 2), (1, 2), (0, 1)], batcher.Batches.ToArray().Select(batch => (batch.AtlasId, batch.Count)));
        Assert.Equal([0, 2, 1, 3, 4], batcher.Order.ToArray());
    }

    [Fact]
    public void BatchingChangesNoPixelAndAllocatesNothing()
    {
        var random = new Random(1);
        var quads = Enumerable.Range(0, 200).Select(_ => Square(random.Next(3), random.Next(Side), random.Next(Side)) with
        {
            Tint = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()),
        }).ToArray();
        var batcher = new Batcher();
        // This first call is not measured, so just the repeats must be free of allocations.
        batcher.Arrange(quads);

        Assert.Equal(0, Allocations.Fewest(() => batcher.Arrange(quads)));

        // Three atlases need at least 3 batches; at most 50 for 200 quads proves that merging
        // takes place.
        Assert.InRange(batcher.Batches.Length, 3, quads.Length / 4);
        Assert.Equal(Draw(quads), Draw(batcher.Order.ToArray().Select(index => quads[index])));
    }

    [Fact]
    public void TranslucentNeighboursMeetWithoutASeamAndStayInTheirClip()
    {
        var turn = Matrix3x2.CreateRotation(0.3f, Screen.Center);
        var upperHalf = Screen with { Min = new Vector2(0, Side / 2) };
        // The tiles span -50 to 150 on both axes, so they still cover the screen after the turn.
        var tiles =
            from x in Enumerable.Range(-5, 20)
            from y in Enumerable.Range(-5, 20)
            select Square(0, x * 10, y * 10, turn) with { Tint = new Color(1, 0, 0, 0.5f), Clip = upperHalf };

        uint[] pixels = Draw(tiles);

        // Half of 255 is 0x80. A pixel covered twice would be a stronger red and a missed one 0,
        // so a single value proves that each was drawn once.
        Assert.Equal([0x000080u], pixels[..(Side * Side / 2)].Distinct());
        Assert.Equal([0u], pixels[(Side * Side / 2)..].Distinct());
    }

    [Fact]
    public void AStretchedTextureIsFilteredLinearly()
    {
        uint[] row = Draw([Square(0, 0, 0, Matrix3x2.CreateScale(Side / 10f))], leftTexel: 0)[..Side];

        // The two texel centres fall at 25 and 75: up to there the row is 0, beyond it 255, and x
        // = 49 gives 0.49 * 255, about 125.
        for (int x = 0; x < Side; x++)
            Assert.Equal(255 * Math.Clamp((x + 0.5) * 2 / Side - 0.5, 0, 1), row[x] & 0xFF, tolerance: 2);
    }

    private static Quad Square(int atlas, float x, float y, Matrix3x2? transform = null)
    {
        return new Quad(atlas, Level: 0, At(0, 0), At(1, 0), At(1, 1), At(0, 1), Color.White, Screen);

        Corner At(float u, float v) =>
            new(Vector2.Transform(new Vector2(x + 10 * u, y + 10 * v), transform ?? Matrix3x2.Identity), new Vector2(u, v));
    }

    /// <returns>The pixels as 0xBBGGRR, from the top row down.</returns>
    private static uint[] Draw(IEnumerable<Quad> quads, uint leftTexel = uint.MaxValue)
    {
        using Bitmap texture = new(2, 2), picture = new(Side, Side);
        for (int y = 0; y < texture.Height; y++)
            new[] { leftTexel, uint.MaxValue }.CopyTo(texture.Row(y));
        Rasteriser.Draw(picture, new Letterbox(Screen.Size, Screen.Size), [.. quads.Select(quad => (quad, texture))]);
        return [.. Enumerable.Range(0, Side).SelectMany(y => picture.Row(y).ToArray()).Select(pixel => pixel & 0xFFFFFF)];
    }
}
