using System.Diagnostics;

namespace LanternPairs.Tests.Window;

/// <summary>A program that a test has started, and that does not outlive it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only there so that a program that hangs fails its test and not the whole run.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly Timer watchdog;

    /// <param name="line">As <c>env</c> takes it: NAME=value words, then the program and its arguments.</param>
    public ChildProcess(params IEnumerable<string> line)
    {
        // A test run in the background ignores SIGINT, and its children would inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", .. line])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        watchdog = new Timer(_ => process.Kill(entireProcessTree: true), null, Patience, Timeout.InfiniteTimeSpan);
    }

    public bool HasEnded => process.HasExited;

    public string ReadLine() =>
        process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The program has ended: {errors.Result}");

    /// <summary>The lines to come, each read when it is asked for.</summary>
    public IEnumerable<string> Lines()
    {
        while (true)
            yield return ReadLine();
    }

    /// <returns>The lines before the one waited for.</returns>
    public List<string> ReadUntil(string last) => [.. Lines().TakeWhile(line => line != last)];

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", "-c", $"kill -{name} {process.Id}");
        kill.Finish();
    }

    /// <summary>SIGKILL, with no shell to start first.</summary>
    public void Kill() => process.Kill();

    /// <summary>Waits for the end; the output is what has not been read yet.</summary>
    public (int ExitCode, string Output, string Errors) Finish()
    {
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    public void Dispose()
    {
        // Asked politely, an X server takes its socket and lock file with it.
        if (!process.HasExited)
            Signal("TERM");
        process.WaitForExit();
        watchdog.Dispose();
        process.Dispose();
    }
}
