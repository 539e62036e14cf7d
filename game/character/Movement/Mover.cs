/// <summary>
/// Carries the player's capsule: gravity, the velocity that the running ability asked for, or root motion. Its
/// transform is the player's position for everybody else.
/// </summary>
public sealed partial class Mover : Component, IMover, ICapsule
{
    const float TerminalVelocity = 53;

    /// <summary>The downward speed that keeps a grounded character on the ground down slopes and steps.</summary>
    const float GroundingSpeed = 5;

    /// <summary>Rising faster than this, the character is taking off.</summary>
    const float TakeOffSpeed = 2;

    const float HoldSeconds = 0.5f;

    static readonly int _animIDSpeed = Animator.Id("Speed");
    static readonly int _animIDMotionSpeed = Animator.Id("Motion Speed");

    /// <summary>Whether gravity pulls.</summary>
    public bool UseGravity = true;

    /// <summary>Vertical acceleration, in metres per second squared.</summary>
    public float Gravity = -15;

    CapsuleController _controller = null!;
    AbilityScheduler _abilityScheduler = null!;
    Animator _animator = null!;
    PlayerBody _playerBody = null!;
    Routine? _waitRoutine;
    Vector3 _velocity;

    /// <summary>What gravity added to the vertical velocity in this frame.</summary>
    float _gravityThisFrame;

    float? _standingHeight;
    float _initialCapsuleHeight;
    float _initialCapsuleRadius;
    bool _useRootMotion;
    bool _stopAndWait;

    public Vector3 GetCurrentVelocity => _velocity;

    public bool StopAndWaitState => _stopAndWait;

    /// <summary>The capsule's middle, in local space.</summary>
    public Vector3 CenterPoint => _controller.Center;

    public void Move(Vector3 velocity) => _velocity = UseGravity ? velocity with { Y = _velocity.Y } : velocity;

    public void StopMovement()
    {
        _speed = 0;
        _velocity = Vector3.Zero;
        _animator.SetFloat(_animIDSpeed, 0);
        _animator.SetFloat(_animIDMotionSpeed, 0);
    }

    public void SetVelocity(Vector3 velocity) => _velocity = velocity;

    public Vector3 GetVelocity() => _velocity;

    public float GetGravity() => Gravity;

    public void EnableGravity() => UseGravity = true;

    public void DisableGravity() => UseGravity = false;

    public void SetPosition(Vector3 newPosition) => (Transform.Position, _standingHeight) = (newPosition, null);

    public void SetLocalPosition(Vector3 newPosition) =>
        (Transform.LocalPosition, _standingHeight) = (newPosition, null);

    public float? GetStandingHeight() => _standingHeight;

    public void ApplyRootMotion(Vector3 multiplier, bool applyRotation = false) => _useRootMotion = true;

    public void StopRootMotion() => _useRootMotion = false;

    public void SetCapsuleSize(float newHeight, float newRadius) =>
        (_controller.Height, _controller.Radius) = (newHeight, MathF.Min(newHeight / 2, newRadius));

    public void ResetCapsuleSize() => SetCapsuleSize(_initialCapsuleHeight, _initialCapsuleRadius);

    public float GetCapsuleHeight() => _controller.Height;

    public float GetCapsuleRadius() => _controller.Radius;

    public void EnableCollision() => _controller.Enabled = true;

    public void DisableCollision() => _controller.Enabled = false;

    /// <summary>Stops the character and holds it still until <see cref="ResetWait"/>.</summary>
    public void Stop()
    {
        StopMovement();
        _stopAndWait = true;
    }

    public void ResetWait() => _stopAndWait = false;

    /// <summary>Holds the character still for a moment.</summary>
    public void StopAndWait()
    {
        Stop();
        _waitRoutine?.Stop();
        _waitRoutine = StartRoutine(ResetWaitRoutine());
    }

    public void DeathEvent()
    {
        DisableGravity();
        StopMovement();
        DisableCollision();
        _useRootMotion = true;
    }

    /// <summary>Stands the character up again where the player's root is: at the spawn point.</summary>
    public void Resurrection()
    {
        ResetWait();
        SetLocalPosition(Vector3.Zero);
        StopMovement();
        EnableGravity();
        EnableCollision();
        StopRootMotion();
    }

    protected override void Wake()
    {
        _controller = Require<CapsuleController>();
        (_initialCapsuleHeight, _initialCapsuleRadius) = (_controller.Height, _controller.Radius);
        _abilityScheduler = Require<AbilityScheduler>();
        _animator = Require<Animator>();
        _animator.RootMoved += FollowRootMotion;
    }

    protected override void Start() => _playerBody = ServiceLocator.Resolve<PlayerBody>();

    protected override void Update()
    {
        ApplyGravity();
        CheckGround();
        ForgetStaleSpeed();
        if (!UseGravity || !_controller.Enabled)
            _standingHeight = null;
        if (_useRootMotion || !_controller.Enabled)
            return;
        // Held still, for a window, but not in the air: one opened in mid-jump lets the player come down.
        if (_stopAndWait)
        {
            MoveController(Vector3.Up * ((_velocity.Y - _gravityThisFrame / 2) * Time.Delta));
            return;
        }
        if (!_abilityScheduler.CombatCanChanged())
        {
            StopMovement();
            return;
        }

        // Gravity grew the velocity steadily over the frame, so the frame's fall is at its mean: a jump then rises as high
        // and carries as far at any frame rate.
        MoveController((_velocity - Vector3.Up * _gravityThisFrame / 2) * Time.Delta);
        // Otherwise a jump would cling to a ceiling until gravity had worn it down.
        if (_controller.HitCeiling)
            _velocity.Y = 0;
    }

    void ApplyGravity()
    {
        if (_controller.IsGrounded && _velocity.Y < TakeOffSpeed)
            _velocity.Y = -GroundingSpeed;
        // The limit is on rising: a fall keeps gathering speed.
        _gravityThisFrame = UseGravity && _velocity.Y < TerminalVelocity ? Gravity * Time.Delta : 0;
        _velocity.Y += _gravityThisFrame;
    }

    void FollowRootMotion(RootMotion motion)
    {
        if (!_useRootMotion)
            return;
        if (_controller.Enabled)
            MoveController(motion.Translation);
        else
            Transform.Position += motion.Translation;
        Transform.Rotation *= motion.Turn;
    }

    /// <summary>Moves the capsule, and notes where the feet stood if something held them up.</summary>
    void MoveController(Vector3 motion)
    {
        _controller.Move(motion);
        if (_controller.Footing is { } footing && UseGravity)
            _standingHeight = footing + _controller.SkinWidth;
    }

    IEnumerator<Wait> ResetWaitRoutine()
    {
        yield return Wait.Seconds(HoldSeconds);
        ResetWait();
    }
}
