/*
 * Builds small walls in front of the player and checks when a ledge is grabbed, kept or lost. Wall
 * puts up a climbable block within reach of a jump from the start, and HangUnderALowRoof adds a
 * roof that leaves the player hanging instead of climbing up. The tests then press keys or change
 * the ledge, let time pass and ask the climb ability or the scheduler what is running. The
 * snapping rule is checked on a bare Ledge, without the game running.
 */
namespace CinderHalt.Tests;

/// <summary>The rules of grabbing and holding that the quarry's wall does not show.</summary>
public sealed class LedgeTests : PlayerFixture
{
    ClimbAbility Climb => Body.mover.Require<ClimbAbility>();

    [Theory]
    [InlineData(0.25f, 1, false, 0f)]
    [InlineData(0.26f, 1, false, null)]
    [InlineData(0.26f, -1, false, 0f)]
    [InlineData(0.26f, 0, false, 0f)]
    [InlineData(0.9f, 1, true, 0f)]
    [InlineData(1, 0, false, 0f)]
    [InlineData(1.1f, 0, false, 2f)]
    public void AHitSnapsToTheNearestGrabPoint(float x, float normalZ, bool isLimit, float? snappedX)
    {
        // The points stand at 0 and 2. A hit at exactly 1 goes to the first and one at 1.1 to the
        // second. With a normal along +Z the reach ends between 0.25 and 0.26, which a limit tag
        // lifts; a normal the other way or of zero length does not shorten it.
        var first = new SceneObject("First").Tagged(isLimit ? Ledge.LimitTag : "");
        var ledge = new Ledge { grabPoints = [first.Transform, new SceneObject("Second").At(2, 0, 0).Transform] };
        Assert.Equal(snappedX, ledge.GetClosestPoint(new(x, 0, 0), new(0, 0, normalZ))?.Position.X);
        Assert.Null(new Ledge().GetClosestPoint(new(x, 0, 0)));
    }

    [Fact]
    public void AFallGrabsNothingWithoutAJumpPress()
    {
        // As a trigger the wall can be detected but does not hold the falling body up.
        Wall(height: 6).IsTrigger = true;
        Feet = new(0, 5, 0);
        Game.Wait(0.5f);
        Assert.IsType<AirControlAbility>(Scheduler.CurrentAbility);
        // At most 3.5 means that at least 1.5 m were fallen past the wall.
        Assert.InRange(Feet.Y, 0, 3.5f);
    }

    [Fact]
    public void TheJumpThatGrabsAFreeTopCarriesOnUp()
    {
        Wall(height: 2.8f);
        Game.Press(Key.Space).Wait(2.5f);
        Assert.IsType<Locomotion>(Scheduler.CurrentAbility);
        Assert.Equal(2.8f, Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData("layer", false)]
    [InlineData("tag", false)]
    [InlineData("obstacle", false)]
    [InlineData("behind", false)]
    [InlineData("detected", true)]
    public void OnlyALedgeThatIsMarkedFacedAndFreeIsGrabbed(string twist, bool isGrabbed)
    {
        var wall = Wall(height: 2.8f).SceneObject;
        // The twist doubles as the tag, so only the "tag" row carries the one that is ignored. The
        // "layer" and "detected" rows share the Default layer and differ just in the automatic
        // detection set below.
        wall.OnLayer(twist is "layer" or "detected" ? Layers.Default : Layers.Climbable).Tagged(twist);
        Climb.ignoreTags.Add("tag");
        (Climb.useAutoDetection, Climb.autoDetectionMask) = (twist == "detected", LayerMask.Of(Layers.Default));
        if (twist == "obstacle")
            Block(new(0, 3.3f, 0.2f), new(8, 0.4f, 0.3f));
        if (twist == "behind")
            Body.mover.Transform.Rotation = Rotation.Euler(0, 180, 0);

        Game.Press(Key.Space).Wait(0.6f);
        Assert.Equal(isGrabbed, Climb.IsAbilityRunning);
    }

    [Fact]
    public void AMovingLedgeCarriesThePlayerAndAVanishedOneDropsThem()
    {
        var ledge = HangUnderALowRoof();
        var before = Feet;
        for (var frame = 0; frame < 50; frame++)
        {
            // Fifty steps of this add up to 1 m sideways and 0.5 m up, the offset expected of the
            // feet.
            ledge.Transform.Position += new Vector3(0.02f, 0.01f, 0);
            Game.Step();
        }

        Assert.InRange(Vector3.Distance(before + new Vector3(1, 0.5f, 0), Feet), 0, 0.02f);

        // A ledge that is gone for three steps and comes back must find the player hanging half a
        // second later; only the destroyed one ends in a walk on the floor.
        ledge.Enabled = false;
        Game.Step(3);
        ledge.Enabled = true;
        Game.Wait(0.5f);
        Assert.True(Climb.IsHanging);

        ledge.SceneObject.Destroy();
        Game.Wait(1.5f);
        Assert.IsType<Locomotion>(Scheduler.CurrentAbility);
    }

    [Fact]
    public void ALedgeThatWasLetGoIsNotGrabbedAgainAtOnce()
    {
        HangUnderALowRoof();
        // The wait is as long as the one in which a jump from the ground does grab, so a refusal
        // here is not just a grab still to come.
        Game.Press(Key.X).Press(Key.Space).Wait(0.6f);
        Assert.False(Climb.IsAbilityRunning);
    }

    [Fact]
    public void DebugShapesAreForgottenWhenTheirTimeIsUp()
    {
        var debug = Body.mover.SceneObject.Add<CastDebug>();
        debug.DrawLabel("Here", Vector3.Zero, Color.Red, duration: 1);
        // Given no duration, the sphere is gone by the first check, while the label lasts its
        // second.
        debug.DrawSphere(Vector3.Zero, 1, Color.Red);
        Game.Wait(0.5f);
        Assert.Equal((1, 0), (debug.Labels.Count, debug.Spheres.Count));
        Game.Wait(1);
        Assert.Empty(debug.Labels);
    }

    /// <summary>A climbable block whose face is just ahead of the player.</summary>
    static BoxCollider Wall(float height)
    {
        // The block stands on the floor, and half its depth of 2 taken from 1.35 puts the face at
        // 0.35.
        var wall = Block(new(0, height / 2, 1.35f), new(8, height, 2));
        wall.SceneObject.OnLayer(Layers.Climbable);
        return wall;
    }

    BoxCollider HangUnderALowRoof()
    {
        var wall = Wall(height: 2.8f);
        // The roof's underside is at 3.3, half a metre above the edge: too low to climb onto the
        // top, yet clear of the hands.
        Block(new(0, 3.6f, 1.4f), new(8, 0.6f, 2));
        Game.Press(Key.Space).Wait(1.5f);
        Assert.True(Climb.IsHanging);
        return wall;
    }
}
