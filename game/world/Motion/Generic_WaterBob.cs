/// <summary>Lets an object rise, fall and rock as if it floated.</summary>
public sealed class Generic_WaterBob : Component
{
    /// <summary>How far it rises and falls, in metres.</summary>
    public float bobbingHeight = 0.08f;

    /// <summary>In radians a second.</summary>
    public float bobbingSpeed = 1.5f;

    /// <summary>How far it rocks, in degrees.</summary>
    public float rotationAmount = 0.8f;

    /// <summary>Adds to the speed and the rocking at random, so that neighbours fall out of step.</summary>
    public bool randomOffset = true;

    /// <summary>The least and the most that is added.</summary>
    public Vector2 randomRange = new(0.1f, 1);

    Vector3 startPos;
    Quaternion startRotation;

    protected override void Start()
    {
        (startPos, startRotation) = (Transform.Position, Transform.Rotation);
        if (!randomOffset)
            return;
        bobbingSpeed += Rng.Range(randomRange.X, randomRange.Y);
        rotationAmount += Rng.Range(randomRange.X, randomRange.Y);
    }

    protected override void Update()
    {
        var phase = Time.Now * bobbingSpeed;
        Transform.SetPose(
            Transform.Position with
            {
                Y = startPos.Y + bobbingHeight * MathF.Sin(phase),
            },
            startRotation * Rotation.Euler(rotationAmount * Vector3.Sin(phase * new Vector3(0.5f, 0.7f, 0.9f)))
        );
    }
}
