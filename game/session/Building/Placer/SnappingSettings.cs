namespace Zorveld.Features.Runtime.Buildings.Placer;

/// <summary>How the placer picks the socket that the player means.</summary>
public sealed class SnappingSettings
{
    /// <summary>The ways to pick a socket.</summary>
    public enum DetectionType
    {
        OVERLAP,
        RAYCAST,
    }

    /// <summary>The free one nearest to the aim, or the last one on it.</summary>
    public DetectionType m_Type;

    /// <summary>Where sockets are looked for.</summary>
    public LayerMask m_LayerMask = LayerMask.Of(Layers.Socket);

    /// <summary>How far off the aim a socket may be, in degrees.</summary>
    public float m_MaxAngle = 20;

    public BuildingSocket? FindSocket(BuildingPart preview, RaycastSettings aim) =>
        preview.TryGetBasicsCondition is { IgnoreSocket: true } ? null
        : m_Type == DetectionType.RAYCAST ? LastOnAim(aim)
        : NearestToAim(preview, aim);

    static bool IsHidden(Collider socket, Vector3 from, RaycastSettings aim) =>
        !aim.m_Through
        && Physics.CastLine(from, socket.Bounds.ClosestPoint(from), out var hit, aim.m_LayerMask, Triggers.Ignore)
        && hit.Collider.GetInParents<BuildingPart>() is not null;

    BuildingSocket? LastOnAim(RaycastSettings aim)
    {
        var ray = aim.GetRay;
        BuildingSocket? last = null;
        using var _ = ListPool.Rent(out List<Hit> hits);
        foreach (var hit in Physics.CastRayAll(ray.Origin, ray.Direction, aim.m_Distance, hits, m_LayerMask))
            last = hit.Collider.Get<BuildingSocket>() ?? last;
        return last;
    }

    /// <summary>
    /// The place that the player looks at: the part that a socket would hold beside the place where the aim lands, such
    /// as a wall on the edge of a floor that is looked at through the empty place of another wall. When the aim lands
    /// beside none, it is the socket nearest to the aim by angle, first among those whose parts the aim passes through
    /// before it meets something solid, so that a wall is never offered on top of one that the aim meets below its top.
    /// </summary>
    BuildingSocket? NearestToAim(BuildingPart preview, RaycastSettings aim)
    {
        var (ray, radius) = (aim.GetRay, aim.RayDistance / 2);
        var sight = aim.Aim(out var hit) ? hit.Distance : aim.RayDistance;
        var seen = ray.PointAt(sight);
        var (lookedAt, bestGap) = ((BuildingSocket?)null, Landing);
        var (passed, bestPassed) = ((BuildingSocket?)null, m_MaxAngle);
        var (nearest, bestAngle) = ((BuildingSocket?)null, m_MaxAngle);

        using var _ = ListPool.Rent(out List<Collider> found);
        foreach (var collider in Physics.Overlap(Volume.Sphere(ray.PointAt(radius), radius), found, m_LayerMask))
        {
            if (
                collider.Get<BuildingSocket>() is not { IsDisabled: false } socket
                || socket.GetOffset(preview) is not { } offset
            )
                continue;
            var position = socket.Transform.Position;
            var angle = ray.Direction.AngleTo(position - ray.Origin);
            var room = new PartRoom(socket, preview, offset);
            var gap = room.Distance(seen);
            var isPassed = room.Entry(ray) <= sight + BehindTheAim;
            if (
                (angle < bestAngle || gap < bestGap || (isPassed && angle < bestPassed))
                && aim.CloseFromPosition(position)
                && !IsHidden(collider, ray.Origin, aim)
                && !socket.IsBusy(preview)
            )
            {
                if (gap < bestGap)
                    (lookedAt, bestGap) = (socket, gap);
                if (isPassed && angle < bestPassed)
                    (passed, bestPassed) = (socket, angle);
                if (angle < bestAngle)
                    (nearest, bestAngle) = (socket, angle);
            }
        }
        return lookedAt ?? passed ?? nearest;
    }

    /// <summary>Metres past the first solid thing on the aim that a part may still begin, as one that stands on it does.</summary>
    const float BehindTheAim = 0.3f;

    /// <summary>Metres from the place where the aim lands within which a part counts as looked at.</summary>
    const float Landing = 0.5f;

    /// <summary>The box of the part that a socket would hold, where it would hold it.</summary>
    readonly struct PartRoom
    {
        readonly Vector3 position;
        readonly Quaternion inverse;
        readonly Vector3 scale;
        readonly Bounds box;

        public PartRoom(BuildingSocket socket, BuildingPart preview, SnappingPointSettings offset)
        {
            (position, var rotation) = socket.PoseOf(preview, offset, default);
            (inverse, scale, box) = (
                rotation.Inverted,
                preview.Transform.LocalScale,
                preview.m_ModelSettings.m_ModelBounds
            );
        }

        Vector3 ToLocal(Vector3 point) => inverse * (point - position) / scale;

        /// <summary>Metres from a point to the box.</summary>
        public float Distance(Vector3 point) =>
            box.IsEmpty ? float.PositiveInfinity : Vector3.Distance(box.ClosestPoint(ToLocal(point)), ToLocal(point));

        /// <summary>How far along the ray it enters the box; infinity when it misses.</summary>
        public float Entry(Ray ray)
        {
            if (box.IsEmpty)
                return float.PositiveInfinity;
            // Not normalised, so that a distance along it is still one in metres along the ray.
            var (origin, direction) = (ToLocal(ray.Origin), inverse * ray.Direction / scale);
            var (near, far) = (0f, float.PositiveInfinity);
            for (var axis = 0; axis < 3; axis++)
            {
                var (from, along, min, max) = (origin[axis], direction[axis], box.Min[axis], box.Max[axis]);
                if (MathF.Abs(along) < 1e-6f)
                {
                    if (from < min || from > max)
                        return float.PositiveInfinity;
                    continue;
                }
                var (a, b) = ((min - from) / along, (max - from) / along);
                (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
                if (near > far)
                    return float.PositiveInfinity;
            }
            return near;
        }
    }
}
