/*
 * Follows whole runs of the programs: quitting, minimising, missing devices and sound. Each test
 * starts a program on a desktop of its own, acts on it from outside by window tools or signals,
 * and judges it by its printed lines, its exit code or a recorded file. Tests that close or
 * minimise the window ask for the window manager, while the others wait for the probe's "shown"
 * line.
 */
using System.Runtime.InteropServices;
using static LanternPairs.Tests.Window.VirtualDesktop;

namespace LanternPairs.Tests.Window;

public class WindowLifeTests
{
    [WindowTheory]
    [InlineData(TheGame, null)]
    [InlineData(TheGame, "INT")]
    [InlineData(TheGame, "TERM")]
    [InlineData(TheProbe, null)]
    [InlineData(TheProbe, "TERM")]
    public void TheCloseButtonAndSignalsAreACleanQuit(string program, string? signal)
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        var game = desktop.Open(program);

        if (signal is null)
            desktop.CloseWindow();
        else
            game.Signal(signal);

        var (exitCode, output, errors) = game.Finish();
        // Comparing the error output too makes a run fail that exits with 0 but still complains.
        Assert.Equal((0, ""), (exitCode, errors));
        if (program == TheProbe)
            Assert.EndsWith("quit\n", output);
    }

    [WindowFact]
    public void MinimisingIsAPauseAndTheBackground()
    {
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        var probe = desktop.Open(TheProbe);

        desktop.Run($"xdotool windowminimize --sync {desktop.WindowId}");
        // A "shown" line may come in between and is passed over; the last other line before
        // "background" has to be the pause.
        Assert.Equal("paused", probe.ReadUntil("background").Last(line => line != "shown"));

        desktop.Run($"xdotool windowactivate --sync {desktop.WindowId}");
        // Sorting the two lines accepts them in either order.
        Assert.Equal(["foreground", "resumed"], probe.Lines().Where(line => line != "shown").Take(2).Order());
    }

    [WindowTheory]
    [InlineData("SDL_AUDIO_DRIVER=absent")]
    [InlineData("SDL_OPENGL_LIBRARY=absent", "SDL_EGL_LIBRARY=absent", "SDL_VULKAN_LIBRARY=absent")]
    public void ItRunsWithoutASoundDeviceOrOpenGl(params string[] variables)
    {
        using var desktop = new VirtualDesktop();
        // These variables follow the desktop's own SDL_AUDIO_DRIVER=dummy on the command line, and
        // are there to override it.
        var probe = desktop.Open(TheProbe, variables: variables);

        desktop.Click(100, 100);
        probe.ReadUntil("sound over");
        probe.Signal("TERM");

        Assert.Equal(0, probe.Finish().ExitCode);
    }

    [WindowFact]
    public void ASoundReachesTheDevice()
    {
        using var desktop = new VirtualDesktop();
        string recording = Path.Combine(desktop.DataFolder, "heard.raw");
        var probe = desktop.Open(TheProbe, variables: ["SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}"]);

        desktop.Click(100, 100);
        probe.ReadUntil("sound over");
        probe.Signal("TERM");
        // The program has to end before the recording is read, and the reading has to come before
        // the desktop is disposed, which deletes the folder.
        probe.Finish();

        // The raw bytes are viewed as 32-bit floats; one sample above 0.02 tells the sound from
        // silence.
        Assert.Contains(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray(), sample => sample > 0.02f);
    }
}
