namespace CinderHalt.Engine;

/// <summary>A cylinder with rounded ends.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    /// <summary>In local space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Before scaling.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip, before scaling.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The local direction in which it is long.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Up;

    private protected override Volume Shape()
    {
        var (axis, scale) = (Axis.Normalized, Vector3.Abs(Transform.Scale));
        var across = scale * (Vector3.One - Vector3.Truncate(Vector3.Abs(axis)));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var toEnd = Transform.Rotation * axis * MathF.Max(0, Height * (axis * scale).Length() / 2 - radius);
        var center = Transform.PointToWorld(Center);
        return Volume.Capsule(center - toEnd, center + toEnd, radius);
    }
}
