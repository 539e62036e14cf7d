using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when first read after a move.</summary>
public sealed class Transform : SceneEntity
{
    List<Transform>? children;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;

    // Whenever a transform is stale, so is everything below it.
    bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>
    /// Raised when this transform or one above it moves, once until a world value is next read. Meant for putting the
    /// owner on a to-do list: a listener must not read or move any transform.
    /// </summary>
    public event Action? Moved;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in sibling order. Copy them first to move or remove any while iterating.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child is scaled unevenly.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Update();
            return ref worldMatrix;
        }
    }

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings || SiblingIndex == value)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.Notify(static component => component.OnChildrenChanged());
        }
    }

    internal override bool IsDestroyed => Owner.IsDestroyed;

    private protected override SceneObject Owner { get; }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation)
            return;
        (localPosition, localRotation) = (position, rotation);
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Engine.Rotation.Look(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent is not null && Parent.IsWithin(other);

    /// <summary>The first transform of that name below this one, depth first, inactive ones included.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in Children)
            if ((child.Owner.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of a parent, or a root when given none.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"\"{parent.Owner}\" cannot be the parent of \"{Owner}\"");

        var world = keepWorldPose ? (Position, Rotation, Scale) : default;
        Relink(parent);
        if (keepWorldPose)
        {
            SetPose(world.Position, world.Rotation);
            var scale = world.Scale / (parent?.Scale ?? Vector3.One);
            LocalScale = scale.HasFiniteValues ? scale : localScale;
        }

        NotifyParentChanged();
        parent?.Notify(static component => component.OnChildrenChanged());
        Owner.RefreshActivity();
    }

    internal void Detach()
    {
        var parent = Parent;
        Scene.RemoveRoot(Owner);
        parent?.children!.Remove(this);
        Parent = null;
        parent?.Notify(static component => component.OnChildrenChanged());
    }

    void Relink(Transform? parent)
    {
        var wasInScene = Owner.IsInScene;
        Detach();
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        else if (wasInScene)
            Scene.AddRoot(Owner);
        MarkStale();
    }

    void NotifyParentChanged()
    {
        Notify(static component => component.OnParentChanged());
        for (var i = 0; i < Children.Length; i++)
            Children[i].NotifyParentChanged();
    }

    void Notify(Action<Component> hook)
    {
        for (var i = 0; i < Owner.Components.Length; i++)
            Owner.Components[i].RunIfAwake(hook);
    }

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkStale();
    }

    void Update()
    {
        if (!stale)
            return;
        stale = false;
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
    }
}
