namespace CinderHalt.Engine;

/// <summary>The one scene: its root objects, and searches through them.</summary>
public static class Scene
{
    static readonly PerRun<List<SceneObject>> roots = new(() => []);
    static readonly PerRun<Queue<SceneEntity>> doomed = new(() => new());
    static readonly PerRun<string> name = new(() => "");
    static readonly PerRun<bool> unloading = new();

    public static string Name => name.Value;

    /// <summary>False while the scene is torn down, when being destroyed must not count as something that happened in play.</summary>
    public static bool IsLoaded => !unloading.Value;

    public static IReadOnlyList<SceneObject> Roots => roots.Value;

    /// <summary>Replaces the scene. All the objects are in place before the first wakes; they wake in the order given.</summary>
    public static void Load(string sceneName, params IEnumerable<SceneObject> objects)
    {
        var incoming = objects.ToList();
        Unload(root => !root.KeepAcrossLoads);
        unloading.Value = false;
        name.Value = sceneName;

        List<Component> waking = [];
        foreach (var root in incoming)
        {
            AddRoot(root);
            root.MarkActivity(waking);
        }
        foreach (var component in waking)
            component.Refresh();
    }

    /// <summary>Brings a dormant object into the scene as a root, which wakes it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Makes a root object for one component.</summary>
    public static T Add<T>(string objectName, T component)
        where T : Component
    {
        Add(new SceneObject(objectName, component));
        return component;
    }

    /// <summary>The first such component in scene order. Walks the whole scene, so keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots.Value)
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in roots.Value)
            if (includeInactive || root.IsActive)
                root.GetAllInChildren(includeInactive, found);
        return found;
    }

    /// <summary>Every object in scene order, inactive ones included.</summary>
    public static List<SceneObject> AllObjects()
    {
        List<SceneObject> all = [];
        foreach (var root in roots.Value)
            Collect(root.Transform);
        return all;

        void Collect(Transform transform)
        {
            all.Add(transform.SceneObject);
            foreach (var child in transform.Children)
                Collect(child);
        }
    }

    /// <summary>The first active object with a tag.</summary>
    public static SceneObject? FindTagged(string tag) => AllObjects().Find(o => o.IsActiveInHierarchy && o.Tag == tag);

    internal static void AddRoot(SceneObject root)
    {
        if (root.Transform.Parent is not null || root.IsSceneRoot || root.IsDestroyed)
            throw new InvalidOperationException($"\"{root}\" cannot become a root of the scene");
        root.IsSceneRoot = true;
        roots.Value.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            roots.Value.Remove(root);
        root.IsSceneRoot = false;
    }

    internal static void Doom(SceneEntity entity) => doomed.Value.Enqueue(entity);

    internal static void DestroyDoomed()
    {
        while (doomed.Value.TryDequeue(out var entity))
            if (entity is Component component)
                component.RemoveFromObjectNow();
            else
                entity.SceneObject.DestroyNow();
    }

    internal static void Unload(Predicate<SceneObject> which)
    {
        unloading.Value = true;
        foreach (var root in roots.Value.FindAll(which))
            root.DestroyNow();
    }
}
