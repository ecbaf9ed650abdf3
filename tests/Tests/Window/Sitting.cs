using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Engine.Platform;

namespace LanternPairs.Tests.Window;

/// <summary>One run of the real game, from its start to its close button, played by clicks and followed in its log.</summary>
internal sealed class Sitting : IDisposable
{
    private const int Shrink = 3;

    /// <summary>Taps that came faster than a slow machine draws frames would pile up in the game's queue.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5);

    /// <summary>Only there so that a game that is stuck fails with its log.</summary>
    private const int MostGlances = 360;

    private readonly SemaphoreSlim logGrew = new(0);
    private readonly VirtualDesktop desktop;
    private readonly FileSystemWatcher watcher;
    private readonly ChildProcess game;

    /// <summary>How much of the log has been waited for, or was there before.</summary>
    private int seen;

    public Sitting(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        seen = ReadLog().Length;
        watcher = new FileSystemWatcher(desktop.DataFolder, FileLog.FileName) { EnableRaisingEvents = true };
        watcher.Changed += (_, _) => logGrew.Release();
        game = desktop.Open(VirtualDesktop.TheGame, $"{World.StandardScreen.X / Shrink}x{World.StandardScreen.Y / Shrink}");
    }

    public void Tap(Vector2 point) => desktop.Click((int)point.X / Shrink, (int)(World.StandardScreen.Y - point.Y) / Shrink);

    /// <summary>Waits until the game next logs this text.</summary>
    public void AwaitLog(string text) => Await($"\"{text}\" in the log", () => HasLogged(text));

    /// <summary>Nothing outside tells when a button begins to take taps, so it is tapped until the game answers.</summary>
    public void TapUntilLogged(Vector2 point, string text) =>
        Await($"\"{text}\" in the log", () => HasLogged(text), whenQuiet: () => Tap(point));

    public void Await(string what, Func<bool> hasHappened, Action? whenQuiet = null)
    {
        int glances = 0;
        while (!hasHappened())
        {
            if (game.HasEnded || glances > MostGlances)
                Assert.Fail($"Waited in vain for {what}. {(game.HasEnded ? game.Finish() : "")}\n{ReadLog()}");
            if (logGrew.Wait(Glance))
                continue;
            glances++;
            whenQuiet?.Invoke();
        }
    }

    /// <summary>Closes the window, and fails if anything has gone wrong on the way.</summary>
    public void Close()
    {
        desktop.CloseWindow();
        Assert.Equal((0, "", ""), game.Finish());
        Assert.DoesNotContain(ReadLog().Split('\n'), line => line.Contains($" {LogLevel.Error}: "));
    }

    public void Dispose() => watcher.Dispose();

    private bool HasLogged(string text)
    {
        int at = ReadLog().IndexOf(text, seen, StringComparison.Ordinal);
        if (at >= 0)
            seen = at + text.Length;
        return at >= 0;
    }

    private string ReadLog()
    {
        string path = Path.Combine(desktop.DataFolder, FileLog.FileName);
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
