/*
 * Exercises the preference store and the size-limited text file against a real temporary folder
 * whose file operations can be made to fail. Setting Fails to a predicate over operation and path
 * breaks chosen operations, and null restores them. Tests call Open again to get a new store that
 * has to read from disk, which shows what was really persisted rather than what the first instance
 * remembers.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly TestPlatform platform = new(seed: 1);

    private string StorePath => platform.DataPath(PreferenceStore.FileName);

    public void Dispose() => platform.Dispose();

    [Theory]
    [InlineData("Write")]
    [InlineData("Move")]
    public void AFailedSaveIsReportedAndLeavesTheOldStoreWhole(string operation)
    {
        var store = Open();
        // The quotes and the accented letter make the value depend on correct escaping and
        // encoding.
        store.Set("key", "old \"é\"");
        store.Save();
        Assert.True(platform.Files.WasFlushed);
        store.Set("key", "new");

        platform.Files.Fails = (failing, _) => failing == operation;
        Assert.Throws<IOException>(store.Save);
        // Only the named operation fails, so a second store can still read the old value while
        // saving is broken.
        Assert.Equal("old \"é\"", Open().Get("key"));

        platform.Files.Fails = null;
        // The failed save must not drop the pending change: saving again without another Set
        // writes "new".
        store.Save();
        Assert.Equal("new", Open().Get("key"));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("null", null)]
    [InlineData("[1]", null)]
    [InlineData("""{"key": "cut sh""", null)]
    [InlineData("""{"key": null}""", null)]
    [InlineData("""{"key": "\ud800"}""", null)]
    [InlineData("""{"stray": 5, "key": "good"}""", "good")]
    public void AnUnreadableStoreIsKeptOnceBesideEarlierCopies(string text, string? rescued)
    {
        // Occupies the first copy's name, so the rescue has to choose another one instead of
        // overwriting it.
        File.WriteAllText(platform.DataPath("prefs.unreadable-1.txt"), "earlier");
        File.WriteAllText(StorePath, text);
        Open();
        // The broken store is opened twice before a save replaces it, yet only one new copy may
        // appear. The last case shows that a readable entry survives beside a stray number,
        // although the file still counts as unreadable.
        Open().Save();

        Assert.Equal(rescued, Open().Get("key"));
        Assert.Equal(["earlier", text], Directory.GetFiles(platform.DataFolder, "*.txt").Order().Select(File.ReadAllText));
        Assert.Equal(2, platform.Log.Errors.Count());
    }

    [Fact]
    public void AnUnreadableStoreIsNotOverwrittenBeforeItsCopyExists()
    {
        File.WriteAllText(StorePath, "broken");
        platform.Files.Fails = (_, path) => path.Contains("unreadable");
        // Open() is evaluated before Assert.Throws runs, so opening has to succeed and only Save
        // may throw.
        Assert.Throws<IOException>(Open().Save);
        Assert.Equal("broken", File.ReadAllText(StorePath));
    }

    [Fact]
    public void AStoreThatTheDiskWithholdsStopsTheStart()
    {
        File.WriteAllText(StorePath, "{}");
        platform.Files.Fails = (operation, _) => operation == "Read";
        // Here Open itself is passed, because the exception must come from constructing the store.
        Assert.Contains(StorePath, Assert.Throws<SetupException>(Open).Message);
    }

    [Fact]
    public void ABoundedFileCountsBytesAcrossRunsAndSurvivesAFailedWrite()
    {
        string path = platform.DataPath("lines.txt");
        File.WriteAllText(path, "an earlier run\n");
        // The existing 15 bytes already exceed the limit of 10, so the first append moves them
        // aside. The three Chinese characters take 9 bytes in UTF-8 and the line break one,
        // filling the file exactly; "one" therefore starts another file, and "two" still fits with
        // 8 bytes in total.
        var file = new BoundedFile(platform.Files, path, limit: 10);
        Assert.True(file.TryAppend("灯笼对"));
        Assert.True(file.TryAppend("one"));
        platform.Files.Fails = (_, _) => true;
        Assert.False(file.TryAppend("lost"));
        platform.Files.Fails = null;
        Assert.True(file.TryAppend("two"));

        Assert.Equal(("灯笼对\n", "one\ntwo\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }

    private PreferenceStore Open() => new(platform.Files, platform.DataFolder, platform.Log);
}
