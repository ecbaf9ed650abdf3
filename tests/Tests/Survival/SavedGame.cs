/*
 * Reads and copies stored files, so that a test can judge a save without asking the game. RecordIn
 * takes the record's text out of the store's JSON and parses it, and fails if the parser had to
 * mend anything.
 */
using System.Text.Json.Nodes;
using LanternPairs.Engine.Storage;
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Survival;

/// <summary>Looks into a data folder from outside the game.</summary>
internal static class SavedGame
{
    public static string StorePath(string folder) => Path.Combine(folder, PreferenceStore.FileName);

    /// <summary>
    /// Null if there is no store yet, or no record in it; RecordIn then answers with a new player's
    /// data.
    /// </summary>
    public static string? RecordTextIn(string folder) => File.Exists(StorePath(folder))
        ? (string?)JsonNode.Parse(File.ReadAllText(StorePath(folder)))![DataManager.GAME_DATA]
        : null;

    /// <summary>Fails if the record is not whole.</summary>
    public static GameData RecordIn(string folder)
    {
        var mended = new HashSet<string>();
        var record = RecordTextIn(folder) is { } text ? RecordText.Read(text, mended) : new GameData();
        Assert.Empty(mended);
        return record;
    }

    public static List<string> CopiesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*.unreadable-*.txt").Select(File.ReadAllText)];

    public static void Mirror(string from, string to)
    {
        // Emptied first, so that no file missing from the source lingers. Subfolders are neither
        // deleted nor copied.
        Array.ForEach(Directory.GetFiles(to), File.Delete);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
