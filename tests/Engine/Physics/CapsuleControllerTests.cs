/*
 * Drives a CapsuleController over terrain, steps, walls and clutter and checks where its feet end
 * up. Each test builds obstacles with the fixture's helpers, then mostly calls Walk, which turns a
 * velocity into one Move per frame and can run a check after each. The tests share walker and
 * frameTime, but xUnit makes a new instance for each case, so changes to them do not carry over.
 */
namespace CinderHalt.Tests;

public class CapsuleControllerTests : PhysicsFixture
{
    /// <summary>
    /// The walker is not given these numbers, so they must match the controller's defaults:
    /// expected positions put the feet Skin above the ground and the axis Radius + Skin from a
    /// wall.
    /// </summary>
    const float Skin = 0.02f;
    const float Radius = 0.28f;

    readonly CapsuleController walker;
    float frameTime = 1 / 60f;

    /// <summary>
    /// Placed here and not in a field initializer, since those run before the base class has made
    /// its Host.
    /// </summary>
    public CapsuleControllerTests() => walker = Place(new CapsuleController(), new(0, Skin, 0));

    Vector3 Feet => walker.Transform.Position;

    [Theory]
    [InlineData(20, true), InlineData(43, true), InlineData(48, false), InlineData(70, false)]
    public void WalksUpSlopesWithinItsLimitAtFullPaceAndStandsStillOnThem(float degrees, bool climbs)
    {
        // The slope begins at z = 1.5. Speed 2 for 3 s gives z = 6 only if climbing costs no
        // horizontal pace.
        Ground((_, z) => MathF.Max(0, z - 1.5f) * MathF.Tan(degrees * Maths.DegToRad));
        Walk(new(0, 0, 2), seconds: 3);
        Assert.True(walker.IsGrounded);
        Assert.InRange(Feet.Z, climbs ? 5.98f : 1, climbs ? 6.02f : 1.6f);

        var before = Feet;
        Walk(default, seconds: 5);
        AssertNear(before, Feet, 1e-4f);
    }

    [Fact]
    public void SlipsOffACliffButStandsInACrevice()
    {
        // Both sides rise at about 72 degrees, too steep to stand on alone, but at x = 0 they hold
        // the capsule between them.
        Ground((x, _) => MathF.Abs(x) * 3);
        walker.Transform.Position = new(3, 10, 0);
        Walk(default, seconds: 0.5f);
        Assert.False(walker.IsGrounded);
        Walk(default, seconds: 3);
        Assert.True(walker.IsGrounded);
        Assert.Equal(0, Feet.X, 0.01f);
    }

    [Theory]
    [InlineData(0.1f, 2, 0, true), InlineData(0.34f, 2, 0, true), InlineData(0.34f, 0.3f, 0, true)]
    [InlineData(0.3f, 5, 70, true), InlineData(0.37f, 2, 0, false), InlineData(0.6f, 7, 20, false)]
    public void TakesStepsUpToItsOffset(float height, float speed, float heading, bool climbs)
    {
        Floor();
        foreach (var build in new Func<Vector3, Vector3, Collider>[] { (at, size) => Box(at, size), MeshBox })
        foreach (var fps in new[] { 60, 10 })
        {
            // The front face is at z = 21 - 20 = 1. A walk is about 6 long, so even at heading 70
            // it would reach z = 6 * cos 70 = 2.05.
            var step = build(new(0, height / 2, 21), new(60, height, 40));
            (walker.Transform.Position, frameTime) = (new(0, Skin, 0), 1f / fps);
            Walk(Rotation.Euler(0, heading, 0) * Vector3.Forward * speed, seconds: 6 / speed);
            Assert.Equal(Skin + (climbs ? height : 0), Feet.Y, 1e-3f);
            step.Enabled = false;
        }
    }

    [Fact]
    public void ClimbsStairsWithoutLosingPaceOrGround()
    {
        Floor();
        // Step i has its top at 0.25 * i and its front at z = 1 + 0.3 * i, so the last one rises
        // to 3 at z = 4.6.
        for (var i = 1; i <= 12; i++)
            Box(new(0, i * 0.25f - 0.125f, 11 + i * 0.3f), new(2, 0.25f, 20));
        Walk(new(0, 0, 2), seconds: 3, () => Assert.True(walker.IsGrounded));
        AssertNear(new(0, 3 + Skin, 6), Feet, 0.5f);
    }

    [Fact]
    public void SlidesAlongAWallOfManyPartsWithoutCatchingOnTheSeams()
    {
        Floor();
        // The wall's face is at x = Radius + Skin, so the walker starts at its resting gap and X
        // must stay 0 past the seams at z = 0.5, 1.5 and so on.
        for (var z = 0; z < 12; z++)
            Box(new(Radius + Skin + 0.1f, 1, z), new(0.2f, 2, 1));
        Walk(new(3, 0, 2), seconds: 5, () => Assert.Equal(0, Feet.X, 1e-3f));
        AssertNear(new(0, Skin, 10), Feet, 0.01f);
    }

