namespace LanternPairs.Engine.Scenes;

/// <summary>What ships with the game outside any scene: templates by name, and data assets by type.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Func<Component>> templates = [];
    private readonly List<object> assets = [];

    /// <summary>A template builds its nodes and returns the component on the topmost.</summary>
    public void AddTemplate(string name, Func<Component> build) => templates[name] = build;

    public void AddAsset(object asset) => assets.Add(asset);

    public T Instantiate<T>(string name, Node parent)
        where T : Component
    {
        if (!templates.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no template named {name}.", nameof(name));
        var made = (T)build();
        parent.Add(made.Node);
        return made;
    }

    public IReadOnlyList<T> AssetsOf<T>() => [.. assets.OfType<T>()];
}
