/*
 * Checks what can stop the program at its start: its options and its content files. Options.Parse
 * turns arguments into one record, and ContentCheck.Verify examines a folder. Both report trouble
 * as a SetupException, whose message must name the option or file at fault.
 */
using LanternPairs.Desktop;
using LanternPairs.Engine;
using LanternPairs.Game.Scenes;

namespace LanternPairs.Tests.Desktop;

public class StartUpTests
{
    /// <summary>
    /// A list that exists, since a missing file is itself refused.
    /// </summary>
    private static readonly string LevelList = Path.Combine(Repository.Content, "levels", "daily.json");

    [Fact]
    public void EveryOptionIsRead() => Assert.Equal(
        new Options(Path.GetFullPath("saves"), (540, 960), new LaunchOptions(Dev: true, LevelList, Level: 7)),
        Options.Parse(["--data", "saves", "--window", "540x960", "--dev", "--level-design", LevelList, "--level", "7"]));

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data", "--data")]
    [InlineData("--data ", "--data")]
    [InlineData("--window 540", "\"540\"")]
    [InlineData("--window 0x960", "\"0x960\"")]
    [InlineData("--window 99999999999x960", "--window")]
    [InlineData("--level 3", "--level-design")]
    [InlineData("--level-design absent.json", "absent.json")]
    [InlineData("--level-design LIST --level 0", "--level must")]
    public void ABadOptionIsNamed(string line, string named)
    {
        // The path is known just at run time, so the attribute holds LIST in its place. It is
        // swapped in after the split, which keeps a path with spaces whole.
        string[] args = [.. line.Split(' ').Select(word => word == "LIST" ? LevelList : word)];
        Assert.Contains(named, Assert.Throws<SetupException>(() => Options.Parse(args)).Message);
    }

    [Theory]
    [InlineData("art/ui.2.png", null)]
    [InlineData("art/font.png", 5000)]
    [InlineData("audio/sounds/Win.ogg", 2)]
    [InlineData("levels/daily.json", 0)]
    public void AMissingOrCutContentFileIsNamed(string name, int? bytesLeft)
    {
        using var platform = new TestPlatform(seed: 1);
        // The content is copied, so that the damage below never touches the repository.
        foreach (string file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            string copy = platform.DataPath(Path.GetRelativePath(Repository.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // The whole copy must pass first; otherwise the later exception might not come from the
        // damaged file.
        ContentCheck.Verify(platform.DataFolder);

        string path = platform.DataPath(name);
        // Null deletes the file; a number keeps that many leading bytes, and 0 leaves it empty.
        if (bytesLeft is { } length)
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..length]);
        else
            File.Delete(path);

        Assert.Contains(path, Assert.Throws<SetupException>(() => ContentCheck.Verify(platform.DataFolder)).Message);
    }
}
