namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>A log, a stone or the like, which is carried to a building site by hand.</summary>
public sealed class CarriableObject : Component, IInteractable
{
    /// <summary>The resource that it is.</summary>
    public string m_CarriableType = "";

    RigidBody m_Rigidbody = null!;
    Collider m_Collider = null!;

    public InteractableType InteractableType => InteractableType.CARRIABLE;
    public Transform? CarriedBy { get; private set; }
    public bool IsCarried => CarriedBy is not null;

    public void PickUp(CarrySlot slot)
    {
        (m_Rigidbody.Kinematic, m_Collider.Enabled) = (true, false);
        Transform.SetParent(CarriedBy = slot.Parent);
        Transform.SetLocalPose(slot.OffsetPosition, Rotation.Euler(slot.OffsetRotation));
    }

    public void Drop(Vector3 velocity)
    {
        Transform.SetParent(CarriedBy = null);
        (m_Collider.Enabled, m_Rigidbody.Kinematic) = (true, false);
        m_Rigidbody.Velocity += velocity;
    }

    protected override void Wake() => (m_Rigidbody, m_Collider) = (Require<RigidBody>(), Require<Collider>());
}
