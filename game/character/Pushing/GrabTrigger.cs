/// <summary>One side of a <see cref="DraggableObject"/>, held from within the trigger volume on this object.</summary>
public class GrabTrigger : Component, IDraggableObject, IHandIKTarget, ICharacterTargetPos
{
    /// <summary>Where the character stands, and which way it faces.</summary>
    public required Transform targetCharacterTransform;

    /// <summary>Where the right wrist goes.</summary>
    public Transform? rightIK;

    /// <summary>Where the left wrist goes.</summary>
    public Transform? leftIK;

    /// <summary>Stands in for the character as a part of the dragged block, so that walls stop them both.</summary>
    public required Collider characterRefCollider;

    DraggableObject _block = null!;

    public Transform Target => targetCharacterTransform;

    public bool IsSupported => _block.IsSupported;

    public virtual void StartDrag()
    {
        _block.EnablePhysics();
        characterRefCollider.Enabled = true;
    }

    public virtual void StopDrag()
    {
        _block.DisablePhysics();
        characterRefCollider.Enabled = false;
    }

    public virtual bool Move(Vector3 velocity) => _block.Move(velocity);

    public virtual Transform? GetLeftHandTarget() => leftIK;

    public virtual Transform? GetRightHandTarget() => rightIK;

    public virtual Transform GetTarget() => targetCharacterTransform;

    public void SetPushState(bool isPushed)
    {
        if (isPushed)
            _block.EnablePhysics();
        else
            _block.DisablePhysics();
    }

    protected override void Wake()
    {
        _block = GetInParents<DraggableObject>()!;
        characterRefCollider.Enabled = false;
    }
}
