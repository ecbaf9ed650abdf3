using System.Diagnostics.CodeAnalysis;

namespace LanternPairs.Engine.Scenes;

/// <summary>A node or a component: something that the engine can destroy while references to it remain.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; internal set; }
}

public static class Entities
{
    /// <summary>False for no reference and for a destroyed object alike.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Adds children and components in order, for nesting templates. A null item is skipped.</summary>
    public static T With<T>(this T node, params IEnumerable<Entity?> items)
        where T : Node
    {
        foreach (var item in items)
        {
            if (item is not null)
                node.Add(item);
        }
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Hands a part of a template to whoever keeps it, without leaving the expression.</summary>
    public static T As<T>(this T entity, out T kept)
        where T : Entity => kept = entity;
}
