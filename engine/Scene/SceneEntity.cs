using System.Diagnostics.CodeAnalysis;

namespace CinderHalt.Engine;

/// <summary>A scene object, its transform or one of its components: each can look up components around it.</summary>
public abstract class SceneEntity
{
    public SceneObject SceneObject => Owner;

    internal abstract bool IsDestroyed { get; }

    private protected abstract SceneObject Owner { get; }

    /// <summary>The first component on this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in SceneObject.Components)
            if (component is T match)
                return match;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template must have.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{SceneObject.Path}\" has no {typeof(T).Name}");

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? SceneObject.Transform.Parent?.GetInParents<T>();

    /// <summary>The first one on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in SceneObject.Transform.Children)
            if ((includeInactive || child.SceneObject.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All those on this object, appended to a list or in a new one.</summary>
    public List<T> GetAll<T>(List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in SceneObject.Components)
            if (component is T match)
                into.Add(match);
        return into;
    }

    /// <summary>All those on this object and, depth first, below it, appended to a list or in a new one.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into = GetAll(into);
        foreach (var child in SceneObject.Transform.Children)
            if (includeInactive || child.SceneObject.IsActive)
                child.GetAllInChildren(includeInactive, into);
        return into;
    }
}
