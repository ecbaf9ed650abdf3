namespace LanternPairs.Game.Common;

/// <summary>The base of the managers: one component of a scene that everything else reaches through <see cref="Ins"/>.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The one found before, else the first active one of the loaded scenes, else a new and bare one.</summary>
    public static T Ins
    {
        get
        {
            var cache = World.Shared<Cache>();
            if (!cache.m_Ins.Exists())
                cache.m_Ins = World.Scenes.Find<T>();
            if (!cache.m_Ins.Exists())
            {
                cache.m_Ins = World.Scenes.Add(new Node()).Add(new T());
                cache.m_Ins.Node.Name = $"{typeof(T).Name} (Singleton)";
            }
            return cache.m_Ins;
        }
    }

    /// <summary>Neither searches nor creates.</summary>
    public static bool HasInstance => World.Shared<Cache>().m_Ins.Exists();

    private sealed class Cache
    {
        public T? m_Ins;
    }
}
