/*
 * Pins down the sign conventions of the rotation helpers, in degrees, and their results for
 * directions that define no unique rotation.
 */
namespace CinderHalt.Tests;

public sealed class RotationTests
{
    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        Assert.Equal(0, Vector3.Right.AngleTo(Rotation.Euler(0, 90, 0) * Vector3.Forward), 0.01f);
        Assert.Equal(0, Vector3.Down.AngleTo(Rotation.Euler(90, 0, 0) * Vector3.Forward), 0.01f);
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 0.01f);
    }

    /// <summary>
    /// The last case looks straight down, where yaw and roll turn about the same axis; the yaw must
    /// still read back as 45 and the roll as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 10)]
    [InlineData(300, 359, 270)]
    [InlineData(90, 45, 0)]
    public void AnglesAndLookDirectionsReadBack(float pitch, float yaw, float roll)
    {
        var rotation = Rotation.Euler(pitch, yaw, roll);
        Assert.True(Vector3.Distance(new(pitch, yaw, roll), rotation.EulerAngles) < 0.05f, $"{rotation.EulerAngles}");
        Assert.Equal(0, rotation.AngleTo(Rotation.Look(rotation * Vector3.Forward, rotation * Vector3.Up)), 0.05f);
    }

    [Fact]
    public void DegenerateDirectionsAreHarmless()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        // A zero direction gives no rotation instead of NaN.
        Assert.Equal(Quaternion.Identity, Rotation.Look(Vector3.Zero));
        // Looking straight up runs parallel to the usual up vector, and opposite vectors have no
        // single axis between them, so both need an axis chosen for them.
        Assert.Equal(0, Vector3.Up.AngleTo(Rotation.Look(Vector3.Up) * Vector3.Forward), 0.01f);
        Assert.Equal(0, Vector3.Down.AngleTo(Rotation.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up), 0.01f);
    }
}
