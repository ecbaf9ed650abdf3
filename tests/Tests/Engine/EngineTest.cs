/*
 * Gives the engine tests their world, helpers to fill it and a list of notes. The test framework
 * makes a new instance for each test and disposes it afterwards, so no state passes between tests.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Tests.Engine;

/// <summary>An empty world for each test, and a list in which to note what happened.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestWorld Test { get; } = new();
    protected World World => Test.World;
    protected List<string> Notes { get; } = [];
    /// <summary>
    /// A copy of the quads as they stand at each read, so step the world first.
    /// </summary>
    protected Quad[] Drawn => World.DrawList.Quads.ToArray();

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Image White(Color? color = null) =>
        new() { Sprite = Sprite.Named("ui/white"), Color = color ?? Color.White };

    /// <summary>
    /// Takes A and C as opposite corners, which holds for quads that are not turned.
    /// </summary>
    protected static Rect BoundsOf(Quad quad) => new(quad.A.Position, quad.C.Position);

    protected RectNode AddCanvas(int order = 0) => Test.AddCanvas(order);

    protected Action Note(string note) => () => Notes.Add(note);

    private protected Probe AddProbe(string name = "probe") => Test.Add(new Probe(name, Notes));
}
