/// <summary>The scene's one keeper of a kind of short-lived object, with a pool for each template.</summary>
/// <param name="defaultCapacity">The room that a pool starts with.</param>
/// <param name="maxSize">The most spare copies that a pool keeps.</param>
public abstract class TemplatePools<TSelf, TCopy>(int defaultCapacity, int maxSize) : Component
    where TSelf : TemplatePools<TSelf, TCopy>
    where TCopy : SceneEntity
{
    static readonly PerRun<TSelf?> instance = new();

    readonly Dictionary<Template, Mavrel.Pool.ObjectPool<TCopy>> _pools = [];

    public static TSelf? Instance => instance.Value.IfAlive();

    protected override void Wake()
    {
        if (Instance is null)
            instance.Value = (TSelf)this;
        else
            SceneObject.Destroy();
    }

    /// <summary>What of a new copy is handed out.</summary>
    protected abstract TCopy Pooled(SceneObject copy);

    protected Mavrel.Pool.ObjectPool<TCopy> PoolOf(Template template) =>
        _pools.TryGetValue(template, out var pool) ? pool : _pools[template] = CreatePool(template);

    Mavrel.Pool.ObjectPool<TCopy> CreatePool(Template template) =>
        new(
            () => Pooled(template.Build().Inactive().Under(this)),
            copy => copy.SceneObject.SetActive(true),
            copy => copy.SceneObject.SetActive(false),
            copy => copy.SceneObject.Destroy(),
            collectionCheck: false,
            defaultCapacity,
            maxSize
        );
}
