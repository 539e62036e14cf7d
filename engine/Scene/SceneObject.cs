using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>
/// A named node of the scene that carries components. A new object is dormant and runs no hooks, so a builder can put
/// it together in any order; it wakes when it joins the scene, through <see cref="Scene.Add"/> or a parent that is in it.
/// </summary>
public sealed class SceneObject : SceneEntity
{
    readonly List<Component> components = [];
    bool destroying;
    bool destroyed;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer
    {
        get;
        set
        {
            field = value;
            // Colliders are found by layer.
            foreach (var component in components)
                (component as Collider)?.NoteLayerChange();
        }
    }
    public Transform Transform { get; }

    /// <summary>Whether this root object survives <see cref="Scene.Load"/>.</summary>
    public bool KeepAcrossLoads { get; set; }

    /// <summary>The template that this object is a copy or the prototype of.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInHierarchy"/> for the outcome.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene and switched on, as is everything above it.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsInScene => Transform.Root.SceneObject.IsSceneRoot;
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    internal bool IsSceneRoot { get; set; }
    internal override bool IsDestroyed => destroyed;

    private protected override SceneObject Owner => this;

    /// <summary>Attaches a component, which wakes at once when the object is active in the scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.RunDestroyHook();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        Transform.Detach();
        destroyed = true;
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Settles every flag below this object before any hook runs, so hooks see a consistent hierarchy.</summary>
    internal void RefreshActivity()
    {
        using var _ = ListPool.Rent(out List<Component> affected);
        MarkActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    internal void MarkActivity(List<Component> affected)
    {
        var active = IsActive && !destroying && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? IsSceneRoot);
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.MarkActivity(affected);
    }
}
