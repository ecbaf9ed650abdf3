/*
 * Builds small SVG sheets from a temporary folder into atlas pictures and an index, then checks
 * colours, repeatability and error handling. The constructor writes two sheets that build, and
 * each test calls Build and inspects what lands in Output. Built takes the content of the output
 * files, so a test can compare the state before and after a second build. xUnit makes a new
 * instance for each test case, so no case sees another's folder.
 */
using System.Text.Json;
using LanternPairs.ContentBuilder;
using LanternPairs.ContentBuilder.Art;
using SkiaSharp;

namespace LanternPairs.Tests.ContentBuilder;

public sealed class ArtVerbTests : IDisposable
{
    private const string Set = "cards-test";
    /// <summary>
    /// The red rectangle it refers to comes from the defs that WriteSheet puts around the content,
    /// so this fragment is only valid inside that wrapper.
    /// </summary>
    private const string Face = """<svg data-sprite="face" x="90" width="21" height="13"><use href="#red"/></svg>""";

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public ArtVerbTests()
    {
        WriteSheet($"{Set}/faces.svg", Face);
        WriteSheet("_board/board.svg", """
            <svg data-sprite="wash" width="16" height="16" data-slice="1 2 3 4">
              <rect width="16" height="16" fill="blue" opacity=".5"/>
            </svg>
            """);
    }

    private string Output => Path.Combine(root.FullName, "art");

    public void Dispose() => root.Delete(recursive: true);

    [SkiaTheory]
    [InlineData("face", 0xffff0000)]
    [InlineData("wash", 0x800000ff)]
    public void SpritesKeepTheirOwnColourPastTheirEdgesInEveryCopy(string name, uint colour)
    {
        Build();

        using var index = JsonDocument.Parse(File.ReadAllText(Path.Combine(Output, $"{Set}.json")));
        int Read(string key) => index.RootElement.GetProperty("sprites").GetProperty(name).GetProperty(key).GetInt32();
        foreach (var (level, suffix) in new[] { "", ".1", ".2", ".3" }.Index())
        {
            using var copy = SKBitmap.Decode(Path.Combine(Output, $"{Set}{suffix}.png"));
            // The index gives full-size measures, so the copy at level 3 must be exactly an eighth
            // as wide.
            Assert.Equal(index.RootElement.GetProperty("width").GetInt32(), copy.Width << level);
            // One pixel outside the corner at level 3 stands for 8 full-size pixels, so the colour
            // has to reach further out than in the full-size picture.
            Assert.Equal(colour, copy.GetPixel((Read("x") >> level) - 1, (Read("y") >> level) - 1));
            Assert.Equal(colour, copy.GetPixel((Read("x") + Read("w")) >> level, (Read("y") + Read("h")) >> level));
        }
    }

    [SkiaFact]
    public void RebuildingChangesNoByte()
    {
        Build();
        var first = Built();
        Build();
        Assert.Equal(first, Built());
    }

    /// <summary>
    /// The fragments go inside WriteSheet's svg element: "&lt;g&gt;" is then closed by the wrong
    /// tag, slices of 5 and 5 exceed a size of 8, and Face repeats a name from faces.svg.
    /// </summary>
    [SkiaTheory]
    [InlineData("<g>", "does not match")]
    [InlineData("""<svg data-sprite="a" width="8"/>""", "height must be")]
    [InlineData("""<svg data-sprite="a" width="8" height="8" data-slice="5 0 5 0"/>""", "data-slice")]
    [InlineData("""<svg data-sprite="a" width="8" height="8"><use href="#lost"/></svg>""", "'lost'")]
    [InlineData("<style>text { font-family: 'No Such Face' }</style>", "'No Such Face' is not installed")]
    [InlineData(Face, "'face' is already in")]
    public void ABrokenSheetIsNamedAndTheOldOutputStays(string content, string reason)
    {
        Build();
        var before = Built();
        WriteSheet($"{Set}/more.svg", content);

        var error = Assert.Throws<SourceException>(Build);

        Assert.Contains("more.svg", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Equal(before, Built());
    }

    private void Build() => ArtVerb.Build(new Folders(Path.Combine(root.FullName, "artwork"), root.FullName), [Set]);

    /// <summary>
    /// Sorted by path because GetFiles promises no order, which would make two equal builds look
    /// different.
    /// </summary>
    private byte[][] Built() => [.. Directory.GetFiles(Output).Order().Select(File.ReadAllBytes)];

    private void WriteSheet(string name, string content)
    {
        string path = Path.Combine(root.FullName, "artwork", "art", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""
            <svg xmlns="http://www.w3.org/2000/svg"><defs><rect id="red" width="99" height="99" fill="red"/></defs>{content}</svg>
            """);
    }
}
