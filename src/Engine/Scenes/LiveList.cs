namespace LanternPairs.Engine.Scenes;

/// <summary>A list that its own items may join and leave while it is walked. Those that join wait for the next walk.</summary>
internal sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> items = [];

    public void Set(T item, bool isListed)
    {
        int index = items.IndexOf(item);
        if (isListed && index < 0)
            items.Add(item);
        else if (!isListed && index >= 0)
            items[index] = null;
    }

    public void ForEach(World world, Action<T> action)
    {
        items.RemoveAll(static item => item is null);
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } item)
                world.Guard(item, action);
        }
    }
}
