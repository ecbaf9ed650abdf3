using System.Runtime.InteropServices;
using LanternPairs.Desktop.Drawing;
using LanternPairs.Desktop.Platform;
using LanternPairs.Desktop.Windowing;
using LanternPairs.Game.Scenes;
using LanternPairs.Services;

namespace LanternPairs.Desktop;

/// <summary>Runs a world in a window, on the thread that made it.</summary>
public sealed class Host : IDisposable
{
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly Stack<IDisposable> owned = new();
    private readonly Window window;
    private readonly DesktopPlatform platform;
    private readonly EventPump events;
    private bool isCollectionDue;
    private volatile bool isSignalled;

    /// <exception cref="SetupException">Something that the game cannot run without is missing.</exception>
    public Host(Options options)
    {
        try
        {
            Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal));
            Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal));
            NativeHeap.ReturnBigBlocksAtOnce();

            Task.Run(() => Rehearsal.Run(ContentFolder));

            // Files are read while the graphics driver loads. The window stays hidden until it has a frame to show.
            var reading = Task.Run(() => Settings.Load(ContentFolder, options.DataFolder));
            var checking = Task.Run(() => ContentCheck.Verify(ContentFolder));
            Own(DataFolderLock.Take(options.DataFolder));
            window = Own(new Window(options.WindowSize));
            Renderer = Own(new Renderer(window));
            checking.GetAwaiter().GetResult();
            Settings = reading.GetAwaiter().GetResult();

            platform = Own(new DesktopPlatform(options, Settings, ContentFolder, window));
            World = Own(new World(platform, Random.Shared.Next()));
            World.Scenes.Loaded += OnSceneLoaded;
            events = new EventPump(World, window, Renderer, platform.Rumble);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public World World { get; }
    public Settings Settings { get; }
    public Renderer Renderer { get; }

    /// <summary>The whole program: reads the command line, lets <paramref name="start"/> fill a world, and plays it.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Action<World, Settings, LaunchOptions> start)
    {
        try
        {
            if (Options.Parse(args) is not { } options)
                return 0;
            using var host = new Host(options);
            start(host.World, host.Settings, options.Launch);
            host.Play();
            return 0;
        }
        catch (SetupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>Runs frames at the world's pace until the player or the system ends the game.</summary>
    public void Play()
    {
        var pacer = new Pacer();
        while (!events.IsCloseAsked && !isSignalled)
        {
            bool isLively = Frame(pacer.BeginFrame());
            pacer.Wait(World.TargetFrameRate, isLively);
        }
        World.Quit();
    }

    /// <summary>Takes in the window's events, steps the world and draws it if it looks different.</summary>
    /// <returns>Whether anything happened that the player did or can see.</returns>
    public bool Frame(double seconds)
    {
        bool hadEvents = events.Pump();
        platform.Sound.ThrowIfBroken();
        var box = new Letterbox(World.ScreenSize, window.PixelSize);
        World.DrawList.PixelScale = box.Scale;
        World.Step(seconds);
        if (isCollectionDue)
            CollectGarbage();
        if (events.IsMinimised || !Renderer.Present(World, box))
            return hadEvents;

        if (!window.IsShown)
        {
            window.Show(Path.Combine(ContentFolder, "art", "icon.png"));
            Renderer.Invalidate();
            Renderer.Present(World, box);
            platform.Rumble.WatchForGamepads();
        }
        return true;
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        owned.Push(part);
        return part;
    }

    private void OnSceneLoaded(string name)
    {
        Renderer.WaitForNextPictures();
        isCollectionDue = window.IsShown;
    }

    /// <summary>
    /// Behind the cover of a scene switch nobody sees the pause. It takes two collections for what the scene has loaded
    /// to reach the oldest generation, which those during play leave alone.
    /// </summary>
    private void CollectGarbage()
    {
        isCollectionDue = false;
        GC.Collect();
        GC.Collect(generation: 1);
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isSignalled = true;
    }
}
