namespace CinderHalt.Engine;

/// <summary>Where a camera stands, which way it looks and how much it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Part of the way to another pose. The horizon stays level, which a plain blend of rotations would tilt.</summary>
    public CameraPose BlendTo(CameraPose other, float t)
    {
        var (from, to) = (Rotation.EulerAngles, other.Rotation.EulerAngles);
        return new(
            Position.LerpTo(other.Position, t),
            Engine.Rotation.Euler(Maths.LerpAngle(from.X, to.X, t), Maths.LerpAngle(from.Y, to.Y, t), 0),
            Maths.Lerp(FieldOfView, other.FieldOfView, t)
        );
    }
}
