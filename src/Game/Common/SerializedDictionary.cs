namespace LanternPairs.Game.Common;

/// <summary>A dictionary that is stored as two lists. Whoever stores or loads the lists runs the matching step.</summary>
public abstract class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keys { get; init; } = [];
    public List<TValue> values { get; init; } = [];

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    /// <summary>Of a repeated key the last value holds; what one list has beyond the other is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keys.Zip(values))
            this[key] = value;
    }
}
