/*
 * Keeps a box as two opposite corners, and each operation returns a new box. Growing starts from
 * Empty, whose corners are inverted so that the first point included becomes both of them.
 */
namespace CinderHalt.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the start for <see cref="Include(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Include(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Include(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expand(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => !IsEmpty && ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that merely share a face, edge or corner count as intersecting.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Bounds Transform(in Matrix4x4 m)
    {
        // The extents of Empty overflow to negative infinity, which times a zero in the matrix
        // would give NaN.
        if (IsEmpty)
            return this;
        var half = Extents;
        // Each row is where an axis ends up; absolute values let the three reaches add up whatever
        // their signs. A quarter turn about y takes half sizes (1, 2, 3) to (3, 2, 1).
        var reach =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        var center = Vector3.Transform(Center, m);
        return new(center - reach, center + reach);
    }

    public override string ToString() => $"{Min}..{Max}";
}
