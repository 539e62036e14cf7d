namespace CinderHalt.Engine;

/// <summary>
/// A recipe for scene objects. Every copy comes from running the builder again, so it has its own references, events and
/// closures.
/// </summary>
public class Template : Asset
{
    readonly Func<SceneObject> builder;
    SceneObject? prototype;

    public Template(string name, Func<SceneObject> builder)
    {
        Name = name;
        this.builder = builder;
    }

    /// <summary>One copy that never joins the scene: it runs no hooks, and is only there to be read.</summary>
    public SceneObject Prototype => prototype ??= Build();

    /// <summary>A dormant copy, for a builder to adjust and put into a larger object.</summary>
    public SceneObject Build()
    {
        var copy = builder();
        copy.Name = Name;
        copy.Template = this;
        return copy;
    }

    /// <summary>A copy under a parent, or at the scene's root, with the builder's pose as its local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Place(Build(), parent);

    /// <summary>A copy that wakes at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        if (parent is not null)
            (position, rotation) = (parent.PointToLocal(position), parent.Rotation.Inverted * rotation);
        copy.Transform.SetLocalPose(position, rotation);
        return Place(copy, parent);
    }

    static SceneObject Place(SceneObject copy, Transform? parent) =>
        parent is null ? Scene.Add(copy) : copy.Under(parent);
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject> builder) : Template(name, builder)
    where T : Component
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
