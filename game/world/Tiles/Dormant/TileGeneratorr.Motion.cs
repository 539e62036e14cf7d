// Scrolling the strip, speeding up and slowing down.
public sealed partial class TileGeneratorr
{
    /// <summary>The full speed, in metres a second.</summary>
    public float tileSpeed = 3.5f;

    /// <summary>Seconds to reach the full speed, and to come to a smooth stop.</summary>
    public float accelerationDuration = 1,
        decelerationDuration = 1;

    readonly Reactive<bool> isRunning = new(true);
    float accelerationTime,
        decelerationTime;
    bool isSlowingDown;

    public float CurrentSpeed { get; private set; }

    /// <summary>Whether the strip scrolls. It hides the flag that says whether a component runs.</summary>
    public new IReadOnlyReactive<bool> IsRunning => isRunning;

    /// <summary>The centre tile's x, as of the last physics step.</summary>
    public Reactive<float> CurrentOffset { get; set; } = new();

    public void SetSpeed(float speed) => tileSpeed = speed;

    public void StopGeneration() => (isSlowingDown, CurrentSpeed, isRunning.value) = (false, 0, false);

    public void SmoothStopGeneration()
    {
        if (isRunning.value && !isSlowingDown)
            (isSlowingDown, decelerationTime) = (true, 0);
    }

    public void ResumeGeneration() => (isSlowingDown, accelerationTime, isRunning.value) = (false, 0, true);

    protected override void FixedUpdate()
    {
        if (currentCentreTile is not { Transform: var centre })
            return;
        CurrentOffset.value = centre.Position.X;
        if (isSlowingDown)
            SlowDown();
        else if (isRunning.value)
            SpeedUp();

        foreach (var tile in activeTiles)
            tile.Transform.Position += Vector3.Left * (CurrentSpeed * Time.FixedStep);
        if (isRunning.value && !isSlowingDown && MathF.Abs(centre.Position.X - Transform.Position.X) > tileLength)
            ShiftForward();
    }

    void SpeedUp()
    {
        accelerationTime += Time.FixedStep;
        CurrentSpeed = tileSpeed * Maths.Clamp01(accelerationTime / accelerationDuration);
    }

    void SlowDown()
    {
        decelerationTime += Time.FixedStep;
        CurrentSpeed *= 1 - Maths.Clamp01(decelerationTime / decelerationDuration);
        if (decelerationTime >= decelerationDuration)
            StopGeneration();
    }
}
