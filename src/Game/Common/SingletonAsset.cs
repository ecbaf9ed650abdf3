namespace LanternPairs.Game.Common;

/// <summary>The base of a data asset of which the game ships exactly one.</summary>
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>
{
    /// <summary>Loaded on first use; null, with an error in the log, for as long as the resources hold none.</summary>
    public static T? Ins => World.Current.Shared<Cache>().instance ??= Load();

    private static T? Load()
    {
        var assets = World.Current.Resources.AssetsOf<T>();
        if (assets.Count == 0)
        {
            Log.Error("Could not find any singleton scriptable object instances in the resources");
            return null;
        }
        if (assets.Count > 1)
            Log.Warning("Multiple instances of the singleton scriptable object found in the resources");
        return assets[0];
    }

    private sealed class Cache
    {
        public T? instance;
    }
}