    [Theory]
    [InlineData(15), InlineData(45), InlineData(75)]
    public void ComesToRestInACornerAndGetsOutAgain(float halfAngle)
    {
        Ground((x, z) => 0.1f * z + 0.05f * x);
        // The plates cross at z = 2 and open towards the walker by twice halfAngle, from 30 to 150
        // degrees.
        foreach (var side in new[] { -1, 1 })
            Box(new(0, 1, 2), new(0.05f, 4, 20), Rotation.Euler(0, side * halfAngle, 0));
        Walk(new(0.3f, 0, 4), seconds: 2);

        var rest = Feet;
        Walk(new(0.3f, 0, 4), seconds: 1, () => AssertNear(rest, Feet, 5e-4f));
        Walk(new(0, 0, -2), seconds: 1);
        Assert.Equal(rest.Z - 2, Feet.Z, 0.02f);
    }

    [Fact]
    public void NoSpeedCarriesItThroughAThinWallOrFloor()
    {
        Box(new(0, -0.005f, 0), new(50, 0.01f, 50));
        MeshBox(new(0, 2, 5), new(50, 4, 0.01f));
        walker.Move(new(0, 0, 400));
        walker.Move(new(0, -400, 0));
        AssertNear(new(0, Skin, 4.995f - Radius - Skin), Feet);
    }

    [Fact]
    public void RegrownUnderACeilingItStaysPutAndGrowsWhenThereIsRoom()
    {
        Floor();
        walker.Height = 0.6f;
        // The underside is at 0.8, so a height of 2 cannot fit yet. Height is not set again: the
        // walker has to grow by itself once past the edge at x = 2.
        Box(new(0, 0.9f, 0), new(4, 0.2f, 4));
        walker.Height = 2;
        Walk(default, seconds: 1, () => AssertNear(new(0, Skin, 0), Feet));

        Walk(new(2, 0, 0), seconds: 2);
        AssertNear(new(4, Skin, 0), Feet, 0.05f);
        Assert.Equal(2, walker.Bounds.Size.Y, 1e-3f);
    }

    [Fact]
    public void GetsOutOfWhatItIsPutIntoAndIgnoresNonsense()
    {
        Ground((_, _) => 1);
        // The box spans x = -0.3 to 0.7, so the shortest way out sideways is to x = -0.6.
        Box(new(0.2f, 2.5f, 0), new(1, 3, 5));
        walker.Move(new(float.NaN));
        Walk(default, seconds: 0.2f);
        AssertNear(new(-0.3f - Radius - Skin, 1 + Skin, 0), Feet, 0.01f);
    }

    [Theory]
    [InlineData(60), InlineData(10)]
    public void ALongRandomWalkNeverEndsInsideOrUnderAnything(int fps)
    {
        var (heights, middle) = (Ground(Hills).Heights, new Vector2(120, -120));
        for (var i = 0; i < 150; i++)
            Clutter(i, heights.PointAt(middle.X + Rng.Range(-15f, 15), middle.Y + Rng.Range(-15f, 15)));
        (walker.Transform.Position, frameTime) = (middle.AtHeight(20), 1f / fps);
        walker.SceneObject.Layer = 2;

        var legsOnTheSpot = 0;
        for (var leg = 0; leg < 500; leg++)
        {
            // Height 20 is above everything: the hills reach 12 and the clutter stays below 17.
            // This comes before start is read, so the transfer does not count as progress.
            if (Vector2.Distance(Feet.XZ, middle) > 17)
                walker.Transform.Position = middle.AtHeight(20);
            var (start, heading) = (Feet, Rng.InUnitCircle.Normalized * Rng.Range(1f, 7));
            Walk(heading.AtHeight(leg % 4 == 0 ? 6 : 0), seconds: 1, AssertClear);
            // One short leg may just have met an obstacle; 15 in a row, each with a new random
            // heading, mean the walker is stuck.
            legsOnTheSpot = Vector3.Distance(start, Feet) < 0.3f ? legsOnTheSpot + 1 : 0;
            Assert.True(legsOnTheSpot < 15, $"Stuck at {Feet}");
        }

        void AssertClear()
        {
            Assert.Null(Physics.FirstOverlap(walker.Volume, ~LayerMask.Of(2)));
            Assert.True(Feet.Y > heights.HeightAt(Feet.X, Feet.Z));
        }
    }

    static void Clutter(int index, Vector3 at)
    {
        var size = new Vector3(Rng.Range(0.05f, 3), Rng.Range(0.1f, 3), Rng.Range(0.05f, 3));
        Collider collider = (index % 4) switch
        {
            0 => Place(new CapsuleCollider { Radius = size.X / 4, Height = 4 }, at),
            1 => MeshBox(at, size),
            _ => Box(at + Vector3.Up * Rng.Range(0f, 2), size),
        };
        collider.Transform.Rotation = Rotation.Euler(index % 3 * Rng.Range(-30f, 30), Rng.Range(0f, 360), 0);
    }

    /// <summary>Moves as the player does: pressed onto the ground, and falling when off it. A rising velocity jumps.</summary>
    void Walk(Vector3 velocity, float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < MathF.Round(seconds / frameTime); frame++)
        {
            // The parameter is a copy that keeps Y between frames, so a fall gathers speed. On the
            // ground Y restarts at -5, which gives -5.25 at 60 fps. A jump of 6 is still 5.75
            // after one frame, above 2, so it is not pressed back down.
            velocity.Y = (walker.IsGrounded && velocity.Y < 2 ? -5 : velocity.Y) - 15 * frameTime;
            walker.Move(velocity * frameTime);
            eachFrame?.Invoke();
        }
    }
}
