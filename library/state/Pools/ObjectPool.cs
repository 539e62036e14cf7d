/// <summary>Keeps inactive copies of one template and hands out the oldest first.</summary>
public sealed class ObjectPool<T>
    where T : Component
{
    readonly Template<T> template;
    readonly Queue<T> inactive = new();
    readonly Transform? parent;

    public ObjectPool(Template<T> template, int initialSize, Transform? parent = null)
    {
        this.template = template;
        this.parent = parent;
        // The starting stock goes through Return, so each new instance is deactivated before it is
        // queued.
        for (var made = 0; made < initialSize; made++)
            Return(template.Instantiate(parent));
    }

    public T Get()
    {
        // An empty queue makes a new instance, so the pool can outgrow initialSize.
        var instance = inactive.TryDequeue(out var kept) ? kept : template.Instantiate(parent);
        instance.SetActive(true);
        return instance;
    }

    public void Return(T instance)
    {
        instance.SetActive(false);
        // The instance joins the back and waits behind those returned earlier.
        inactive.Enqueue(instance);
    }
}
