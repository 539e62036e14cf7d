/*
 * Measures flat outlines and cuts them into triangles, keeping nothing between calls. Triangulate
 * clips one corner at a time: IsEar tests it, and Neighbours finds the corners beside it among
 * those still left.
 */
namespace CinderHalt.Engine;

/// <summary>Geometry of flat outlines in space.</summary>
static class Polygon
{
    /// <summary>The outline's normal, as long as its area.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // Fans out from corner 0; the signed cross products let notches subtract. Fewer than three
        // corners give zero.
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    public static Vector3 Center(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        // The mean of the corners, not of the area, so crowded corners pull it their way. An empty
        // outline gives NaN.
        return sum / corners.Length;
    }

    /// <summary>Cuts the outline into triangles by clipping ears; its corners are numbered from <paramref name="first"/>.</summary>
    public static void Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal, int first, List<int> indices)
    {
        Span<int> left = stackalloc int[corners.Length];
        for (var i = 0; i < left.Length; i++)
            left[i] = i;
        // Each pass drops one corner, so five corners give three triangles.
        while (left.Length >= 3)
        {
            // An outline that crosses itself has no ear; its last corner is then clipped regardless.
            var ear = 0;
            while (left.Length > 3 && ear < left.Length - 1 && !IsEar(corners, left, ear, normal))
                ear++;
            var (a, b, c) = Neighbours(left, ear);
            indices.AddRange(first + a, first + b, first + c);
            // Closes the gap: with 0, 1, 2, 3 left and ear 1, this gives 0, 2, 3, 3, and the next
            // line trims the end.
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
    }

    static (int, int, int) Neighbours(ReadOnlySpan<int> left, int at) =>
        (left[(at + left.Length - 1) % left.Length], left[at], left[(at + 1) % left.Length]);

    static bool IsEar(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> left, int at, Vector3 normal)
    {
        var (ia, ib, ic) = Neighbours(left, at);
        var (a, b, c) = (corners[ia], corners[ib], corners[ic]);
        // Positive when the three points turn anticlockwise about the normal, so the normal must
        // match the outline's winding, as AreaVector's does.
        float Side(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        // A straight or inward corner is no ear.
        if (Side(a, b, c) <= 0)
            return false;
        foreach (var other in left)
        {
            var point = corners[other];
            var isOwn = other == ia || other == ib || other == ic;
            // Points on the triangle's edge count as inside.
            if (!isOwn && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0)
                return false;
        }
        return true;
    }
}
