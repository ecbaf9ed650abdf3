/*
 * Starts the real program in ways that it must refuse, and checks how it does so. The tests hand
 * the started process to AssertRefused, which waits for its end and expects one line of errors
 * that names the cause. The test framework makes a new instance for each test, so none shares a
 * desktop or data folder object with another.
 */
using LanternPairs.Desktop.Platform;
using static LanternPairs.Tests.Window.VirtualDesktop;

namespace LanternPairs.Tests.Window;

public sealed class BadStartTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [WindowFact]
    public void ABadOption() => AssertRefused("--window", Start("--window", "big"));

    [WindowFact]
    public void NoDisplay() => AssertRefused("no display", desktop.Start(TheGame, ["--data", desktop.DataFolder], "DISPLAY="));

    [WindowFact]
    public void ADataFolderThatCannotBeWritten()
    {
        string insideAFile = Path.Combine(desktop.DataFolder, "settings.json", "data");
        AssertRefused($"Cannot write to the data folder {insideAFile}", desktop.Start(TheGame, ["--data", insideAFile]));
    }

    [WindowFact]
    public void ADataFolderIsOwnedUntilItsGameDies()
    {
        var owner = desktop.Open(TheProbe);
        AssertRefused($"Another running game owns the data folder {desktop.DataFolder}", Start());

        // KILL cannot be caught, so the owner gets no chance to tidy up, and taking the lock
        // afterwards shows that its death alone frees the folder. Finish has to come between, as
        // the process may not be gone when the signal has been sent.
        owner.Signal("KILL");
        owner.Finish();
        DataFolderLock.Take(desktop.DataFolder).Dispose();
    }

    [WindowFact]
    public void ABadSettingOverwritesNothing()
    {
        var files = new Dictionary<string, string> { ["settings.json"] = """{ "network": "maybe" }""", ["prefs.json"] = "{ }" };
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(desktop.DataFolder, name), text);

        AssertRefused("\"network\"", Start());

        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllText(Path.Combine(desktop.DataFolder, file.Key))));
    }

    private static void AssertRefused(string named, ChildProcess game)
    {
        var (exitCode, output, errors) = game.Finish();
        Assert.Equal((1, ""), (exitCode, output));
        // Single fails on a second line, so a stack trace after the message would not pass.
        Assert.Contains(named, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private ChildProcess Start(params string[] args) => desktop.Start(TheGame, ["--data", desktop.DataFolder, .. args]);
}
