namespace CinderHalt.Engine;

/// <summary>Directions and vector arithmetic for a left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    /// <summary>Vectors no longer than this have no direction.</summary>
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero for a vector without direction.</summary>
        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => v with { Y = 0 };

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The compass heading of this direction, in -180..180 degrees.</summary>
        public float Yaw => MathF.Atan2(v.X, v.Z) * Maths.RadToDeg;

        public bool HasFiniteValues => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public Vector3 ProjectOnto(Vector3 axis)
        {
            var unit = axis.Normalized;
            return unit * Vector3.Dot(v, unit);
        }

        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.ProjectOnto(normal);

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(v, target);
            return distance == 0 || distance <= maxStep ? target : v + (target - v) / distance * maxStep;
        }

        /// <summary>Blends towards a point; unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, never past it.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(v, target, Maths.Clamp01(t));

        /// <summary>The angle to another direction, in 0..180 degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            v == Vector3.Zero || other == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.RadToDeg;

        /// <summary>The angle to another direction, positive when clockwise as seen from the tip of the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(v, other)) < 0 ? -v.AngleTo(other) : v.AngleTo(other);
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a vector without direction.</summary>
        public Vector2 Normalized => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>This point of the ground plane at a height.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
