namespace CinderHalt.Engine;

/// <summary>A convex region of space. Queries ask about volumes, and every collider is made of one or more.</summary>
public readonly record struct Volume
{
    internal enum Forms
    {
        /// <summary>All within <see cref="Radius"/> of the segment from A to B; a sphere when they coincide.</summary>
        Capsule,

        /// <summary>Centred on A, with the half extents B, turned by <see cref="Orientation"/>.</summary>
        Box,

        /// <summary>With the corners A, B and C.</summary>
        Triangle,
    }

    internal Forms Form { get; private init; }
    internal Vector3 A { get; private init; }
    internal Vector3 B { get; private init; }
    internal Vector3 C { get; private init; }
    internal float Radius { get; private init; }
    internal Quaternion Orientation { get; private init; }

    public Bounds Bounds =>
        Form switch
        {
            Forms.Capsule => new Bounds(A, A).Include(B).Expand(Radius),
            Forms.Box => new Bounds(-B, B).Transform(
                Matrix4x4.CreateFromQuaternion(Orientation) with
                {
                    Translation = A,
                }
            ),
            _ => new Bounds(A, A).Include(B).Include(C),
        };

    public Vector3 Center =>
        Form switch
        {
            Forms.Capsule => (A + B) / 2,
            Forms.Box => A,
            _ => (A + B + C) / 3,
        };

    /// <summary>The normal of a triangle's front face.</summary>
    internal Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    internal bool IsFinite => (A + B + C).HasFiniteValues && float.IsFinite(Radius + Orientation.W);

    public static Volume Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    /// <summary>A capsule given by the centres of its two ends, in either order.</summary>
    public static Volume Capsule(Vector3 a, Vector3 b, float radius) =>
        new()
        {
            A = a,
            B = b,
            Radius = MathF.Max(0, radius),
        };

    public static Volume Box(Vector3 center, Vector3 halfExtents, Quaternion? rotation = null) =>
        new()
        {
            Form = Forms.Box,
            A = center,
            B = Vector3.Abs(halfExtents),
            Orientation = rotation ?? Quaternion.Identity,
        };

    internal static Volume Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new()
        {
            Form = Forms.Triangle,
            A = a,
            B = b,
            C = c,
        };

    internal Volume Shifted(Vector3 offset) =>
        Form == Forms.Box ? this with { A = A + offset } : this with { A = A + offset, B = B + offset, C = C + offset };

    /// <summary>This volume as seen from a frame of reference.</summary>
    internal Volume RelativeTo(Vector3 origin, Quaternion rotation)
    {
        var (shifted, inverse) = (Shifted(-origin), rotation.Inverted);
        return Form == Forms.Box
            ? this with
            {
                A = inverse * shifted.A,
                Orientation = inverse * Orientation,
            }
            : this with
            {
                A = inverse * shifted.A,
                B = inverse * shifted.B,
                C = inverse * shifted.C,
            };
    }

    /// <summary>The point that lies furthest along a direction.</summary>
    internal Vector3 Furthest(Vector3 direction)
    {
        if (Form == Forms.Box)
            return A + Orientation * Vector3.CopySign(B, Orientation.Inverted * direction);
        var best = Vector3.Dot(B - A, direction) > 0 ? B : A;
        if (Form == Forms.Triangle)
            return Vector3.Dot(C - best, direction) > 0 ? C : best;
        return direction.LengthSquared() > 1e-30f ? best + Vector3.Normalize(direction) * Radius : best;
    }
}
