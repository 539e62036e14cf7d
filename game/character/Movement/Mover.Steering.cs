// Turning stick input into a velocity and a heading.
public sealed partial class Mover
{
    /// <summary>Within this of the target speed, easing gives way to the target itself.</summary>
    const float SpeedTolerance = 0.1f;

    /// <summary>Seconds without a move after which the legs stop.</summary>
    const float StaleSpeedSeconds = 0.5f;

    static readonly int _animIDHeading = Animator.Id("Heading");

    /// <summary>Seconds that a turn takes, roughly.</summary>
    public float RotationSmoothTime = 0.12f;

    /// <summary>How quickly speed follows the stick, per second.</summary>
    public float SpeedChangeRate = 10;

    /// <summary>The share of the speed that is left while aiming.</summary>
    public float aimMoveSpeedMultiplier = 0.35f;

    float _speed;
    float _animationBlend;
    float _rotationVelocity;
    float _timeoutToResetVars;

    public void Move(Vector2 moveInput, float targetSpeed, bool sprint = false) =>
        Move(moveInput, targetSpeed, PlayerView.Rotation, sprint);

    public void Move(Vector2 moveInput, float targetSpeed, Quaternion cameraRotation, bool sprint = false)
    {
        if (_stopAndWait)
            return;
        if (_playerBody.IsAimState.value)
            targetSpeed *= aimMoveSpeedMultiplier;
        if (sprint)
            moveInput.Y = 1;
        if (moveInput.Normalized == Vector2.Zero)
            targetSpeed = 0;

        var inputMagnitude = MathF.Min(moveInput.Length(), 1);
        EaseSpeed(targetSpeed, inputMagnitude);
        _velocity = (Steer(moveInput, cameraRotation.EulerAngles.Y) * _speed) with { Y = _velocity.Y };

        _animator.SetFloat(_animIDSpeed, _animationBlend);
        _animator.SetFloat(_animIDMotionSpeed, inputMagnitude);
        EaseHeading();
        _timeoutToResetVars = StaleSpeedSeconds;
    }

    public float GetSpeed() => _speed;

    public Quaternion GetRotationFromDirection(Vector3 direction) => Rotation.Euler(0, direction.Yaw, 0);

    public Vector3 GetRelativeInput(Vector2 input) =>
        PlayerView.Rotation * Vector3.Right * input.X + (PlayerView.Rotation * Vector3.Forward).Flat * input.Y;

    void EaseSpeed(float targetSpeed, float inputMagnitude)
    {
        var (current, wanted) = (_velocity.XZ.Length(), targetSpeed * inputMagnitude);
        var share = Time.Delta * SpeedChangeRate;
        _speed =
            MathF.Abs(current - targetSpeed) > SpeedTolerance
                ? MathF.Round(Maths.Lerp(current, wanted, share), 3)
                : wanted;
        _animationBlend = Maths.Lerp(_animationBlend, wanted, share);
    }

    /// <summary>Tells the legs which way they carry a body that faces the camera, so that they step sideways or back.</summary>
    void EaseHeading()
    {
        var isSidling = _playerBody.BodyRotateToCamera && _velocity.Flat != Vector3.Zero;
        var wanted = isSidling ? Transform.DirectionToLocal(_velocity).Yaw : 0;
        var heading = Maths.LerpAngle(_animator.GetFloat(_animIDHeading), wanted, Time.Delta * SpeedChangeRate);
        _animator.SetFloat(_animIDHeading, Maths.DeltaAngle(0, heading));
    }

    /// <summary>Turns the body, and returns the direction to move in, which does not wait for the turn.</summary>
    Vector3 Steer(Vector2 moveInput, float cameraYaw)
    {
        var wanted = Rotation.Euler(0, cameraYaw, 0) * moveInput.AtHeight(0);
        if (_playerBody.BodyRotateToCamera)
        {
            TurnTowards(cameraYaw);
            return wanted.ClampLength(1);
        }
        if (wanted.Normalized != Vector3.Zero)
            TurnTowards(wanted.Yaw);
        return wanted.Normalized;
    }

    void TurnTowards(float targetYaw)
    {
        var yaw = Maths.SpringAngle(
            Transform.Forward.Yaw,
            targetYaw,
            ref _rotationVelocity,
            RotationSmoothTime,
            Time.Delta
        );
        Transform.Rotation = Rotation.Euler(0, yaw, 0);
    }

    void ForgetStaleSpeed()
    {
        if (_timeoutToResetVars > 0)
        {
            _timeoutToResetVars -= Time.Delta;
            return;
        }
        _speed = _animationBlend = _timeoutToResetVars = 0;
        _animator.SetFloat(_animIDSpeed, 0);
    }
}
