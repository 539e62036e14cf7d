/// <summary>Runs a character who jumps beside a marked wall along it, for as long as the animation lasts.</summary>
public sealed class WallRun : AbstractAbility
{
    /// <summary>In metres per second.</summary>
    const float LeastRise = 1;

    /// <summary>As cosines: how far the character may face out from the wall, and must face along it.</summary>
    const float MostOutwards = 0.5f;
    const float LeastAlong = 0.1f;

    /// <summary>The layers of the <see cref="WallRunTrigger"/>s.</summary>
    public LayerMask wallRunMask;

    /// <summary>In metres per second.</summary>
    public float wallRunSpeed = 5;

    /// <summary>Seconds of the glide onto the wall.</summary>
    public float smoothnessTime = 0.1f;

    /// <summary>In metres.</summary>
    public float offsetFromWall = 0.3f;

    /// <summary>The animator state of the run.</summary>
    public string wallRunAnimState = "Wall Run";

    /// <summary>The animator parameter that is on when the wall is on the right.</summary>
    public string mirrorBoolParameter = "Mirror";

    readonly List<Collider> touched = [];
    WallRunTrigger _wall = null!;
    PoseGlide glide;

    public override bool ReadyToRun() => !_mover.IsGrounded() && _mover.GetVelocity().Y > LeastRise && FindWall();

    public override void OnStartAbility()
    {
        var start = _wall.WallContact.Position + _wall.WallContact.Forward * offsetFromWall;
        glide = new(
            Transform,
            start with
            {
                Y = Transform.Position.Y,
            },
            Rotation.Look(_wall.WallMoveDirection),
            smoothnessTime
        );
        _mover.DisableGravity();
        _animator.CrossFade(wallRunAnimState, 0.1f);
        _animator.SetBool(mirrorBoolParameter, _wall.IsRightMove);
    }

    public override void UpdateAbility()
    {
        _mover.Move(_wall.WallMoveDirection * wallRunSpeed);
        if (!glide.Advance(_mover) && HasFinishedAnimation(wallRunAnimState))
            StopAbility();
    }

    public override void OnStopAbility() => _mover.EnableGravity();

    bool FindWall()
    {
        var (feet, radius) = (Transform.Position, _capsule.GetCapsuleRadius());
        var figure = Volume.Capsule(
            feet + Vector3.Up * radius,
            feet + Vector3.Up * (_capsule.GetCapsuleHeight() - radius),
            radius
        );
        foreach (var collider in Physics.Overlap(figure, touched, wallRunMask))
            if (collider.Get<WallRunTrigger>() is { } wall && IsHeadingAlong(wall))
            {
                _wall = wall;
                return true;
            }
        return false;
    }

    bool IsHeadingAlong(WallRunTrigger wall) =>
        Vector3.Dot(wall.WallContact.Forward, Transform.Forward) < MostOutwards
        && Vector3.Dot(wall.WallMoveDirection, Transform.Forward) > LeastAlong;
}
