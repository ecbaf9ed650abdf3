using System.Runtime.InteropServices;
using LanternPairs.Engine.Storage;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Harness;

namespace LanternPairs.Benchmark;

/// <summary>Starts trials: on the display that there is, or on an X server of its own.</summary>
internal sealed class Bench : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("lantern-pairs-");
    private readonly int fullestLevel = FindFullestLevel();
    private readonly Process? server;
    private readonly string? display;

    public Bench()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;

        // A server that resets after one trial may refuse the next.
        var command = Command("Xvfb", "-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset");
        command.RedirectStandardError = true;
        server = Process.Start(command)!;
        server.BeginErrorReadLine();
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The folder of this program as <c>dotnet run</c> builds it: compiled while it runs.</summary>
    public static string Built => AppContext.BaseDirectory;

    /// <summary>Compiles this program ahead of time, as a published game is.</summary>
    /// <returns>Its folder.</returns>
    public string Publish()
    {
        string project = Path.Combine(Repository.Root, "tests", "Benchmark");
        using var build = Process.Start(Command(
            "dotnet", "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--no-self-contained",
            "-p:PublishReadyToRun=true", "-o", scratch.FullName, "--disable-build-servers"))!;
        string output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return build.ExitCode == 0 ? scratch.FullName : throw new InvalidOperationException(output);
    }

    /// <summary>Runs a trial for a player who has had every tutorial, and stands before the fullest level.</summary>
    public Dictionary<Figure, double> Run(Trial trial, string folder)
    {
        using var player = new TestGame();
        player.StoreVeteran(record => record.levelIndex = fullestLevel);

        // Nobody would be there to close an advertisement between two levels.
        string ads = trial == Trial.ManyLevels ? "false" : "true";
        File.WriteAllText(player.Platform.DataPath("settings.json"), $$"""{ "timeUrl": "", "regionUrl": "", "ads": {{ads}} }""");

        string program = Path.Combine(folder, "LanternPairs.Benchmark.dll");
        var command = Command("dotnet", program, $"{trial}", player.Platform.DataFolder);
        command.Environment["SDL_RENDER_VSYNC"] = "0";
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is not null)
            (command.Environment["DISPLAY"], command.Environment["SDL_VIDEO_DRIVER"]) = (display, "x11");

        Dictionary<Figure, double> figures = [];
        var sinceStart = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // A process cannot tell precisely when it was started, so it only says when its first frame is there.
            if (Figures.Parse(line) is var (figure, value))
                figures[figure] = figure == Figure.FirstFrame ? sinceStart.Elapsed.TotalMilliseconds : value;
        }
        process.WaitForExit();
        return process.ExitCode == 0 ? figures : throw new InvalidOperationException($"The trial {trial} failed.");
    }

    public void Dispose()
    {
        scratch.Delete(recursive: true);
        if (server is null)
            return;

        // Asked politely, an X server takes its socket and lock file with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    private static int FindFullestLevel() =>
        new ContentFolder(Repository.Content).Read(LevelLists.Classic, LevelJson.Default.LevelDataWrapper).listLevel.Index()
            .MaxBy(level => level.Item.listCardLayer.Sum(layer => layer.listCard.Count)).Index;

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static ProcessStartInfo Command(string program, params string[] args) =>
        new(program, args) { RedirectStandardOutput = true };
}
