/// <summary>The operations through which abilities move the character.</summary>
public interface IMover
{
    /// <summary>Moves relative to the main camera, with smoothed speed and turning. Sprinting always goes forward.</summary>
    void Move(Vector2 moveInput, float targetSpeed, bool sprint = false);

    /// <summary>The same, relative to a given view.</summary>
    void Move(Vector2 moveInput, float targetSpeed, Quaternion cameraRotation, bool sprint = false);

    /// <summary>Sets the velocity; while gravity is on, only its level part.</summary>
    void Move(Vector3 velocity);

    void StopMovement();

    void SetVelocity(Vector3 velocity);

    Vector3 GetVelocity();

    float GetGravity();

    /// <summary>The level speed of the last camera-relative move.</summary>
    float GetSpeed();

    void EnableGravity();

    void DisableGravity();

    void SetPosition(Vector3 newPosition);

    Quaternion GetRotationFromDirection(Vector3 direction);

    bool IsGrounded();

    Collider? GetGroundCollider();

    /// <summary>Lets the animation move the character. It always does so in full: both arguments are ignored.</summary>
    void ApplyRootMotion(Vector3 multiplier, bool applyRotation = false);

    void StopRootMotion();

    /// <summary>A stick input as a direction in the world, as seen from the camera; not normalised.</summary>
    Vector3 GetRelativeInput(Vector2 input);

    /// <summary>
    /// The height of the feet when the character last stood on something, or none since it was lifted, set down or
    /// held up by other means.
    /// </summary>
    float? GetStandingHeight();
}
