/*
 * Returns the node's component of the asked type, or adds a new one if absent.
 */
namespace LanternPairs.Game.Common;

public static class ObjectExtensions
{
    public static T GetOrAddComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add(new T());
}
