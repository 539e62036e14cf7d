using Pexa.Mobile.Inputs;

/// <summary>Turns the camera's target by the look input, which makes the camera orbit the player.</summary>
public sealed class CameraFollow : ConnectableComponent
{
    /// <summary>The smallest squared length of look input that turns the camera.</summary>
    const float _threshold = 0.01f;

    /// <summary>What the follow camera tracks.</summary>
    public required SceneObject FollowCameraTarget;

    /// <summary>The steepest look down, in degrees.</summary>
    public float TopClamp = 70;

    /// <summary>The steepest look up, in degrees.</summary>
    public float BottomClamp = -30;

    /// <summary>Added to the pitch, in degrees.</summary>
    public float CameraAngleOverride;

    /// <summary>Look input is ignored while this is set.</summary>
    public bool LockCameraPosition;

    MobileInputs inputs = null!;
    float _cameraTargetYaw;
    float _cameraTargetPitch;

    /// <summary>Degrees for each unit of look input.</summary>
    public float CameraSensetivity { get; set; } = 0.4f;

    /// <summary>Folds an angle by one turn if it is beyond one, then clamps it.</summary>
    public static float ClampAngle(float lfAngle, float lfMin, float lfMax) =>
        Math.Clamp(MathF.Abs(lfAngle) > 360 ? lfAngle - MathF.CopySign(360, lfAngle) : lfAngle, lfMin, lfMax);

    public void SetCameraLock(bool lockCamera) => LockCameraPosition = lockCamera;

    public void SwithCameraLockState() => LockCameraPosition = !LockCameraPosition;

    /// <summary>Turns the view by a share of its way to a heading.</summary>
    public void TurnTowards(float yaw, float share) => _cameraTargetYaw = Maths.LerpAngle(_cameraTargetYaw, yaw, share);

    protected override void Wake()
    {
        inputs = Require<MobileInputs>();
        _cameraTargetYaw = FollowCameraTarget.Transform.Rotation.EulerAngles.Y;
    }

    protected override void LateUpdate()
    {
        var look = inputs.Look;
        var turn = look.LengthSquared() >= _threshold && !LockCameraPosition ? look * CameraSensetivity : Vector2.Zero;
        _cameraTargetYaw = ClampAngle(_cameraTargetYaw + turn.X, float.MinValue, float.MaxValue);
        _cameraTargetPitch = ClampAngle(_cameraTargetPitch + turn.Y, BottomClamp, TopClamp);
        FollowCameraTarget.Transform.Rotation = Rotation.Euler(
            _cameraTargetPitch + CameraAngleOverride,
            _cameraTargetYaw,
            0
        );
    }
}
