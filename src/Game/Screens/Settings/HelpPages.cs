using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Settings;

/// <summary>What the help teaches: each lesson is a little board of real cards with a few words beside it.</summary>
internal static class HelpPages
{
    private const float PageWidth = 864;
    private const float LessonsHeight = 1128;
    private const float BoardWidth = 400;
    private const float WordsWidth = 392;

    private const float TileScale = 0.7f;

    /// <summary>From a tile to the one that touches its side.</summary>
    private const float Beside = 160 * TileScale;

    public static RectNode[] BuildAll() => [Rules(), SpecialCards(), Boosters()];

    private static RectNode Rules() => Page("Clear the board",
        new("Find a pair", "Tap two free cards that are the same, or drag one onto the other.",
            Tile("dot-1", "outline").At(-80, 12), Tile("dot-1").At(70, 12), Part("hand").Scaled(0.55f).At(125, -55)),
        new("Free a side", "A card that has neighbours on both sides is blocked.",
            Tile("bamboo-3").At(-Beside, 18), Blocked("num-5").At(0, 18), Tile("dot-2").At(Beside, 18),
            Yes().At(-Beside, -68), No().At(0, -68), Yes().At(Beside, -68)),
        new("Start on top", "A covered card must wait. Take the one on top of it first.",
            Blocked("num-2").At(-Beside / 2 - 8, -8), Blocked("dot-3").At(Beside / 2 + 24, -8), Tile("bamboo-1").At(0, 30),
            No().At(-116, -74), No().At(132, -74), Yes().At(56, 76)),
        new("Families", "Cards that share a decorated frame all match one another.",
            Tile("flower-1").Scaled(0.54f).At(-144, 16), Tile("flower-4").Scaled(0.54f).At(-58, 16), Yes().At(-100, -58),
            Tile("symbol-2").Scaled(0.54f).At(54, 16), Tile("symbol-4").Scaled(0.54f).At(140, 16), Yes().At(98, -58)));

    private static RectNode SpecialCards() => Page("Special cards",
        new("Flip cards", "They show their face only while selected. Remember them!",
            Change(Tile("flip"), Tile("dragon-1", "outline"))),
        new("Mystery cards", "They hide their face. Set one free to see what it really is.",
            Change(Tile("mystery"), Tile("wind-2"))),
        new("Keys and locks", "A pair of keys opens the lock that bears the same number.",
            Change(Pair("key-1").Scaled(0.9f), Tile("bamboo-2", "lock-1"))),
        new("Gold plates", "Each pair you collect breaks one piece off every open plate.",
            Group(Tile("num-3", "plate-3").At(-136, 4), Tile("num-3", "plate-1").At(-2, 4), Tile("num-3").At(132, 4),
                Picture("ui/fx-shard").Sized(48).Turned(30).At(62, -84), Picture("ui/fx-spark").Sized(70).At(182, 74))
                .Scaled(0.88f)));

    private static RectNode Boosters() => Page("Boosters",
        new("Shuffle", "Stuck? A shuffle mixes the cards on the board and makes new pairs.",
            Booster("ui/shuffle",
                Tile("num-4").Turned(12).At(-112, 8), Tile("dragon-2").At(0, 12), Tile("dot-5").Turned(-12).At(112, 8))),
        new("Hint", "Can't see a move? A hint lights up a pair for you to take.",
            Booster("ui/hint",
                Tile("wind-1", "hint").At(-124, 0), Tile("bamboo-5").At(-2, 0), Tile("wind-1", "hint").At(120, 0))),
        new("Undo", "Put your last pair back on the board.\nIt costs nothing.",
            Booster("ui/undo",
                Change(Pair("dot-4").Scaled(0.8f).Fading(0.5f, out _), Pair("dot-4")))));

    private static RectNode Page(string heading, params Lesson[] lessons)
    {
        float pitch = LessonsHeight / lessons.Length;
        return Group(
            Text(heading, TextStyle.Heading).At(0, 622),
            Group(new GridLayout { Columns = 1, Cell = new Vector2(PageWidth, pitch) })
                .With(lessons.Select(lesson => Row(lesson, pitch - 12))).At(0, -14));
    }

    private static RectNode Row(Lesson lesson, float height) => Picture("ui/card").Sized(PageWidth, height).With(
        Picture("ui/rounded", Palette.DeepJade).Sized(BoardWidth, height - 36).At(Anchor.Left, 18 + BoardWidth / 2, 2)
            .With(Picture("ui/glow", Palette.Jade).Sized(height - 40))
            .With(lesson.Scene),
        Group(
            Text(lesson.Title, TextStyle.Heading with { Size = 48, Align = TextAlign.Left }).Sized(WordsWidth, 0).At(0, 78),
            Paragraph(lesson.Words, WordsWidth, TextStyle.Body with { Size = 38, Align = TextAlign.Left }).At(0, -32))
            .At(Anchor.Right, -30 - WordsWidth / 2, 0));

    private static RectNode Change(RectNode before, RectNode after) =>
        Group(before.At(-112, 4), Picture("ui/icon-next").Sized(72).At(2, 0), after.At(108, 4));

    private static RectNode Booster(string icon, params RectNode[] effect) => Group(
        Group(effect).Scaled(0.86f).At(0, -76),
        Picture("ui/round-booster").Sized(146).At(0, 80).With(Picture(icon).Sized(96).At(0, 3)));

    private static RectNode Yes() => Picture("ui/badge-jade").Sized(68).With(Picture("ui/icon-check").Sized(44).At(0, 2));

    private static RectNode No() => Picture("ui/badge-red").Sized(68).With(Picture("ui/icon-close").Sized(40).At(0, 2));

    private static RectNode Tile(string face, string? overlay = null) =>
        Group(Part("shadow"), Part(face), overlay is null ? null : Part(overlay)).Scaled(TileScale);

    private static RectNode Pair(string face) => Group(Tile(face).Turned(8).At(-18, 6), Tile(face).Turned(-4).At(12, -4));

    private static RectNode Blocked(string face) => Group(Part("shadow"), Part(face, Card.Greyed)).Scaled(TileScale);

    private static RectNode Part(string sprite, Color? tint = null)
    {
        var image = new Image { Color = tint ?? Color.White };
        return Group(image, new ThemedPicture(image, sprite));
    }

    private sealed record Lesson(string Title, string Words, params RectNode[] Scene);
}
