using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>
/// One move of a <see cref="CapsuleController"/> among the obstacles around it: up, then sideways, then down. Every
/// part of it is swept, so nothing is ever passed through.
/// </summary>
ref struct CapsuleWalk(CapsuleController controller, List<Piece> obstacles, Vector3 feet, float height)
{
    const int MaxSlides = 5;
    const int MaxPushes = 4;
    const float Negligible = 1e-5f;

    /// <summary>On ground whose normal rises less than this (60 degrees), and as far out on an edge, it slips.</summary>
    const float LeastFooting = 0.5f;

    /// <summary>How far a step up carries it in at least, in radii, to find footing on the edge.</summary>
    const float StepIn = 0.17f;

    readonly float leastWalkable = MathF.Cos(controller.SlopeLimit * Maths.DegToRad);

    public Vector3 Feet { get; private set; } = feet;

    /// <summary>The height of the contact that holds it up.</summary>
    public float? Ground { get; private set; }

    public bool HitCeiling { get; private set; }

    readonly Volume Padded => controller.StandingAt(Feet, height, controller.SkinWidth);

    /// <summary>Leaves whatever has moved into it, or whatever it was put into.</summary>
    public void GetClear()
    {
        RiseAboveTerrain();
        for (var push = 0; push < MaxPushes && DeepestOverlap() is { } overlap; push++)
            Glide(overlap.Normal * -overlap.Width);
    }

    /// <returns>How much of the wanted growth there was room for.</returns>
    public float Grow(float wanted)
    {
        var room = Probe(Vector3.Up, wanted)?.Distance ?? wanted;
        height += room;
        return room;
    }

    /// <param name="ground">The height of the ground that it starts on, if any.</param>
    public void Go(Vector3 motion, float? ground)
    {
        if (motion.Y > 0)
        {
            var start = Feet.Y;
            Glide(Vector3.Up * motion.Y);
            HitCeiling = Feet.Y - start < motion.Y / 4;
            ground = null;
        }

        var before = Feet;
        if (Stride(motion.Flat) is { } wall && ground is { } groundHeight)
            TryStep(before, motion.Flat, wall, groundHeight);

        if (motion.Y < 0)
            Drop(-motion.Y);
    }

    /// <summary>Moves freely, sliding along whatever is in the way.</summary>
    void Glide(Vector3 motion)
    {
        var previous = Vector3.Zero;
        for (var slide = 0; slide < MaxSlides && Advance(ref motion) is { } contact; slide++)
        {
            motion = Deflect(motion, contact.Normal, previous);
            previous = contact.Normal;
        }
    }

    /// <summary>Walks: slopes are followed at full pace, and anything steeper is an upright wall.</summary>
    /// <returns>The normal of the first wall that was in the way.</returns>
    Vector3? Stride(Vector3 motion)
    {
        var (wanted, previous) = (motion, Vector3.Zero);
        Vector3? firstWall = null;
        for (var slide = 0; slide < MaxSlides && Advance(ref motion) is { } contact; slide++)
        {
            var normal = contact.Normal;
            if (normal.Y >= leastWalkable)
            {
                motion.Y = -Vector3.Dot(motion.Flat, normal) / normal.Y;
                continue;
            }
            normal = normal.Flat.Normalized;
            firstWall ??= normal;
            motion = Deflect(motion.Flat, normal, previous);
            previous = normal;
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
        }
        return firstWall;
    }

    /// <summary>Repeats a blocked stride over the top, and keeps the outcome if it ends on a step that is low enough.</summary>
    void TryStep(Vector3 start, Vector3 motion, Vector3 wall, float groundHeight)
    {
        var blocked = Feet;
        var inwards = -Vector3.Dot(motion, wall);
        if (inwards <= Negligible)
            return;

        Feet = start;
        var lift = Vector3.Up * (controller.StepOffset + MathF.Max(0, groundHeight - start.Y));
        Advance(ref lift);
        var gained = -Vector3.Dot(blocked - start, wall);
        Stride(motion - wall * MathF.Max(0, gained + StepIn * controller.Radius - inwards));

        var drop = Vector3.Down * (Feet.Y - start.Y);
        var isStep =
            Advance(ref drop) is { } landing
            && landing.Normal.Y >= LeastFooting
            && landing.Surface.Y >= leastWalkable
            && landing.Point.Y - groundHeight <= controller.StepOffset + Gap.Touch
            && Vector3.Dot(blocked - Feet, wall) > Gap.Touch;
        if (!isStep)
            Feet = blocked;
    }

    /// <summary>Falls: it stops dead on footing, so that it never creeps down a hill, and slips off anything else.</summary>
    void Drop(float distance)
    {
        var (motion, previous, start) = (Vector3.Down * distance, Vector3.Zero, Feet.Y);
        float? touched = null;
        for (var slide = 0; slide < MaxSlides && Advance(ref motion) is { } contact; slide++)
        {
            touched = contact.Point.Y;
            if (contact.Normal.Y >= LeastFooting)
            {
                Ground = touched;
                return;
            }
            motion = Deflect(motion, contact.Normal, previous);
            previous = contact.Normal;
            if (motion.Y >= 0)
                break;
        }

        // Wedged between slopes that are each too steep to stand on.
        if (start - Feet.Y < distance / 20)
            Ground = touched;
    }

    /// <summary>Takes from a motion what goes into a surface; when that leads into the previous one, follows their crease.</summary>
    static Vector3 Deflect(Vector3 motion, Vector3 normal, Vector3 previous)
    {
        var along = motion - normal * Vector3.Dot(motion, normal);
        return Vector3.Dot(along, previous) < -Negligible * Negligible
            ? motion.ProjectOnto(Vector3.Cross(normal, previous))
            : along;
    }

    /// <summary>Moves up to the first obstacle, and leaves in <paramref name="motion"/> what remains.</summary>
    Contact? Advance(ref Vector3 motion)
    {
        var length = motion.Length();
        if (length < Negligible)
            return null;
        var contact = Probe(motion / length, length);
        var travelled = motion * ((contact?.Distance ?? length) / length);
        Feet += travelled;
        motion -= travelled;
        return contact;
    }

    readonly Contact? Probe(Vector3 direction, float length)
    {
        var sweep = new Sweep(Padded, direction, length);
        var region = sweep.Covering(0, length);
        Contact? nearest = null;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(obstacles))
        {
            // What already runs through its very axis has no side to keep it on.
            if (
                !piece.Volume.Bounds.Intersects(region)
                || !sweep.Meets(piece.Volume, out var distance, out var gap)
                || gap.Width <= -sweep.Shape.Radius
            )
                continue;
            var contact = new Contact(distance, gap.Point, gap.Normal, gap.UpperFace(piece.Volume));
            if (nearest is not { } best || contact.IsBefore(best))
                nearest = contact;
        }
        return nearest;
    }

    readonly Gap? DeepestOverlap()
    {
        var capsule = Padded.Shifted(-Feet);
        var region = Padded.Bounds;
        Gap? deepest = null;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(obstacles))
            if (
                piece.Volume.Bounds.Intersects(region)
                && Gap.Between(capsule, piece.Volume.Shifted(-Feet)) is var gap
                && gap.Width < (deepest?.Width ?? -5 * Gap.Touch)
            )
                deepest = gap;
        return deepest;
    }

    void RiseAboveTerrain()
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(obstacles))
            if (piece.Collider is TerrainCollider { Heights: var heights } && heights.Contains(Feet.X, Feet.Z))
            {
                Feet = Feet with { Y = MathF.Max(Feet.Y, heights.HeightAt(Feet.X, Feet.Z)) };
                return;
            }
    }

    /// <param name="Normal">From the contact towards the capsule's axis.</param>
    /// <param name="Surface">The normal of the face that was touched, which differs on an edge.</param>
    readonly record struct Contact(float Distance, Vector3 Point, Vector3 Normal, Vector3 Surface)
    {
        /// <summary>Of the triangles that share an edge, the upper one speaks for it.</summary>
        public bool IsBefore(Contact other) =>
            Vector3.Dot(Normal, other.Normal) > 0.9999f && MathF.Abs(Distance - other.Distance) < Gap.Touch
                ? Surface.Y > other.Surface.Y
                : Distance < other.Distance;
    }
}
