using System.Numerics;
using System.Runtime.CompilerServices;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Harness;

/// <summary>A world on a stepped clock. Any exception that the engine catches fails the frame in which it happened.</summary>
public partial class TestWorld : IDisposable
{
    private readonly Vector2? screenSize;
    private readonly List<Exception> faults = [];
    private int seed;

    public TestWorld(int frameRate = 60, int seed = 1, Vector2? screenSize = null)
    {
        (FrameRate, this.seed, this.screenSize) = (frameRate, seed, screenSize);
        Platform = new TestPlatform(seed);
        World = CreateWorld();
    }

    /// <summary>Raised after every frame, in this world and in those that replace it.</summary>
    public event Action? Stepped;

    public TestPlatform Platform { get; }
    public World World { get; private set; }
    public int FrameRate { get; set; }

    /// <summary>A full-screen canvas in the active scene.</summary>
    public RectNode AddCanvas(int order = 0) => World.Scenes.Add(new RectNode("Canvas").With(new Canvas { Order = order }));

    /// <summary>Puts a component on a node of its own in the active scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        World.Scenes.Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Platform.Clock.Pass(TimeSpan.FromSeconds(1.0 / FrameRate));
            World.Step(1.0 / FrameRate);
            ThrowFaults();
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * FrameRate - 1e-6));

    /// <summary>Steps until something holds, and fails if it has not after so many seconds of the stepped clock.</summary>
    public void RunUntil(Func<bool> holds, double within = 15, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (int frame = 0; !holds(); frame++)
        {
            if (frame > within * FrameRate)
                throw new InvalidOperationException($"Not within {within} s: {what}");
            Step();
        }
    }

    /// <summary>
    /// Steps until something that another thread brings about holds. The stepped clock can run through its seconds
    /// before a busy machine has even started that thread, so the limit here is real time, and each frame waits a little.
    /// </summary>
    public void RunUntilElsewhere(Func<bool> holds, double withinRealSeconds = 60, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var deadline = DateTime.UtcNow.AddSeconds(withinRealSeconds);
        while (!holds())
        {
            if (DateTime.UtcNow > deadline)
                throw new InvalidOperationException($"Not within {withinRealSeconds} s of real time: {what}");
            Thread.Sleep(2);
            Step();
        }
    }

    /// <summary>Waits for the real HTTP requests under way, and delivers their answers.</summary>
    public void FinishRequests()
    {
        World.Web.Settled.Wait();
        Step();
    }

    public void Dispose()
    {
        World.Dispose();
        Platform.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the world and begins another on the same platform.</summary>
    /// <param name="crash">Whether the old one ends without being told.</param>
    /// <param name="meanwhile">What happens while no game runs.</param>
    public void ReplaceWorld(bool crash, Action? meanwhile = null)
    {
        if (!crash)
            World.Quit();
        World.Dispose();
        ThrowFaults();
        meanwhile?.Invoke();
        Platform.Clock.SinceStart = TimeSpan.Zero;
        Platform.Audio.IsPaused = false;
        World = CreateWorld();
    }

    private World CreateWorld()
    {
        var world = new World(Platform, seed++, screenSize);
        world.Faulted += faults.Add;
        return world;
    }

    private void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        var caught = new AggregateException(faults);
        faults.Clear();
        throw caught;
    }
}
