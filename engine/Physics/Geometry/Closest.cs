namespace CinderHalt.Engine;

/// <summary>Exact nearest points between a segment and the simple shapes.</summary>
static class Closest
{
    const float Degenerate = 1e-12f;

    public static Vector3 OnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared();
        return lengthSquared < Degenerate
            ? a
            : a + along * Maths.Clamp01(Vector3.Dot(point - a, along) / lengthSquared);
    }

    public static PointPair SegmentToSegment(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var across = Vector3.Cross(b - a, d - c);
        var skew = across.LengthSquared();
        var share = skew < Degenerate ? 0 : Vector3.Dot(Vector3.Cross(c - a, d - c), across) / skew;
        var onOther = OnSegment(a.LerpTo(b, share), c, d);
        return new(OnSegment(onOther, a, b), onOther);
    }

    /// <summary>For an axis-aligned box around the origin.</summary>
    public static PointPair SegmentToBox(Vector3 a, Vector3 b, Vector3 half)
    {
        // Along the segment the squared distance is convex, and its slope is linear between the crossings of the box's
        // six planes: narrow down to the stretch in which the slope changes sign, and solve there.
        var along = b - a;
        var (low, high) = (0f, 1f);
        for (var plane = 0; plane < 6; plane++)
        {
            var axis = plane / 2;
            var crossing = ((plane % 2 == 0 ? half[axis] : -half[axis]) - a[axis]) / along[axis];
            if (crossing > low && crossing < high)
                (low, high) = Slope(crossing) > 0 ? (low, crossing) : (crossing, high);
        }
        var (first, last) = (Slope(low), Slope(high));
        var share = first >= 0 ? low : Maths.Lerp(low, high, last > 0 ? first / (first - last) : 1);
        var onSegment = a + along * share;
        return new(onSegment, Vector3.Clamp(onSegment, -half, half));

        float Slope(float at)
        {
            var point = a + along * at;
            return Vector3.Dot(point - Vector3.Clamp(point, -half, half), along);
        }
    }

    public static PointPair SegmentToTriangle(Vector3 a, Vector3 b, in Volume triangle)
    {
        var normal = triangle.FaceNormal;
        var (heightOfA, heightOfB) = (Vector3.Dot(a - triangle.A, normal), Vector3.Dot(b - triangle.A, normal));
        var (nearest, height) =
            heightOfA * heightOfB < 0 ? (Vector3.Lerp(a, b, heightOfA / (heightOfA - heightOfB)), 0)
            : MathF.Abs(heightOfA) <= MathF.Abs(heightOfB) ? (a, heightOfA)
            : (b, heightOfB);
        if (IsOver(nearest, triangle, normal))
            return new(nearest, nearest - normal * height);

        var best = SegmentToSegment(a, b, triangle.A, triangle.B)
            .OrNearer(SegmentToSegment(a, b, triangle.B, triangle.C))
            .OrNearer(SegmentToSegment(a, b, triangle.C, triangle.A));
        if (IsOver(a, triangle, normal))
            best = best.OrNearer(new(a, a - normal * heightOfA));
        return IsOver(b, triangle, normal) ? best.OrNearer(new(b, b - normal * heightOfB)) : best;
    }

    /// <summary>Whether a point lies over a triangle's face. The edges are generous, so that neighbours leave no crack.</summary>
    public static bool IsOver(Vector3 point, in Volume triangle, Vector3 normal) =>
        IsInside(point, triangle.A, triangle.B, normal)
        && IsInside(point, triangle.B, triangle.C, normal)
        && IsInside(point, triangle.C, triangle.A, normal);

    static bool IsInside(Vector3 point, Vector3 from, Vector3 to, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -1e-4f * Vector3.Distance(from, to);

    /// <summary>A point on the segment and the point of the other shape that is nearest to it.</summary>
    public readonly record struct PointPair(Vector3 OnSegment, Vector3 OnOther)
    {
        float DistanceSquared => Vector3.DistanceSquared(OnSegment, OnOther);

        public PointPair OrNearer(PointPair other) => other.DistanceSquared < DistanceSquared ? other : this;
    }
}
