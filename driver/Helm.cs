namespace CinderHalt;

/// <summary>Turns the view with the mouse. It first tries the mouse out, so any sensitivity will do.</summary>
sealed class Helm(Driver driver)
{
    const float TrialPixels = 10;
    const float Tolerance = 0.5f;
    const int MostFrames = 240;

    float? pixelsPerDegree;

    Vector3 ViewAngles => driver.Player.cameraTarget.Rotation.EulerAngles;

    public void Face(Vector3 point) => TurnUntilSettled(() => new(YawTo(point), 0), point);

    /// <summary>The camera swings round as it turns, so this homes in over several frames.</summary>
    public void LookAt(Vector3 point) => TurnUntilSettled(() => TurnTo(point), point);

    /// <summary>Runs one frame, in which the view turns to put the point in the middle of the screen.</summary>
    public void Track(Vector3 point) => Turn(TurnTo(point));

    /// <summary>Runs one frame, in which the view turns to put the point ahead of the player.</summary>
    public void SteerTo(Vector3 point) => Turn(new(YawTo(point), 0));

    Vector2 TurnTo(Vector3 point)
    {
        var wanted = Rotation.Look(point - driver.Player.bodyCamera.Transform.Position).EulerAngles;
        return new(Maths.DeltaAngle(ViewAngles.Y, wanted.Y), Maths.DeltaAngle(ViewAngles.X, wanted.X));
    }

    float YawTo(Vector3 point) => Maths.DeltaAngle(ViewAngles.Y, (point - driver.Position).Yaw);

    void TurnUntilSettled(Func<Vector2> error, Vector3 point)
    {
        for (var frame = 0; error().Length() > Tolerance; frame++)
        {
            if (frame == MostFrames)
                throw new InvalidOperationException($"The view cannot be turned to {point} from {driver.Position}");
            Turn(error());
        }
    }

    /// <param name="degrees">To the right and down.</param>
    void Turn(Vector2 degrees)
    {
        if (pixelsPerDegree is { } scale)
        {
            driver.Look(new Vector2(degrees.X, -degrees.Y) * scale);
            return;
        }
        var (before, pixels) = (ViewAngles.Y, MathF.CopySign(TrialPixels, degrees.X));
        driver.Look(new(pixels, 0));
        var turned = Maths.DeltaAngle(before, ViewAngles.Y);
        pixelsPerDegree =
            MathF.Abs(turned) > 1e-3f
                ? pixels / turned
                : throw new InvalidOperationException("The view does not turn; is a window open?");
    }
}
