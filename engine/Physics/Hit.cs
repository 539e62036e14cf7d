namespace CinderHalt.Engine;

/// <summary>Where a cast met a collider. The default value is no hit, and has no collider.</summary>
/// <param name="Point">The contact, on the collider's surface.</param>
/// <param name="Normal">Out of the collider.</param>
/// <param name="Distance">How far the cast travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}
