namespace LanternPairs.Engine.Scenes;

/// <summary>
/// An object of a scene. A new node belongs to no scene and its components sleep, so a template can wire them in peace;
/// they wake when it is first active in a scene.
/// </summary>
public partial class Node(string name = "") : Entity
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;

    /// <summary>A number for sorting pointer hits; the engine gives it no meaning.</summary>
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>Destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsRoot { get; set; }

    /// <summary>Counts deactivations; a routine ends when this is no longer the count at its start.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Adds a component, or makes a node the last child; a child keeps its local place.</summary>
    public T Add<T>(T item)
        where T : Entity
    {
        if (item is Component component)
        {
            component.AttachTo(this);
            components.Add(component);
            component.Sync();
        }
        else if (item is Node child)
        {
            child.Detach();
            child.Parent = this;
            children.Add(child);
            child.Settle();
            child.Refresh();
        }
        return item;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void MoveFirst() => MoveTo(0);

    /// <summary>In the UI the last sibling is drawn on top.</summary>
    public void MoveLast() => MoveTo(int.MaxValue);

    /// <summary>Destroys the node at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        World.Current.Scenes.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.RunDestroy();
        }
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach()
    {
        if (IsRoot)
            World.Current.Scenes.Forget(this);
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Follows a change of parent.</summary>
    internal void Settle()
    {
        Invalidate();
        if (!IsActiveInScene)
            return;
        foreach (var component in Tree().SelectMany(node => node.components).Where(component => component.IsRunning))
            component.OnMoved();
    }

    /// <summary>Brings <see cref="IsActiveInScene"/> up to date below here; all are marked before any is told.</summary>
    internal bool MarkActivity()
    {
        bool now = active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsRoot);
        if (now == IsActiveInScene)
            return false;
        IsActiveInScene = now;
        if (!now)
            Epoch++;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    internal void SyncComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Sync();
        foreach (var child in children.ToArray())
            child.SyncComponents();
    }

    private void Refresh()
    {
        if (MarkActivity())
            SyncComponents();
    }

    private void MoveTo(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Min(index, siblings.Count), this);
    }
}
