using System.Collections.Concurrent;
using LanternPairs.Engine.Physics;
using LanternPairs.Engine.Routines;
using LanternPairs.Engine.Storage;
using LanternPairs.Engine.Tweens;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Engine;

/// <summary>One run of a game: its scenes, clocks and chance. A thread has one world at a time.</summary>
public sealed partial class World : IDisposable
{
    public static readonly Vector2 StandardScreen = new(1080, 1920);

    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> shared = [];
    private bool hasQuit;

    public World(IPlatform platform, int seed, Vector2? screenSize = null)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a world.");

        Platform = platform;
        ScreenSize = screenSize ?? StandardScreen;
        SafeArea = new Rect(Vector2.Zero, ScreenSize);
        Random = new Random(seed);
        EffectRandom = new Random(~seed);
        Time = new GameTime(platform.Clock);
        Content = new ContentFolder(platform.ContentFolder);
        Art = new ArtLibrary(Content);
        Preferences = new PreferenceStore(platform.Files, platform.DataFolder, platform.Log);
        FileQueue = new FileQueue(platform);
        Scenes = new SceneSet(this);
        Tweens = new TweenRunner(this);
        Routines = new RoutineRunner(this);
        Ui = new UiEvents(this);
        Web = new Web(this);
        current = this;
    }

    /// <summary>Raised for an exception that ended a routine or a callback, after it has been logged.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Raised with true when the window is restored, and with false when it is minimised.</summary>
    public event Action<bool>? ForegroundChanged;

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public IPlatform Platform { get; }

    /// <summary>In pixels. Screen points count from the bottom left corner.</summary>
    public Vector2 ScreenSize { get; }
    public Rect SafeArea { get; }
    public Random Random { get; }
    public GameTime Time { get; }
    public ContentFolder Content { get; }
    public ArtLibrary Art { get; }
    public PreferenceStore Preferences { get; }
    public FileQueue FileQueue { get; }
    public SceneSet Scenes { get; }
    public Resources Resources { get; } = new();
    public TweenRunner Tweens { get; }
    public PhysicsSpace Physics { get; } = new();
    public Pointer Pointer { get; } = new();
    public UiEvents Ui { get; }
    public Web Web { get; }
    public Camera? MainCamera { get; internal set; }

    /// <summary>The pace that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal RoutineRunner Routines { get; }

    /// <summary>Kept apart from <see cref="Random"/>, so that a change of looks changes no deal.</summary>
    internal Random EffectRandom { get; }

    /// <summary>The world's one <typeparamref name="T"/>: the place for what would otherwise be a static field.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Runs an action at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The window lost or regained the player's attention.</summary>
    public void ReportPause(bool paused) => Post(() => Scenes.Tell(component => component.OnPause(paused)));

    public void ReportForeground(bool foreground) => Post(() => ForegroundChanged?.Invoke(foreground));

    /// <summary>Tells every component that the game ends. Disposing without this is what a crash looks like.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Scenes.Tell(component => component.OnQuit());
        FileQueue.Flush();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Web.CancelAll();
            Scenes.DestroyAll();
            FileQueue.Flush();
        }
        finally
        {
            current = null;
        }
    }

    /// <summary>Runs game code so that its failure ends nothing else.</summary>
    internal void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error) when (error is not SetupException)
        {
            Platform.Log.Write(LogLevel.Error, error.ToString());
            Faulted?.Invoke(error);
        }
    }

    internal void Guard(Action action) => Guard(action, static run => run());
}
