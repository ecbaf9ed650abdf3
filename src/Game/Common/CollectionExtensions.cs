using System.Diagnostics.CodeAnalysis;

namespace LanternPairs.Game.Common;

public static class CollectionExtensions
{
    public static T Last<T>(this IList<T> ts) => ts[^1];

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    public static T Random<T>(this IList<T> list) => list[World.Current.Random.Next(list.Count)];

    public static void Shuffle<T>(this IList<T> ts) => CollectionUtils.Shuffle_Fisher_Yates(ts);

    /// <summary>Moves every item this many places toward the end, and around; a negative number moves them back.</summary>
    public static void Rotate<T>(this List<T> list, int position)
    {
        int places = position % list.Count;
        if (places == 0)
            return;
        if (places < 0)
            places += list.Count;
        list.Reverse();
        list.Reverse(0, places);
        list.Reverse(places, list.Count - places);
    }

    /// <summary>Every selection of <paramref name="k"/> items, in the order of their indices.</summary>
    public static List<List<T>> GetCombinations<T>(this List<T> list, int k)
    {
        List<List<T>> result = [];
        List<T> selection = [];
        if (k.InRange3(0, list.Count))
            Walk(0);
        return result;

        void Walk(int start)
        {
            if (selection.Count == k)
            {
                result.Add([.. selection]);
                return;
            }
            for (int i = start; i < list.Count; i++)
            {
                selection.Add(list[i]);
                Walk(i + 1);
                selection.RemoveAt(selection.Count - 1);
            }
        }
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is not { Count: > 0 };

    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dictionary) =>
        dictionary is not { Count: > 0 };

    /// <summary>An index with a chance in proportion to its weight; any index when every weight is 0.</summary>
    public static int SelectWeightedRandomIndex(this IList<int> weights)
    {
        var random = World.Current.Random;
        int drawn = random.Next(weights.Sum());
        for (int i = 0, sum = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (drawn < sum)
                return i;
        }
        return random.Next(weights.Count);
    }
}
