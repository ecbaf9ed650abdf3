using LanternPairs.Engine.Routines;

namespace LanternPairs.Engine.Scenes;

/// <summary>A component that is called once a frame, from its start step on.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that the engine moves on after the tweens.</summary>
internal interface IAnimated
{
    void Animate(float seconds);
}

/// <summary>Behaviour on a node.</summary>
public abstract class Component : Entity
{
    private Node? node;
    private bool isAwake;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    protected static World World => World.Current;

    /// <summary>Runs the routine's first step now. It ends early when this node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>A routine that waits for some game time and then acts.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>The creation step: once, when the node is first active in a scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>The start step: once, at the beginning of the first frame in which the component runs.</summary>
    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>This node, or one above it, has got another parent while the component was running.</summary>
    internal virtual void OnMoved() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");

    internal void Sync()
    {
        if (node is null)
            return;
        if (!isAwake && node.IsActiveInScene)
        {
            isAwake = true;
            World.Guard(this, static self => self.Awake());
        }

        bool shouldRun = Enabled && node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (this is IUpdatable updatable)
            World.Updating.Set(updatable, shouldRun);
        if (shouldRun && !HasStarted)
            World.Starting.Enqueue(this);
        World.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        World.Guard(this, static self => self.Start());
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (isAwake)
            World.Guard(this, static self => self.OnDestroy());
    }
}
