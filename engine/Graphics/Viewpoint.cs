namespace CinderHalt.Engine;

/// <summary>A place to draw the scene from, and the lens: its vertical angle in degrees and its range in metres.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Facing,
    float FieldOfView = 55,
    float Near = 0.15f,
    float Far = 600
)
{
    public Vector3 Forward => Facing * Vector3.Forward;

    public static Viewpoint LookingAt(Vector3 target, Vector3 from, float fieldOfView = 55) =>
        new(from, Rotation.Look(target - from), fieldOfView);

    /// <summary>From the world to the screen, with depth running from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Facing * Vector3.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, aspect, Near, Far);
}
