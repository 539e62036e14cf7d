/// <summary>A block that is simulated while it is dragged, and stands fast otherwise.</summary>
public class DraggableObject : Component
{
    RigidBody _rigidbody = null!;

    /// <summary>Sets the level part of its velocity; it goes on falling as it was.</summary>
    public virtual bool Move(Vector3 velocity)
    {
        _rigidbody.Velocity = velocity with { Y = _rigidbody.Velocity.Y };
        return true;
    }

    public virtual void DisablePhysics() => (_rigidbody.Kinematic, _rigidbody.Velocity) = (true, Vector3.Zero);

    public void EnablePhysics() => (_rigidbody.Kinematic, _rigidbody.Velocity) = (false, Vector3.Zero);

    protected override void Wake() => _rigidbody = Require<RigidBody>();
}
