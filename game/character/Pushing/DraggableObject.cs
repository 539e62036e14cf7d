/// <summary>
/// A block that is simulated while it is dragged, and stands fast otherwise. Once its middle has nothing under it, it
/// slides on off the edge, in lieu of the tipping that it never does, and stands fast again where it comes to rest.
/// </summary>
public class DraggableObject : Component
{
    /// <summary>How far below its base something must be to carry it.</summary>
    const float SupportProbe = 0.12f;

    /// <summary>The probe starts this far inside the block, which a cast ignores.</summary>
    const float ProbeInset = 0.05f;

    /// <summary>Metres per second at which it goes on over the edge.</summary>
    const float SlideSpeed = 1;

    /// <summary>Slower than this, and this near what is under it, a block has landed rather than bounced.</summary>
    const float LandedSpeed = 0.2f;

    /// <inheritdoc cref="LandedSpeed"/>
    const float LandedGap = 0.02f;

    RigidBody _rigidbody = null!;
    Collider _body = null!;
    Vector3 _heading;
    bool _isFalling;

    /// <summary>Whether something stands under its middle.</summary>
    public bool IsSupported => GapUnderneath() <= SupportProbe;

    /// <summary>How far below the middle of its base the nearest solid is, as far as the probe reaches.</summary>
    float GapUnderneath()
    {
        var bounds = _body.Bounds;
        var start = bounds.Center with { Y = bounds.Min.Y + ProbeInset };
        return Physics.CastRay(
            start,
            Vector3.Down,
            ProbeInset + SupportProbe,
            out var hit,
            Layers.Solid,
            Triggers.Ignore
        )
            ? hit.Distance - ProbeInset
            : float.PositiveInfinity;
    }

    /// <summary>Sets the level part of its velocity; it goes on falling as it was.</summary>
    public virtual bool Move(Vector3 velocity)
    {
        if (velocity.Flat != Vector3.Zero)
            _heading = velocity.Flat.Normalized;
        _rigidbody.Velocity = velocity with { Y = _rigidbody.Velocity.Y };
        return true;
    }

    /// <summary>Makes it stand fast, or, when it is over an edge, once it has come down.</summary>
    public virtual void DisablePhysics()
    {
        _isFalling = !IsSupported;
        if (!_isFalling)
            Settle();
    }

    public void EnablePhysics()
    {
        _isFalling = false;
        (_rigidbody.Kinematic, _rigidbody.Velocity) = (false, Vector3.Zero);
    }

    protected override void Wake() => (_rigidbody, _body) = (Require<RigidBody>(), Require<Collider>());

    protected override void FixedUpdate()
    {
        if (!_isFalling)
            return;
        var gap = GapUnderneath();
        if (gap > SupportProbe)
            _rigidbody.Velocity = (_heading * SlideSpeed) with { Y = _rigidbody.Velocity.Y };
        else if (gap <= LandedGap && MathF.Abs(_rigidbody.Velocity.Y) < LandedSpeed)
        {
            _isFalling = false;
            Settle();
        }
    }

    void Settle() => (_rigidbody.Kinematic, _rigidbody.Velocity) = (true, Vector3.Zero);
}
