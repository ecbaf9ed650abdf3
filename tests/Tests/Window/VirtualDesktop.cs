namespace LanternPairs.Tests.Window;

/// <summary>An X server of its own on a free display, and a data folder for the programs that are started on it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const string TheGame = "LanternPairs";
    public const string TheProbe = "LanternPairs.Probe";

    /// <summary>A folder made by <c>dotnet publish</c>, whose game is started in place of the one beside the tests.</summary>
    private static readonly string? Published = Environment.GetEnvironmentVariable("LANTERN_PUBLISHED");

    /// <summary>How long a window may take to open or to close, even on a busy machine.</summary>
    private static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(60);

    private readonly Stack<ChildProcess> running = new();
    private readonly string display;
    private readonly bool hasWindowManager;

    public VirtualDesktop(bool hasWindowManager = false)
    {
        this.hasWindowManager = hasWindowManager;
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), """{ "timeUrl": "", "regionUrl": "" }""");
        display = $"DISPLAY=:{Keep(new("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset")).ReadLine()}";
        if (hasWindowManager)
            Keep(new(display, "openbox", "--startup", "echo managing")).ReadUntil("managing");
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lantern-pairs-").FullName;

    /// <summary>The X id of the window that was opened last.</summary>
    public string WindowId { get; private set; } = "";

    /// <summary>Starts a program, away from its own folder. It has no loudspeaker unless the variables give it one.</summary>
    public ChildProcess Start(string program, string[] args, params string[] variables)
    {
        string[] command = program == TheGame && Published is not (null or "")
            ? [Path.Combine(Path.GetFullPath(Published, Repository.Root), program)]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll")];
        return Keep(new([display, "SDL_AUDIO_DRIVER=dummy", .. variables, .. command, .. args]));
    }

    /// <summary>Starts a program on the data folder, and waits for its window. The game needs the window manager.</summary>
    public ChildProcess Open(string program, string size = "540x960", params string[] variables)
    {
        var child = Start(program, ["--data", DataFolder, "--window", size], variables);

        // A search of the whole tree fails if a window vanishes under it, as SDL's trial windows do before the real one
        // is shown. The window manager lists only the real one.
        if (hasWindowManager)
        {
            Await("window on show", IsWindowShown);
        }
        else
        {
            child.ReadUntil("shown");
            WindowId = Run("xdotool search --sync --onlyvisible --name ^Lantern.Pairs$").Trim();
        }
        return child;
    }

    /// <summary>Runs a tool, whose arguments hold no blanks, to its end.</summary>
    public string Run(string line)
    {
        var (exitCode, output, errors) = Attempt(line);
        return exitCode == 0 ? output : throw new InvalidOperationException($"{line} failed: {errors}");
    }

    /// <summary>Like <see cref="Run"/>, for a tool that may fail.</summary>
    public (int ExitCode, string Output, string Errors) Attempt(string line)
    {
        using var tool = new ChildProcess([display, .. line.Split(' ')]);
        return tool.Finish();
    }

    /// <summary>Clicks with no time between press and release, at a pixel counted from the window's top left.</summary>
    public void Click(int x, int y, int times = 1) =>
        Run($"xdotool mousemove --window {WindowId} {x} {y} click --repeat {times} --delay 0 1");

    /// <summary>Does what the close button does; needs the window manager.</summary>
    public void CloseWindow()
    {
        Run($"wmctrl -i -c {WindowId}");
        Await("end of the window", () => WindowList().Length == 0);
    }

    public void Dispose()
    {
        while (running.TryPop(out var child))
            child.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private bool IsWindowShown()
    {
        if (WindowList().LastOrDefault() is not { } id || !Attempt($"xwininfo -id {id}").Output.Contains("IsViewable"))
            return false;
        WindowId = id;
        return true;
    }

    /// <summary>The windows that the window manager looks after, oldest first.</summary>
    private string[] WindowList() =>
        [.. Run("xprop -root _NET_CLIENT_LIST").Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(word => word.StartsWith("0x"))];

    /// <summary>
    /// Asks until the answer is yes. Watching for a change instead would miss one that comes between the first look and
    /// the start of the watch, and then wait for ever.
    /// </summary>
    private static void Await(string what, Func<bool> hasHappened)
    {
        var deadline = DateTime.UtcNow + WindowPatience;
        while (!hasHappened())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"No {what} after {WindowPatience.TotalSeconds} s.");
            Thread.Sleep(20);
        }
    }

    private ChildProcess Keep(ChildProcess child)
    {
        running.Push(child);
        return child;
    }
}
