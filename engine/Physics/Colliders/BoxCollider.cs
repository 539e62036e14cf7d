namespace CinderHalt.Engine;

/// <summary>A box, turned and scaled with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    /// <summary>In local space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The full extent along each local axis.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>A collider that fills local bounds, such as those of a mesh.</summary>
    public static BoxCollider Filling(Bounds local) => new() { Center = local.Center, Size = local.Size };

    private protected override Volume Shape() =>
        Volume.Box(Transform.PointToWorld(Center), Size * Transform.Scale / 2, Transform.Rotation);
}
