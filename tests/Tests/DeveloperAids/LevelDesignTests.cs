/*
 * Checks the mode that opens a level from a designer's own file. Open writes the list into the
 * test's data folder, launches the game on it and lets a second pass, after which Cards gives the
 * board's cards. The tests play those cards by tap and drag, compare the data files before and
 * after, or expect Open to throw for a bad list.
 */
using System.Text.Json;
using LanternPairs.Engine;
using LanternPairs.Engine.Sprites;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Input;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Scenes;

namespace LanternPairs.Tests.DeveloperAids;

public sealed class LevelDesignTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Read afresh from the current input manager, so it is valid just after Open.
    /// </summary>
    private static List<Card> Cards => InputManager_LD.Ins.listCard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoardIsClearedWithoutTheRulesAndNothingIsWritten()
    {
        game.StoreVeteran();
        Open(ListOf("A A", "1 1 A#1 / B~ B~ A"), level: 2);
        // Taken after the launch, so the draft itself is part of the comparison.
        var files = DataFiles();
        Assert.Equal(6 + 3, game.World.Scenes.Find<DebugLines>()!.Lines.Count);
        Assert.Same(Sprite.Named("cards-simple/key-1"), Cards[0].cardImage.Sprite);

        // Cards are numbered in the order of the text. Card 2 is locked until the key pair 0 and 1
        // is matched, so it has to be played after them.
        game.TapPair(Cards[0], Cards[1]);
        Assert.False(Cards[2].IsLocked);
        game.TapPair(Cards[3], Cards[4]);
        game.Drag(game.ScreenPointOf(Cards[2].Node), game.ScreenPointOf(Cards[5].Node));
        game.Run(2);

        Assert.All(Cards, card => Assert.False(card.Node.Active));
        Assert.DoesNotContain(game.World.Scenes.Roots, root => root.Name.Contains("Singleton"));
        game.World.Quit();
        Assert.Equal(files, DataFiles());
    }

    [Fact]
    public void APressUnselectsAtOnceAndARefusedDropKeepsTheSelection()
    {
        Open(ListOf("A A B | . B"));
        var (free, covered) = (Cards[0], Cards[1]);
        var place = game.ScreenPointOf(free.Node);
        game.Tap(free);
        Assert.True(free.IsSelecting);
        // The press alone has to unselect, before any release.
        game.Press(place);
        Assert.False(free.IsSelecting);
        game.Release(place);

        // Both cards are an A, so the drop is refused because the target is covered, not because
        // the faces differ.
        game.Drag(place, game.ScreenPointOf(covered.Node));
        Assert.True(covered.isShaking);
        // Gives the refused card time to return to its place.
        game.Run(0.5);
        Assert.True(free.IsSelecting);
        Assert.Equal(place, game.ScreenPointOf(free.Node));
    }

    /// <summary>
    /// The two-line text checks that no line break gets into the message. Levels count from 1, so
    /// number 3 of a list of two is out of range.
    /// </summary>
    [Theory]
    [InlineData("nonsense\nin two lines", 1, "not a level list")]
    [InlineData("null", 1, "no level")]
    [InlineData("""{ "listLevel": null }""", 1, "no level")]
    [InlineData("""{ "listLevel": [null] }""", 1, "level 1: ")]
    [InlineData("""{ "listLevel": [{}, {}] }""", 3, "levels 1 to 2")]
    public void ABadFileOrNumberIsRefusedInOneLine(string text, int level, string reason)
    {
        string message = Assert.Throws<SetupException>(() => Open(text, level)).Message;
        Assert.Contains(reason, message);
        Assert.DoesNotContain('\n', message);
    }

    /// <summary>
    /// Goes through the game's own serializer, so the file has the format that the game reads.
    /// </summary>
    private static string ListOf(params string[] boards) => JsonSerializer.Serialize(
        new LevelDataWrapper { listLevel = [.. boards.Select(BoardText.Parse)] }, LevelJson.Default.LevelDataWrapper);

    /// <summary>
    /// Sorted because GetFiles promises no order, and two equal folders must give equal arrays.
    /// </summary>
    private string[] DataFiles() => [.. Directory.GetFiles(game.Platform.DataFolder).Order().Select(File.ReadAllText)];

    private void Open(string list, int level = 1)
    {
        string file = game.Platform.DataPath("draft.json");
        File.WriteAllText(file, list);
        game.Options = new LaunchOptions(LevelDesignFile: file, Level: level);
        game.Launch();
        game.Run(1);
    }
}
