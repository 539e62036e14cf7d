namespace Zorveld.Features.Runtime.Buildings;

/// <summary>A point on a part that draws a preview to its place when the player aims near it.</summary>
public sealed partial class BuildingSocket : Component
{
    /// <summary>Half the side of the box in which a part occupies the socket.</summary>
    const float BusyReach = 0.25f;

    /// <summary>A snapped part is a hair larger, which closes the seams.</summary>
    const float Oversize = 1.0001f;

    /// <summary>What fits here, and how.</summary>
    public List<SnappingPointSettings> m_SnappingPoints = [];

    /// <summary>The radius of its trigger.</summary>
    public float m_SocketRadius = 0.25f;

    SphereCollider? m_Collider;

    public bool IsDisabled { get; set; }

    /// <summary>The part that it belongs to.</summary>
    public BuildingPart? ParentBuildingPart => field ??= GetInParents<BuildingPart>();

    public bool IsEnabled() => !IsDisabled;

    /// <summary>The first snapping point for a part, if any.</summary>
    public SnappingPointSettings? GetOffset(BuildingPart part)
    {
        foreach (var point in m_SnappingPoints)
            if (point.Matches(part))
                return point;
        return null;
    }

    public List<SnappingPointSettings> GetMultipleOffset(BuildingPart part) =>
        m_SnappingPoints.FindAll(point => point.Matches(part));

    public bool IsFitting(BuildingPart? part) => !IsDisabled && part is not null && GetOffset(part) is not null;

    /// <summary>Whether a part like this one stands here already. A neighbour's socket for the same place is no such part.</summary>
    public bool IsBusy(BuildingPart part)
    {
        using var _ = ListPool.Rent(out List<Collider> found);
        foreach (
            var collider in Physics.Overlap(
                Volume.Box(Transform.Position, new(BusyReach)),
                found,
                ~LayerMask.Of(Layers.Socket)
            )
        )
            if (
                collider.GetInParents<BuildingPart>() is { } other
                && other != ParentBuildingPart
                && other.Identifier == part.Identifier
            )
                return true;
        return false;
    }

    /// <param name="rotation">The player's own turn, in Euler angles; it counts only for parts that can rotate on a socket.</param>
    public (Vector3 Position, Quaternion Rotation) PoseOf(
        BuildingPart preview,
        SnappingPointSettings offset,
        Vector3 rotation
    ) =>
        (
            Transform.PointToWorld(offset.m_Position),
            Transform.Rotation
                * Rotation.Euler(
                    offset.m_Rotation + (preview.m_PreviewSettings.m_CanRotateOnSocket ? rotation : default)
                )
        );

    /// <inheritdoc cref="PoseOf"/>
    public bool Snap(BuildingPart? preview, SnappingPointSettings offset, Vector3 rotation)
    {
        if (preview is null)
            return false;

        var (position, turn) = PoseOf(preview, offset, rotation);
        if (preview.m_PreviewSettings.m_SmoothMovement)
        {
            var step = preview.m_PreviewSettings.m_MovementSmoothTime * Time.Delta;
            (position, turn) = (
                preview.Transform.Position.MoveTowards(position, step),
                preview.Transform.Rotation.SlerpTo(turn, step)
            );
        }
        preview.Transform.SetPose(position, turn);
        preview.Transform.LocalScale =
            Oversize * (offset.m_Scale != Vector3.One ? offset.m_Scale : (Transform.Parent ?? Transform).LocalScale);
        return true;
    }

    protected override void OnEnabled()
    {
        BuildingManager.Instance?.RegisterBuildingSocket(this);
        SceneObject.Layer = Layers.Socket;
        m_Collider ??= this.GetOrAddComponent<SphereCollider>();
        (m_Collider.IsTrigger, m_Collider.Radius) = (true, m_SocketRadius);
    }

    protected override void OnDestroyed()
    {
        if (Scene.IsLoaded)
            BuildingManager.Instance?.UnregisterBuildingSocket(this);
    }
}
