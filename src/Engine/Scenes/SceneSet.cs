namespace LanternPairs.Engine.Scenes;

/// <summary>The active scene and the persistent objects. A scene is a function that builds its root nodes.</summary>
public sealed class SceneSet(World world)
{
    private readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];
    private readonly List<Node> roots = [];
    private readonly HashSet<Node> persistent = [];
    private readonly Queue<Node> doomed = new();
    private readonly Queue<SceneLoad> loads = new();

    /// <summary>Raised with the scene's name, after its creation steps and before its start steps.</summary>
    public event Action<string>? Loaded;

    public string ActiveName { get; private set; } = "";
    public IReadOnlyList<Node> Roots => roots;

    public void Register(string name, Func<IEnumerable<Node>> build) => builders[name] = build;

    /// <summary>Begins to load a scene in place of the active one.</summary>
    public SceneLoad Load(string name, bool holdActivation = false)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        var load = new SceneLoad(name) { AllowActivation = !holdActivation };
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Puts a node into the active scene.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        Enter([node]);
        return node;
    }

    /// <summary>Lets a node outlive every scene switch. It leaves its parent, which would take it along.</summary>
    public void Keep(Node node)
    {
        if (!node.IsRoot)
            Add(node);
        persistent.Add(node);
    }

    /// <summary>The components of a type on active nodes, oldest root first.</summary>
    public IEnumerable<T> FindAll<T>() =>
        roots.SelectMany(root => root.Tree()).Where(node => node.IsActiveInScene).SelectMany(node => node.Components.OfType<T>());

    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    internal void AdvanceLoad()
    {
        if (!loads.TryPeek(out var load))
            return;
        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
            Activate(loads.Dequeue());
    }

    /// <summary>Calls every running component, those of the scene before the persistent ones.</summary>
    internal void Tell(Action<Component> message)
    {
        var listeners = roots.OrderBy(persistent.Contains).SelectMany(root => root.Tree()).SelectMany(node => node.Components);
        foreach (var component in listeners.ToList().Where(component => component.IsRunning))
            world.Guard(component, message);
    }

    internal void Doom(Node node) => doomed.Enqueue(node);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void DestroyAll()
    {
        foreach (var root in roots.OrderBy(persistent.Contains).ToList())
            root.DestroyNow();
    }

    internal void Forget(Node root)
    {
        root.IsRoot = false;
        roots.Remove(root);
        persistent.Remove(root);
    }

    private void Activate(SceneLoad load)
    {
        DestroyScene();

        // A dying object may have made another, such as a stand-in for a manager, which would hide the new scene's own.
        DestroyScene();
        ActiveName = load.Name;
        Enter([.. builders[load.Name]()]);
        load.Progress = 1;
        world.Guard(() => Loaded?.Invoke(load.Name));
    }

    private void DestroyScene()
    {
        foreach (var root in roots.Except(persistent).ToList())
            root.DestroyNow();
    }

    /// <summary>All are in place before any wakes, so that a creation step can find every object of its scene.</summary>
    private void Enter(Node[] nodes)
    {
        foreach (var node in nodes)
        {
            node.Detach();
            node.IsRoot = true;
            roots.Add(node);
            node.Settle();
            node.MarkActivity();
        }
        foreach (var node in nodes)
            node.SyncComponents();
    }
}

/// <summary>A scene on its way in. A held load stops at <see cref="Ready"/> until its activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    public const float Ready = 0.9f;

    public string Name => name;
    public bool AllowActivation { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
