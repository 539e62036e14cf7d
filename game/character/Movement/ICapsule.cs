/// <summary>The operations through which abilities resize and switch the character's capsule.</summary>
public interface ICapsule
{
    void SetCapsuleSize(float newHeight, float newRadius);

    void ResetCapsuleSize();

    float GetCapsuleHeight();

    float GetCapsuleRadius();

    void EnableCollision();

    void DisableCollision();
}
