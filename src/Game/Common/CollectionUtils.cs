namespace LanternPairs.Game.Common;

/// <summary>Shuffles, each in place.</summary>
public static class CollectionUtils
{
    /// <summary>Shuffles by the platform's unpredictable bytes, one to a pick, which limits it to 255 items.</summary>
    public static void ShuffleList<T>(IList<T> list)
    {
        if (list.Count > byte.MaxValue)
            throw new ArgumentException($"Cannot shuffle {list.Count} items: the most is {byte.MaxValue}.", nameof(list));
        for (int n = list.Count; n > 1; n--)
            list.Swap(DrawBelow(n), n - 1);
    }

    public static void Shuffle_Fisher_Yates<T>(IList<T> list)
    {
        var random = new Random(World.Current.Random.Next());
        for (int n = list.Count - 1; n > 0; n--)
            list.Swap(n, random.Next(n + 1));
    }

    /// <summary>Yields no orders, whatever the list holds.</summary>
    public static List<List<T>> ShuffleUnique<T>(IList<T> list) => [];

    private static int DrawBelow(int n)
    {
        // Only a whole multiple of n of the byte's values is accepted, so that every remainder is equally likely.
        int bound = byte.MaxValue - byte.MaxValue % n;
        Span<byte> drawn = stackalloc byte[1];
        do
            World.Current.Platform.FillRandom(drawn);
        while (drawn[0] >= bound);
        return drawn[0] % n;
    }
}
