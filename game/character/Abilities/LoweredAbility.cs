/// <summary>An ability that lowers the capsule, and that a low ceiling can force.</summary>
public abstract class LoweredAbility : AbstractAbility
{
    /// <summary>The layers of ceilings.</summary>
    public LayerMask obstaclesMask = Layers.Solid;

    protected float _defaultCapsuleHeight;
    float _defaultCapsuleRadius;

    public override void OnStopAbility() => _capsule.ResetCapsuleSize();

    protected override void Wake()
    {
        base.Wake();
        (_defaultCapsuleHeight, _defaultCapsuleRadius) = (_capsule.GetCapsuleHeight(), _capsule.GetCapsuleRadius());
    }

    protected void LowerCapsule(float height) => _capsule.SetCapsuleSize(height, _capsule.GetCapsuleRadius());

    /// <summary>Whether there is a ceiling within reach overhead that the lowered capsule fits under.</summary>
    protected bool IsUnderCeiling(float reach, float loweredHeight) =>
        Physics.CastSphere(
            Transform.Position,
            _defaultCapsuleRadius,
            Vector3.Up,
            reach,
            out var hit,
            obstaclesMask,
            Triggers.Ignore
        )
        && hit.Point.Y - Transform.Position.Y > loweredHeight;
}
