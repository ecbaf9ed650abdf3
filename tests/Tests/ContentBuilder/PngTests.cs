/*
 * Checks that a picture survives being written as PNG and read back, and that the shipped media
 * stay small. The round trip allows colour bytes to drift by up to PngRows.Tolerance, but alpha
 * must match exactly.
 */
using LanternPairs.ContentBuilder.Art;
using SkiaSharp;

namespace LanternPairs.Tests.ContentBuilder;

public sealed class PngTests
{
    private const int Side = 96;

    [SkiaTheory]
    [InlineData(0xff12203a, 0xfff0b848)]
    [InlineData(0x10b02a26, 0xff1c7a5e)]
    [InlineData(0x00ffffff, 0xff808080)]
    public void APictureIsReadBackWithItsAlphaExactAndItsColoursClose(uint centre, uint rim)
    {
        // From (30, 40) the far corner of the square is about 87 away, beyond the radius of 70, so
        // the gradient starts again and leaves a sharp edge in the picture.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(30, 40), 70, [centre, rim], SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = shader };
        var picture = Picture.Draw(Side, Side, canvas => canvas.DrawPaint(paint));

        using var image = picture.ToImage();
        using var drawn = SKBitmap.FromImage(image);
        // Decoding with drawn.Info gives both bitmaps the same pixel layout, without which
        // comparing them byte by byte would mean nothing.
        using var read = SKBitmap.Decode(picture.ToPng(), drawn.Info);

        Assert.Equal(drawn.Pixels.Select(pixel => pixel.Alpha), read.Pixels.Select(pixel => pixel.Alpha));
        Assert.InRange(drawn.Bytes.Zip(read.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, PngRows.Tolerance);
    }

    [Fact]
    public void TheShippedArtAndSoundStayASmallDownload()
    {
        string[] folders = ["art", "audio"];
        var files = folders.SelectMany(folder =>
            new DirectoryInfo(Path.Combine(Repository.Content, folder)).GetFiles("*", SearchOption.AllDirectories));
        // The lower bound of 1 makes the test fail when the folders hold no data at all.
        Assert.InRange(files.Sum(file => file.Length), 1, 30_000_000);
    }
}
