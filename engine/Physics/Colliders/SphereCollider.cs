namespace CinderHalt.Engine;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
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

    private protected override Volume Shape()
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Volume.Sphere(Transform.PointToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
