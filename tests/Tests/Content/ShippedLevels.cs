/*
 * Loads the shipped level lists once, through the JSON metadata in LevelJson, and keeps them for
 * the content tests.
 */
using System.Text.Json;
using LanternPairs.ContentBuilder.Levels;
using LanternPairs.Game.Board.Levels;

namespace LanternPairs.Tests.Content;

/// <summary>The lists of content/levels, read as the game reads them. Tests share them and must not change them.</summary>
public static class ShippedLevels
{
    public static IReadOnlyList<LevelData> Classic { get; } = Read("classic");

    public static IReadOnlyList<LevelData> Daily { get; } = Read("daily");

    public static IReadOnlyList<LevelData> Journey { get; } = Read("journey");

    public static IReadOnlyList<LevelData> Tutorial { get; } = Read("tutorial");

    /// <summary>
    /// Layouts are read from the drawn sources, not from built JSON, for tests that build a level
    /// themselves.
    /// </summary>
    public static IReadOnlyList<Layout> Layouts { get; } =
        LayoutReader.ReadFolder(Path.Combine(Repository.Root, "artwork", "levels"));

    /// <summary>
    /// Each read makes a new list, but around the same LevelData objects.
    /// </summary>
    public static IEnumerable<LevelData> All => [.. Classic, .. Daily, .. Journey, .. Tutorial];

    private static List<LevelData> Read(string name)
    {
        byte[] json = File.ReadAllBytes(Path.Combine(Repository.Content, "levels", $"{name}.json"));
        return JsonSerializer.Deserialize(json, LevelJson.Default.LevelDataWrapper)!.listLevel;
    }
}
