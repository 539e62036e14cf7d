/*
 * Drives the player through the keys over floors, ceilings, slopes and stairs, and measures speed,
 * height and the ability that ends up running. Obstacles are built with Block in coordinates
 * measured from the floor's middle, the same as Feet, so their numbers compare directly. Pace lets
 * a second pass each time it is called, so a key held before it is still acting while it measures.
 * Tests that take a frame rate set it before any movement, since the outcome must not depend on
 * it.
 */
namespace CinderHalt.Tests;

public class MovementTests : PlayerFixture
{
    [Theory]
    [InlineData(new[] { Key.W }, 2, 0)]
    [InlineData(new[] { Key.W, Key.D }, 2, 45)]
    [InlineData(new[] { Key.S, Key.Shift }, 5.3f, 180)]
    [InlineData(new[] { Key.A, Key.C }, 3, -90)]
    public void KeysMoveRelativeToTheCameraAndTurnTheBody(Key[] keys, float speed, float heading)
    {
        Game.Look(new(300, 0)).Step(2).Hold(keys).Wait(1);
        var pace = Pace();

        // The view must have turned by more than 20 degrees, or movement along the world's axes
        // would pass as well.
        Assert.NotEqual(0, PlayerView.Yaw, 20f);
        Assert.Equal(speed, pace.Length(), 0.02f);
        // Compared as a difference of angles, so that a sum beyond 180 still matches the same
        // direction.
        Assert.Equal(0, Maths.DeltaAngle(PlayerView.Yaw + heading, pace.Yaw), 0.5f);
        Assert.Equal(0, pace.AngleTo(Body.mover.Transform.Forward), 0.5f);
    }

    [Fact]
    public void OnlyTheOnScreenSprintRunsAheadByItself()
    {
        Game.Hold(Key.Shift);
        // Pace waits a second itself, so Shift has been held long enough to show that it moves
        // nobody without a direction key.
        Assert.Equal(Vector3.Zero, Pace());

        Game.Release(Key.Shift);
        Body.mobileInputs.SprintInput(true);
        Game.Wait(1);
        Assert.Equal(5.3f, Pace().Z, 0.02f);
    }

