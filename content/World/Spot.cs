namespace CinderHalt.Content;

/// <summary>A point where something belongs, and the way that it faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    /// <summary>Puts an object here, whose parent must be at the origin.</summary>
    public SceneObject Hold(SceneObject thing) => thing.At(Position).Turned(Yaw);
}
