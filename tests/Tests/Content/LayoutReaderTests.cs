/*
 * Checks the reader that turns drawn text plans into card layouts. Read splits one string at each
 * slash into the lines of a file, so line numbers in the messages can be counted from the string.
 * One case follows a whole shape to its slots; the rest expect a refusal.
 */
using LanternPairs.ContentBuilder;
using LanternPairs.ContentBuilder.Levels;
using LanternPairs.Game.Board.Levels;

namespace LanternPairs.Tests.Content;

public sealed class LayoutReaderTests
{
    [Fact]
    public void PlansStandOnEachOtherAndTheShapeIsCentred()
    {
        // A character is half a card wide, a digit is a pile's height, and a bar starts the plan
        // that stands on top. The letter a is a pile of one set half a row lower: at character 3
        // it lands on x 0, y 2, across four cards. The dot keeps an empty row.
        var layout = Assert.Single(Read("# A comment//= Hill/2 1 1 2|   a/2 1 1 2|/./ 1 1 1"));

        Assert.Equal(new GridSize(4, 4), layout.Size);
        Assert.Equal([new(-3, 3, 1), new(3, 3, 1), new(-3, 1, 1), new(3, 1, 1), new Slot(0, 2, 1)], layout.Slots.Where(Raised));

        static bool Raised(Slot slot) => slot.Layer > 0;
    }

    [Theory]
    [InlineData("1 1", "a.txt:1: a layout begins")]
    [InlineData("= Hill/1 1/1 ?", "a.txt:3: Hill: unknown mark")]
    [InlineData("= Hill/1 1/11", "a.txt:3: Hill: two piles overlap")]
    [InlineData("= Hill/a 1/1 1", "a.txt:3: Hill: two piles overlap")]
    [InlineData("= Hill/1 1/1 2| 1", "a.txt:3: Hill: a card hangs")]
    [InlineData("= Hill/1 1| a/1", "a.txt:2: Hill: a card hangs")]
    [InlineData("= Hill/4 4| 3", "a.txt:2: Hill: more than 6 layers")]
    [InlineData("#/= Hill/1 1 1", "a.txt:2: Hill: 3 cards")]
    [InlineData("= Hill/= Dale", "a.txt:1: Hill: 0 cards")]
    [InlineData("= Hill/6 6 6 6 6 6 6 6/6 6 6 6 6 6 6 6/6 6 6 6 6 6 6 6/2", "a.txt:1: Hill: 146 cards")]
    [InlineData("= Hill/1  1", "a.txt:1: Hill: the width and the height")]
    [InlineData("= Hill/1 1 1 1 2 1 1 1 1", "a.txt:1: Hill: larger than")]
    [InlineData("= Hill/1 1| b/1 1", "a.txt:1: Hill: fewer than 6 cards are free")]
    [InlineData("= Hill/1 1/1 1/1 1/= Hill/1 1", "a.txt:5: Hill: the name is taken")]
    public void AMalformedLayoutIsRefusedWithItsNameAndLine(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<SourceException>(() => Read(text)).Message);

    private static List<Layout> Read(string text)
    {
        var layouts = new List<Layout>();
        LayoutReader.Read("a.txt", text.Split('/'), layouts);
        return layouts;
    }
}
