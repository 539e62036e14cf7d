namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>Finds what the carrier stands in front of, and tells its listeners when the key is pressed on it.</summary>
public sealed class InteractionController : Component
{
    static readonly PerRun<InteractionController?> instance = new();

    /// <summary>Uses the target.</summary>
    public Key m_InputInteractionKey = Key.E;

    /// <summary>In metres.</summary>
    public float m_InteractionRange = 2;

    /// <summary>How far from straight ahead a target may be, in degrees.</summary>
    public float m_InteractionAngleThreshold = 45;

    /// <summary>Where targets are looked for.</summary>
    public LayerMask m_InteractionLayer;

    public readonly EventList<IInteractable> OnInteractedEvent = new();

    public static InteractionController? Instance => instance.Value.IfAlive();

    public IInteractable? Interactable { get; private set; }

    /// <summary>The collider by which the target was found.</summary>
    public Collider? m_LastHitCollider { get; private set; }

    public void CheckForInteractables()
    {
        (Interactable, m_LastHitCollider) = (null, null);
        var nearest = float.PositiveInfinity;

        using var _ = ListPool.Rent(out List<Collider> found);
        foreach (
            var collider in Physics.Overlap(
                Volume.Sphere(Transform.Position, m_InteractionRange),
                found,
                m_InteractionLayer
            )
        )
        {
            var way = collider.Transform.Position - Transform.Position;
            if (
                way.Length() < nearest
                && Transform.Forward.AngleTo(way) <= m_InteractionAngleThreshold
                && collider.GetInParents<IInteractable>() is { } thing
            )
                (Interactable, m_LastHitCollider, nearest) = (thing, collider, way.Length());
        }
    }

    public void HandleInput()
    {
        if (Interactable is not null && Input.WasPressed(m_InputInteractionKey))
            OnInteractedEvent.Invoke(Interactable);
    }

    protected override void Wake() => instance.Value = this;

    protected override void Update()
    {
        CheckForInteractables();
        HandleInput();
    }
}