    [Fact]
    public void AimingSlowsAndSidestepsAndAHoldStopsEverything()
    {
        Body.IsAimState.value = true;
        Game.Hold(Key.D).Wait(1);
        // The walking speed of 2 is cut to 0.7, and the body keeps facing ahead although it moves
        // to the right.
        Assert.Equal(2 * 0.35f, Pace().X, 0.02f);
        Assert.Equal(0, Body.mover.Transform.Forward.Yaw, 0.5f);

        Body.mover.Stop();
        Assert.Equal(Vector3.Zero, Pace());
        Body.mover.ResetWait();
        // D has been held all along, so lifting the stop is enough to move again.
        Assert.NotEqual(Vector3.Zero, Pace());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void AJumpRisesItsHeightInOnePieceAndKeepsItsSpeed(int fps)
    {
        Game.Host.FrameTime = 1f / fps;
        var (apex, landings) = (0f, 0);
        Body.mover.Require<AirControlAbility>().OnLanded.Add(() => landings++);
        Game.Hold(Key.W, Key.Shift).Wait(1).Press(Key.Space).Release(Key.Shift);
        // The jump must already be under way here: if the loop were skipped, the apex would stay 0
        // and fail below. Shift is up by now, so the speed of 5.3 is the one carried over from the
        // ground.
        while (Scheduler.CurrentAbility is AirControlAbility)
        {
            apex = MathF.Max(apex, Feet.Y);
            Assert.Equal(5.3f, Body.mover.GetSpeed(), 0.02f);
            Assert.False(Body.mover.GetVelocity().Y > 0 && Body.animatorComponent.Current().Is("Air.Land"));
            Game.Step();
        }
        Assert.Equal(1.2f, apex, 0.03f);
        Assert.Equal(1, landings);
    }

    [Theory]
    [
        InlineData(2.9f, 60, 100, 100),
        InlineData(4.3f, 60, 35, 35),
        InlineData(4.3f, 10, 35, 35),
        InlineData(5.5f, 60, 0, 0),
        InlineData(7, 10, 0, 0)
    ]
    public void ALongFallHurts(float height, int fps, int least, int most)
    {
        Game.Host.FrameTime = 1f / fps;
        Block(new(0, height / 2, 0), new(1, height, 1));
        Feet = new(0, height, 0);
        // The pillar reaches 0.5 m from its middle and 0.6 s of walking covers about 1.2 m, enough
        // to step off and fall the full height.
        Game.Wait(0.5f).HoldFor(0.6f, Key.W).Wait(3);

        Assert.InRange(Body.health.CurrentHP.Value, least, most);
        // Only survivors get back to walking. The fall of 4.3 costs 65 points at 60 and at 10
        // frames a second alike.
        Assert.Equal(most > 0, Scheduler.CurrentAbility is Locomotion);
    }

    [Theory]
    [
        InlineData(1.5f, Key.C, typeof(Crouch)),
        InlineData(0.8f, Key.Z, typeof(Crawl)),
        InlineData(1.2f, Key.Q, typeof(Crouch))
    ]
    public void ALowCeilingKeepsThePlayerDownUntilItEnds(float ceiling, Key key, Type ability)
    {
        // The slab's underside is at the given height and it covers Z from 1 to 11, so walking
        // upright stops at its edge.
        Block(new(0, ceiling + 0.1f, 6), new(4, 0.2f, 10));
        Game.Hold(Key.W).Wait(1);
        Assert.InRange(Feet.Z, 0.5f, 1);

        Game.Hold(key).WaitUntil(() => Feet.Z > 2).Release(key, Key.W).Wait(1);
        // Crawling is switched by a press, so it takes a second one to ask for standing up, which
        // the ceiling must refuse. Crouching and rolling end by themselves once the key is up, and
        // both must stay crouched here.
        if (key == Key.Z)
            Game.Press(Key.Z).Wait(2);
        Assert.IsType(ability, Scheduler.CurrentAbility);
        Assert.Equal(0, Feet.Y, 0.03f);

        Game.Hold(Key.W).WaitUntil(() => Feet.Z > 12);
        if (key == Key.Z)
            Game.Press(Key.Z).Wait(2);
        Assert.IsType<Locomotion>(Scheduler.CurrentAbility);
        Assert.Equal(2, CapsuleHeight);
    }

    [Fact]
    public void ARollAskedForInTheAirHappensOnLandingInTheDirectionOfTheKeys()
    {
        Game.Press(Key.Space)
            .Wait(0.3f)
            .Press(Key.Q)
            .Hold(Key.D)
            .WaitUntil(() => Scheduler.CurrentAbility is Roll)
            .Release(Key.D);
        // The capsule is halved while rolling. D is let go as the roll starts, and it still has to
        // cover its 5.6 m to the right.
        Assert.Equal(1, CapsuleHeight);
        Game.Wait(1.5f);
        Assert.Equal(7 * 0.8f, Feet.X, 0.2f);
        Assert.Equal(2, CapsuleHeight);
    }

    [Theory]
    [InlineData(40, true), InlineData(55, true), InlineData(65, false)]
    public void OnlyTheSteepestSlopesAreSlippedOff(float degrees, bool stands)
    {
        Block(new(0, 2, 0), new(8, 0.2f, 12), Rotation.Euler(degrees, 0, 0));
        Feet = new(0, 2.8f, 0);
        Game.Wait(3);
        // The slab's middle is at 2, so feet above that are still on it. At 65 degrees the player
        // has to slip off and walk on the floor.
        Assert.Equal(stands, Feet.Y > 2);
        Assert.IsType<Locomotion>(Scheduler.CurrentAbility);
    }

    [Fact]
    public void APlayerWedgedInACreviceCanJump()
    {
        // The two slabs cross at their middles and form a V above. Each side is steeper than the
        // slope that is slipped off, so only the two together hold the player.
        foreach (var side in new[] { -1, 1 })
            Block(new(0, 1, 0), new(8, 0.2f, 4), Rotation.Euler(side * 76, 0, 0));
        Feet = new(0, 3, 0);
        Game.Wait(2);
        var wedged = Feet.Y;
        Game.Press(Key.Space).Wait(0.3f);
        Assert.True(Feet.Y > wedged + 0.8f);
    }

    [Fact]
    public void StairsAreWalkedUpAndDownWithoutFalling()
    {
        // Each step rises 0.25 and starts 0.3 further on, from Z 1.3 to 4.6, and the last one's
        // top is at 3. The blocks are 20 deep, which leaves a landing behind the stairs.
        for (var step = 1; step <= 12; step++)
            Block(new(0, step * 0.25f - 0.125f, 11 + step * 0.3f), new(2, 0.25f, 20)).Material = "Wood";
        // Walking is already running, so any ability that starts from now on, such as a fall
        // between two steps, fails the test.
        Scheduler.OnAbilityStarted += ability => Assert.Fail($"{ability} started at {Feet}");

        Game.HoldFor(3.5f, Key.W);
        Assert.Equal(3, Feet.Y, 0.03f);
        Assert.Equal(SurfaceType.Wood, Body.mover.GetCurrentSurface());
        Game.HoldFor(4, Key.S);
        Assert.Equal(0, Feet.Y, 0.03f);
        Assert.Equal(SurfaceType.Default, Body.mover.GetCurrentSurface());
    }
}
