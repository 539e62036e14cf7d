/// <summary>A queue of inactive copies of one template.</summary>
public sealed class SceneObjectPool
{
    readonly Template prefab;
    readonly Queue<SceneObject> poolQueue = new();
    readonly Transform? parent;

    public SceneObjectPool(Template prefab, int initialSize, Transform? parent)
    {
        (this.prefab, this.parent) = (prefab, parent);
        for (var i = 0; i < initialSize; i++)
            Return(prefab.Instantiate(parent));
    }

    public SceneObject Get()
    {
        var copy = poolQueue.TryDequeue(out var queued) ? queued : prefab.Instantiate(parent);
        copy.SetActive(true);
        return copy;
    }

    public void Return(SceneObject obj)
    {
        obj.SetActive(false);
        poolQueue.Enqueue(obj);
    }

    /// <summary>Goes by name, as copies are named after their template.</summary>
    public bool HandlesObject(SceneObject? obj) =>
        obj.IsAlive() && obj.Name.StartsWith(prefab.Name, StringComparison.Ordinal);
}
