namespace Zorveld.Features.Runtime.Buildings.Placer;

/// <summary>How the placer aims.</summary>
public class RaycastSettings
{
    /// <summary>Where the aim starts from.</summary>
    public enum RaycastType
    {
        FIRST_PERSON_VIEW,
        THIRD_PERSON_VIEW,
        TOP_DOWN_VIEW,
    }

    /// <summary>Gives the aim its direction; the one that is shown when not set.</summary>
    public Camera? m_Camera;

    /// <summary>The camera, an object, or the pointer.</summary>
    public RaycastType m_ViewType;

    /// <summary>The object that a third-person aim starts from.</summary>
    public Transform? m_FromTransform;

    /// <summary>What the aim can hit.</summary>
    public LayerMask m_LayerMask = LayerMask.Of(Layers.Default);

    /// <summary>A part in the way does not hide a socket behind it.</summary>
    public bool m_Through;

    /// <summary>Moves the aim's start.</summary>
    public Vector3 m_OffsetPosition;

    /// <summary>How far away the player can build.</summary>
    public float m_Distance = 10;

    /// <summary>When set, the aim reaches this far, though building does not.</summary>
    public float m_MaxDistance;

    public float RayDistance => m_MaxDistance != 0 ? m_MaxDistance : m_Distance;

    /// <summary>What distances are measured from.</summary>
    public virtual Transform? GetCaster =>
        m_ViewType == RaycastType.THIRD_PERSON_VIEW ? m_FromTransform : (Camera.Main ?? m_Camera)?.Transform;

    /// <summary>A ray without direction, which hits nothing, when there is nowhere to aim from.</summary>
    public virtual Ray GetRay
    {
        get
        {
            if (!m_Camera.IsAlive())
            {
                Log.Warning("<b>Zorveld</b> : BuildingPlacer component require a camera to work properly!");
                return default;
            }
            return m_ViewType switch
            {
                RaycastType.FIRST_PERSON_VIEW => new(ViewportPoint(m_Camera), m_Camera.Transform.Forward),
                RaycastType.TOP_DOWN_VIEW => m_Camera.ScreenPointToRay(Input.PointerPosition + m_OffsetPosition.XY),
                _ when m_FromTransform is { } from => new(
                    from.Position + from.DirectionToWorld(m_OffsetPosition),
                    m_Camera.Transform.Forward
                ),
                _ => default,
            };
        }
    }

    /// <summary>What the aim meets first.</summary>
    public bool Aim(out Hit hit)
    {
        var ray = GetRay;
        return Physics.CastRay(ray.Origin, ray.Direction, RayDistance, out hit, m_LayerMask, Triggers.Ignore);
    }

    public bool CloseFromPosition(Vector3 position) =>
        m_ViewType == RaycastType.TOP_DOWN_VIEW || DistanceFromCaster(position) < m_Distance;

    public float DistanceFromCaster(Vector3 position) =>
        GetCaster is { } caster ? Vector3.Distance(caster.Position, position) : float.PositiveInfinity;

    /// <summary>The offset, read as a share of the screen from its middle and a depth.</summary>
    Vector3 ViewportPoint(Camera camera)
    {
        var ray = camera.ScreenPointToRay(
            CinderHalt.Engine.Runtime.ScreenSize * (new Vector2(0.5f) + m_OffsetPosition.XY)
        );
        return ray.PointAt(m_OffsetPosition.Z / Vector3.Dot(ray.Direction, camera.Transform.Forward));
    }
}
