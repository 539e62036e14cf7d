/// <summary>Shakes a transform about the local position that it had when the shaker was made.</summary>
public sealed class ObjectShaker(Transform targetCamera)
{
    readonly Transform camera = targetCamera;
    readonly Vector3 originalPosition = targetCamera.LocalPosition;
    float shakeDuration;
    float shakeIntensity;
    bool isShaking;

    /// <param name="intensity">The radius of the shaking, in metres.</param>
    public void StartShake(float duration, float intensity) => (shakeDuration, shakeIntensity) = (duration, intensity);

    /// <summary>For its owner to call once in every frame.</summary>
    public void Tick()
    {
        if (shakeDuration > 0)
        {
            isShaking = true;
            camera.LocalPosition = originalPosition + Rng.InUnitSphere * shakeIntensity;
            shakeDuration -= Time.Delta;
        }
        else if (isShaking)
            (camera.LocalPosition, isShaking) = (originalPosition, false);
    }
}
