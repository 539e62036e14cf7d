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

    BuildingSocket? NearestToAim(BuildingPart preview, RaycastSettings aim)
    {
        var (ray, radius) = (aim.GetRay, aim.RayDistance / 2);
        var (best, bestAngle) = ((BuildingSocket?)null, m_MaxAngle);

        using var _ = ListPool.Rent(out List<Collider> found);
        foreach (var collider in Physics.Overlap(Volume.Sphere(ray.PointAt(radius), radius), found, m_LayerMask))
        {
            if (collider.Get<BuildingSocket>() is not { } socket || !socket.IsFitting(preview))
                continue;
            var position = socket.Transform.Position;
            var angle = ray.Direction.AngleTo(position - ray.Origin);
            if (
                angle < bestAngle
                && aim.CloseFromPosition(position)
                && !IsHidden(collider, ray.Origin, aim)
                && !socket.IsBusy(preview)
            )
                (best, bestAngle) = (socket, angle);
        }
        return best;
    }
}
