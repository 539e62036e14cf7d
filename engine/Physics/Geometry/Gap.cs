namespace CinderHalt.Engine;

/// <summary>The space between a capsule and an obstacle.</summary>
/// <param name="Width">Negative when they overlap.</param>
/// <param name="Point">On the obstacle's surface.</param>
/// <param name="Normal">The way out of the obstacle, towards the capsule.</param>
readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    /// <summary>Shapes that are no further apart, and no deeper in one another, than this are touching.</summary>
    public const float Touch = 2e-4f;

    /// <summary>Nearer than this, the capsule's axis counts as passing through the obstacle.</summary>
    const float Pierced = 1e-4f;

    public static Gap Between(in Volume capsule, in Volume obstacle)
    {
        var gap = obstacle.Form switch
        {
            Volume.Forms.Capsule => ToSegment(capsule.A, capsule.B, obstacle),
            Volume.Forms.Box => ToBox(capsule.A, capsule.B, obstacle),
            _ => ToTriangle(capsule.A, capsule.B, obstacle),
        };
        return new(gap.Width - capsule.Radius - obstacle.Radius, gap.Point + gap.Normal * obstacle.Radius, gap.Normal);
    }

    /// <summary>
    /// The normal of the surface at the contact. On an edge that is the adjoining face which looks most upwards, since
    /// what rests on the rim of a step stands on the step.
    /// </summary>
    public Vector3 UpperFace(in Volume obstacle)
    {
        if (obstacle.Form == Volume.Forms.Capsule)
            return Normal;
        if (obstacle.Form == Volume.Forms.Triangle)
            return Vector3.Dot(obstacle.FaceNormal, Normal) < 0 ? -obstacle.FaceNormal : obstacle.FaceNormal;

        var local = obstacle.Orientation.Inverted * (Point - obstacle.A);
        var best = Vector3.Down;
        for (var axis = 0; axis < 3; axis++)
        {
            var face = obstacle.Orientation * Axis(axis, local[axis]);
            if (MathF.Abs(local[axis]) > obstacle.B[axis] - 10 * Touch && face.Y > best.Y)
                best = face;
        }
        return best;
    }

    static Vector3 Axis(int index, float sign) => Vector3.Zero.WithElement(index, MathF.CopySign(1, sign));

    static Gap? Across(Closest.PointPair pair) =>
        Vector3.Distance(pair.OnSegment, pair.OnOther) is > Pierced and var distance
            ? new(distance, pair.OnOther, (pair.OnSegment - pair.OnOther) / distance)
            : null;

    static Gap ToSegment(Vector3 a, Vector3 b, in Volume other)
    {
        var pair = Closest.SegmentToSegment(a, b, other.A, other.B);
        return Across(pair) ?? new(0, pair.OnOther, Vector3.Right);
    }

    static Gap ToTriangle(Vector3 a, Vector3 b, in Volume triangle)
    {
        var pair = Closest.SegmentToTriangle(a, b, triangle);
        return Across(pair) ?? new(0, pair.OnOther, triangle.FaceNormal);
    }

    static Gap ToBox(Vector3 a, Vector3 b, in Volume box)
    {
        var inverse = box.Orientation.Inverted;
        (a, b) = (inverse * (a - box.A), inverse * (b - box.A));
        var pair = Closest.SegmentToBox(a, b, box.B);
        var local = Across(pair) ?? ShortestWayOut(a, b, box, pair.OnOther);
        return new(local.Width, box.A + box.Orientation * local.Point, box.Orientation * local.Normal);
    }

    /// <summary>Never through the underside: the ground is usually there.</summary>
    static Gap ShortestWayOut(Vector3 a, Vector3 b, in Volume box, Vector3 inside)
    {
        var best = new Gap(float.MinValue, inside, Vector3.Up);
        for (var face = 0; face < 6; face++)
        {
            var normal = Axis(face / 2, face % 2 - 0.5f);
            var width = MathF.Min(Vector3.Dot(a, normal), Vector3.Dot(b, normal)) - box.B[face / 2];
            if (width > best.Width && (box.Orientation * normal).Y > -0.5f)
                best = new(width, inside, normal);
        }
        return best;
    }
}
