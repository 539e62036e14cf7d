/// <summary>Catches a ladder or a pipe from the air, and climbs it with the stick until an end or the drop input.</summary>
public sealed class ClimbLadderAbility : AbstractAbility
{
    const float FadeSeconds = 0.1f;
    const float DampSeconds = 0.1f;

    /// <summary>How long a ladder that was let go of is not caught again.</summary>
    const float BlockedSeconds = 2;

    /// <summary>How far beyond a limit a ladder is still caught, and how far from it the limit is left again.</summary>
    const float Slack = 0.15f;

    /// <summary>As a cosine: how far the character may face away from the ladder.</summary>
    const float MostAverted = 0.1f;

    /// <summary>The layers of the ladders' colliders.</summary>
    public LayerMask ladderMask;

    /// <summary>The middle of the search for a ladder.</summary>
    public required Transform grabReference;

    /// <summary>The radius of that search.</summary>
    public float overlapRange = 1;

    /// <summary>The animator state on a ladder.</summary>
    public string climbLadderAnimState = "Ladder";

    /// <summary>The animator state on a pipe.</summary>
    public string climbPipeAnimState = "Pipe";

    /// <summary>The animator state of climbing off at the top.</summary>
    public string climbUpAnimState = "Climb.Climb up";

    /// <summary>The animator parameter for the climbing input.</summary>
    public string ladderAnimFloat = "Vertical";

    /// <summary>In metres per second.</summary>
    public float climbSpeed = 1.2f;

    /// <summary>How far the character is from the ladder's line.</summary>
    public float charOffset = 0.3f;

    /// <summary>Seconds of the glide onto the ladder.</summary>
    public float smoothnessTime = 0.12f;

    readonly List<Collider> near = [];
    Ladder _currentLadder = null!;
    Ladder? _blockedLadder;
    float _blockedTime;
    bool _stopDown;
    bool _stopUp;
    bool _climbingUp;
    PoseGlide glide;

    /// <summary>How far the feet are above the bottom limit of the ladder that is being climbed.</summary>
    public float HeightOnLadder => HeightOn(_currentLadder);

    public override bool ReadyToRun() => !_mover.IsGrounded() && FindLadder();

    public override void OnStartAbility()
    {
        var isPipe = _currentLadder.ClimbType == ClimbUpType.Pipe;
        _animator.CrossFade(isPipe ? climbPipeAnimState : climbLadderAnimState, FadeSeconds);
        _mover.DisableGravity();
        // The speed of the jump would carry the character off the line in the glide's last frame.
        _mover.StopMovement();
        glide = new(
            Transform,
            PlaceOnLadder(),
            Rotation.Look(-_currentLadder.PositionAndDirection.Forward),
            smoothnessTime
        );
        _stopDown = _stopUp = _climbingUp = false;
    }

    public override void UpdateAbility()
    {
        if (glide.Advance(_mover))
            return;
        if (!_climbingUp)
            Climb(_action.Move.Y);
        else if (HasFinishedAnimation(climbUpAnimState))
            StopAbility();
    }

    public override void OnStopAbility()
    {
        _mover.EnableGravity();
        _capsule.EnableCollision();
        _mover.StopRootMotion();
    }

    public void BlockLadder() => (_blockedLadder, _blockedTime) = (_currentLadder, Time.Now);

    protected override void Start()
    {
        base.Start();
        connections += _action.OnDropEvent.Subscribe(LetGo);
    }

    /// <summary>Not halfway over the top, where the capsule would come back inside the wall.</summary>
    void LetGo()
    {
        if (!IsAbilityRunning || _climbingUp)
            return;
        StopAbility();
        BlockLadder();
    }

    void Climb(float input)
    {
        _stopDown = IsAtLimit(HeightOnLadder, _stopDown);
        _stopUp = IsAtLimit(HeadroomOn(_currentLadder), _stopUp);
        if (input > 0 && _stopUp && _currentLadder.CanClimbTop)
        {
            ClimbOff();
            return;
        }
        var vertical = (input < 0 ? _stopDown : _stopUp) ? 0 : input;
        _animator.SetFloat(ladderAnimFloat, vertical, DampSeconds);
        _mover.Move(Vector3.Up * (vertical * climbSpeed));
        if (input < 0 && _mover.IsGrounded())
            StopAbility();
    }

    void ClimbOff()
    {
        _animator.CrossFade(climbUpAnimState, FadeSeconds);
        _mover.StopMovement();
        _mover.ApplyRootMotion(Vector3.One);
        _capsule.DisableCollision();
        _climbingUp = true;
    }

    static bool IsAtLimit(float room, bool wasAtLimit) => room < 0 || wasAtLimit && room <= Slack;

    bool FindLadder()
    {
        foreach (var collider in Physics.Overlap(Volume.Sphere(grabReference.Position, overlapRange), near, ladderMask))
            if (collider.Get<Ladder>() is { } ladder && !IsBlocked(ladder) && CanGrab(ladder))
            {
                _currentLadder = ladder;
                return true;
            }
        return false;
    }

    bool IsBlocked(Ladder ladder) => ladder == _blockedLadder && Time.Now - _blockedTime < BlockedSeconds;

    bool CanGrab(Ladder ladder) =>
        Vector3.Dot(Transform.Forward, ladder.PositionAndDirection.Forward) <= MostAverted
        && HeightOn(ladder) >= -Slack
        && HeadroomOn(ladder) >= -Slack;

    Vector3 PlaceOnLadder()
    {
        var line = _currentLadder.PositionAndDirection;
        var height = MathF.Max(Transform.Position.Y, _currentLadder.BottomLimit.Position.Y);
        return (line.Position + line.Forward * charOffset) with
        {
            Y = MathF.Min(height, _currentLadder.TopLimit.Position.Y - _capsule.GetCapsuleHeight()),
        };
    }

    float HeightOn(Ladder ladder) => Transform.Position.Y - ladder.BottomLimit.Position.Y;

    float HeadroomOn(Ladder ladder) => ladder.TopLimit.Position.Y - Transform.Position.Y - _capsule.GetCapsuleHeight();
}
