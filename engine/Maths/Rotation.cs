namespace CinderHalt.Engine;

/// <summary>Rotations in degrees. Euler angles apply in the order z, x, y; positive pitch looks down.</summary>
public static class Rotation
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
            : Quaternion.Identity;

    /// <summary>Faces a direction, upright. No direction gives the identity.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            return FromTo(Vector3.Forward, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var dot = Vector3.Dot(from, to);
        if (dot > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        var helper = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
        return Around(helper.ProjectOnPlane(from), 180);
    }

    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
                return level < 1e-4f
                    ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
                    : new(
                        Degrees(pitch),
                        Degrees(MathF.Atan2(forward.X, forward.Z)),
                        Degrees(MathF.Atan2(right.Y, up.Y))
                    );
            }
        }

        /// <summary>The angle to another rotation, in 0..180 degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        /// <summary>Blends towards a rotation along the shortest arc, never past it.</summary>
        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(q, target, Maths.Clamp01(t)));

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            q.AngleTo(target) is > 0 and var angle ? q.SlerpTo(target, maxDegrees / angle) : target;
    }

    /// <summary>Rounding noise just under zero reads as 0 rather than as 360.</summary>
    static float Degrees(float radians) =>
        radians < -1e-5f ? radians * Maths.RadToDeg + 360 : MathF.Max(0, radians * Maths.RadToDeg);
}
