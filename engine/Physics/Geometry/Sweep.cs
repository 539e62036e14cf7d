namespace CinderHalt.Engine;

/// <summary>A capsule moving in a straight line. With no radius and no length it is a ray.</summary>
readonly record struct Sweep(Volume Shape, Vector3 Direction, float Length)
{
    const int MaxAdvances = 24;

    /// <summary>Approaching more slowly than this, per unit travelled, is sliding along.</summary>
    const float Grazing = 5e-4f;

    public bool IsRay => Shape.Radius == 0;

    /// <summary>The box around the part of the sweep between two distances.</summary>
    public Bounds Covering(float from, float to)
    {
        var bounds = Shape.Bounds.Expand(Gap.Touch);
        var (first, last) = (Direction * from, Direction * to);
        return new(bounds.Min + Vector3.Min(first, last), bounds.Max + Vector3.Max(first, last));
    }

    /// <summary>Finds where the sweep first meets an obstacle. One that it touches and moves away from is not met.</summary>
    public bool Meets(in Volume obstacle, out float distance, out Gap contact)
    {
        if (!IsRay || obstacle.Form == Volume.Forms.Capsule)
            return Advance(obstacle, out distance, out contact);
        var met =
            obstacle.Form == Volume.Forms.Box
                ? RayMeetsBox(obstacle, out distance, out var normal)
                : RayMeetsTriangle(obstacle, out distance, out normal);
        contact = new(0, Shape.A + Direction * distance, normal);
        return met && distance <= Length;
    }

    /// <summary>
    /// The gap to a convex shape closes no faster later than it does now, so it is always safe to advance by as much as
    /// would close it at the present rate.
    /// </summary>
    bool Advance(in Volume obstacle, out float distance, out Gap contact)
    {
        // Working around the sweep's start keeps full precision far from the world's origin.
        var origin = Shape.A;
        var (shape, target) = (Shape.Shifted(-origin), obstacle.Shifted(-origin));
        distance = 0;
        for (var advances = 0; ; advances++)
        {
            contact = Gap.Between(shape.Shifted(Direction * distance), target);
            var closing = -Vector3.Dot(Direction, contact.Normal);
            if (closing < Grazing)
                return false;
            if (contact.Width < Gap.Touch / 2 || advances == MaxAdvances)
                break;
            distance += contact.Width / closing;
            if (distance > Length)
                return false;
        }
        contact = contact with { Point = contact.Point + origin };
        return true;
    }

    bool RayMeetsBox(in Volume box, out float distance, out Vector3 normal)
    {
        var inverse = box.Orientation.Inverted;
        var direction = inverse * Direction;
        var passage = new Passage(inverse * (Shape.A - box.A), direction, Vector3.Zero);
        var crosses = passage.Crosses(new(-box.B, box.B), out var entry, out _);
        distance = MathF.Max(0, entry);
        var beyond = Vector3.Abs(passage.Start + direction * entry) - box.B;
        var axis =
            beyond.X >= MathF.Max(beyond.Y, beyond.Z) ? 0
            : beyond.Y >= beyond.Z ? 1
            : 2;
        normal = box.Orientation * Vector3.Zero.WithElement(axis, -MathF.CopySign(1, direction[axis]));
        return crosses && entry > -Gap.Touch;
    }

    /// <summary>Only from the front, so that a ray leaves a closed mesh unhindered.</summary>
    bool RayMeetsTriangle(in Volume triangle, out float distance, out Vector3 normal)
    {
        normal = triangle.FaceNormal;
        var closing = -Vector3.Dot(Direction, normal);
        var height = Vector3.Dot(Shape.A - triangle.A, normal);
        distance = MathF.Max(0, height / closing);
        return closing > 1e-6f
            && height > -Gap.Touch
            && Closest.IsOver(Shape.A + Direction * distance, triangle, normal);
    }
}
