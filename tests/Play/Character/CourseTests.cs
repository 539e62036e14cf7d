/*
 * Plays the depot's obstacles, wall runs and heavy crate and the quarry's ladders, checking where
 * the player ends up and what the box at the end of a route holds. Begin sets the frame time, lets
 * the staged player settle for a second and wraps the driver in a CourseRunner, whose Stick sends
 * directions and passes time. Routes end in AssertLoots, which also demands full health, so a
 * route that hurts the player fails. The random test stages the player at many spots, mashes the
 * input and then relies on ComeToRest to get back to ordinary movement.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The depot's course and the quarry's ladders, by keys and by the joystick, on fast and slow machines.</summary>
public sealed class CourseTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    public static TheoryData<int, bool> RatesAndSticks { get; } =
        new()
        {
            { 60, false },
            { 20, false },
            { 60, true },
            { 20, true },
        };

    Mover Mover => game.Player.mover;
    Animator Figure => game.Player.animatorComponent;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(RatesAndSticks))]
    public void ThePoundIsEnteredOverOntoAndUnderItsObstacles(int rate, bool joystick)
    {
        var runner = Begin(game.TeleportToThePound(), rate, joystick).Vault();
        Assert.InRange(runner.Feet.X - GoodsPound.Barrier, 0.3f, 1);
        Assert.Equal(0, runner.Feet.Y, 0.05f);

        Assert.Equal(GoodsPound.SleepersHeight, runner.Vault().Feet.Y, 0.05f);

        // Three seconds of walking upright must be stopped by the pipes, within one unit in front
        // of them, which shows that they cannot be passed standing.
        runner.Stick.Push(Climber.Forward).Pass(3).Push(default);
        Assert.InRange(runner.Feet.X, GoodsPound.Pipes - 1, GoodsPound.Pipes);
        runner.UnderThePipes();
        // Crouching must not be enough for the van: after two seconds the feet are still at least
        // 1.2 short of it.
        game.HoldFor(2, Key.C, Key.W).Wait(0.5f);
        Assert.InRange(runner.Feet.X, GoodsPound.Pipes, GoodsPound.Van - 1.2f);
        runner.UnderTheVan();
        AssertLoots(GoodsPound.BoxSpot, "Medkit");
    }

    [Theory]
    [MemberData(nameof(RatesAndSticks))]
    public void TheDockIsClimbedAndTheWallRunBothWays(int rate, bool joystick)
    {
        var runner = Begin(game.TeleportToTheDock(), rate, joystick).ShortClimb(Vector3.Back);
        AssertStandsOn(runner, CoalStage.Dock);

        // The feet are on the wall, which is to the south, whichever way the run goes.
        var lean = 0f;
        runner.Stick.Watch = () =>
        {
            // Keeps the last value seen during a settled wall run, to be read after the landing.
            // Frames in transition are skipped because they mix two poses. A positive value means
            // the head is further north than the foot.
            if (runner.Ability is WallRun && !Figure.IsInTransition())
                lean = Figure.Bone(HumanBone.Head).Position.Z - Figure.Bone(HumanBone.LeftFoot).Position.Z;
        };
        foreach (var early in (float[])[0.2f, 1.6f])
        {
            AssertStandsOn(runner.WallRun(eastwards: true, early), CoalStage.Staging);
            Assert.InRange(lean, 0.3f, 1.5f);
            AssertStandsOn(runner.WallRun(eastwards: false, early), CoalStage.Dock);
            Assert.InRange(lean, 0.3f, 1.5f);
        }
        // The loop ends on the dock, so one more run east is needed before the box is opened.
        runner.WallRun(eastwards: true);
        AssertLoots(CoalStage.BoxSpot, "BigMagazine");
    }

    [Theory]
    [MemberData(nameof(RatesAndSticks))]
    public void TheCrateIsDraggedSidledAndPushedToMakeAStep(int rate, bool joystick)
    {
        var runner = Begin(game.TeleportToTheCrate(), rate, joystick).GrabCrate(Vector3.Forward);
        foreach (
            var (stick, way) in new[]
            {
                (Climber.Back, Vector3.Forward),
                (Climber.Left, Vector3.Right),
                (Climber.Right, Vector3.Left),
            }
        )
        {
            var start = runner.Crate.Position;
            runner.Stick.Push(stick).Pass(1);
            // The grab side whose target is nearest to the player is taken as the one being held,
            // and both hands must be within 0.08 of its grips.
            var grip = Scene.FindAll<GrabTrigger>().MinBy(side => game.DistanceTo(side.Target.Position))!;
            Assert.InRange(Vector3.Distance(grip.leftIK!.Position, Figure.Bone(HumanBone.LeftHand).Position), 0, 0.08f);
            Assert.InRange(
                Vector3.Distance(grip.rightIK!.Position, Figure.Bone(HumanBone.RightHand).Position),
                0,
                0.08f
            );
            runner.Stick.Push(default).Pass(0.2f);
            // The stick was held for one second, so the expected distance equals the push speed.
            // The 0.15 leaves room for starting and stopping.
            Assert.InRange(Vector3.Distance(start + way * PushClips.Speed, runner.Crate.Position), 0, 0.15f);
        }

        AssertStandsOn(runner.ReleaseCrate().OntoTheStore(), OilStore.Store);
        AssertLoots(OilStore.BoxSpot, "IronIngot");
    }

    [Theory]
    [MemberData(nameof(RatesAndSticks))]
    public void TheLadderAndThePipeAreClimbedUpDownAndOff(int rate, bool joystick)
    {
        var runner = Begin(game.TeleportToTheLadders(), rate, joystick);
        foreach (var type in Enum.GetValues<ClimbUpType>())
        {
            // The runner must be well above the ground first, so that the drop below is a real
            // one.
            runner.Mount(type).Hold(Climber.Forward, () => runner.Stick.Feet.Y > 2).Stick.Pass(0.5f);
            Assert.True(Figure.Current().Is($"{type}"));
            Assert.InRange(Vector3.Distance(game.Position.Flat, WingLadders.FootOf(type).Position.Flat), 0.3f, 0.4f);
            runner.Stick.Drop().Until(() => runner.Stick.IsStanding).Pass(2);
            Assert.Equal(0, runner.Stick.Feet.Y, 0.05f);

            // The order matters: climbing off at the top leaves the runner on the wing, where the
            // mount from above begins, and climbing down leaves them on the ground for the next
            // type.
            Assert.Equal(ClimbingWall.WingHeight, runner.Mount(type).ClimbOff(Climber.Forward).Stick.Feet.Y, 0.05f);
            Assert.Equal(0, runner.MountFromAbove().ClimbOff(Climber.Back).Stick.Feet.Y, 0.05f);
        }
        runner.Mount(ClimbUpType.Ladder).ClimbOff(Climber.Forward);
        AssertLoots(WingLadders.BoxSpot, "IronOre");
    }

    [Fact]
    public void AHandIsOnARungAllTheWayUp()
    {
        var runner = Begin(game.TeleportToTheLadders(), 60).Mount(ClimbUpType.Ladder);
        // Gives the distance to the nearest rung, above or below. With a spacing of 0.3, a grip
        // 0.58 up gives a remainder of -0.02 and so 0.02, where the % operator would give 0.28.
        float FromRung(string grip) =>
            MathF.Abs(
                MathF.IEEERemainder(
                    Mover.Transform.Find(grip)!.Position.Y - ClimbingWall.Origin.Y,
                    LadderClips.RungSpacing
                )
            );
        // The smaller distance counts, because one hand may be reaching for the next rung while
        // the other holds on.
        runner.Stick.Watch = () =>
            Assert.InRange(MathF.Min(FromRung(HumanRig.LeftGrip), FromRung(HumanRig.RightGrip)), 0, 0.03f);
        runner.Hold(Climber.Forward, () => runner.Stick.Feet.Y > 3);
    }

    [Fact]
    public void TheHighBoxesCannotBeJumpedToFromTheGround()
    {
        var runner = Begin(game, 60);
        foreach (var top in (Bounds[])[OilStore.Store, CoalStage.Staging])
        {
            game.Teleport(DepotCourse.At(top.Center.X, 0.05f, top.Max.Z + 2)).Face(DepotCourse.Origin + top.Center);
            // Twelve presses while walking at the box try the jump from different distances. The
            // feet must still end at ground level.
            game.Hold(Key.W).Press(Key.Space, times: 12, pause: 0.3f).Release(Key.W).Wait(2);
            Assert.Equal(0, runner.Feet.Y, 0.05f);
        }
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    [InlineData(3, 10)]
    public void RandomInputNeverLeavesThePlayerStuckBuriedOrWeightless(int seed, int rate)
    {
        var (random, runner) = (new Random(seed), Begin(game, rate));
        game.Player.health.MaxHealthPoints = 100_000;
        // The starts are delegates, so each of the three rounds stages them afresh and draws the
        // ladder or the pipe again.
        Action[] starts =
        [
            () => Stage(DepotCourse.At(GoodsPound.Barrier - 1, 0, GoodsPound.Lane), Vector3.Right),
            () => Stage(DepotCourse.At(GoodsPound.Pipes - 1.5f, 0, GoodsPound.Lane), Vector3.Left),
            () => Stage(DepotCourse.At(GoodsPound.Van - 2, 0, GoodsPound.Lane), Vector3.Right),
            () =>
                Stage(
                    DepotCourse.At(CoalStage.Dock.Max.X - 1, CoalStage.Dock.Max.Y, CoalStage.Face + 0.6f),
                    Vector3.Right
                ),
            () => game.TeleportToTheDock().Face(game.Position + Vector3.Back),
            () => StageAtCrate(runner, OilStore.Bay + new Vector3(0, 0, 1.5f)),
            () => StageAtCrate(runner, new(GoodsPound.Sleepers, 0, GoodsPound.Lane - 5)),
            () => Stage(WingLadders.FootOf((ClimbUpType)random.Next(2)).Position + Vector3.Left * 0.5f, Vector3.Right),
            () => Stage(ClimbingWall.At(-8.8f, ClimbingWall.WingHeight, 3), Vector3.Left),
        ];
        foreach (var start in starts.Concat(starts).Concat(starts))
        {
            game.Player.health.SetHealth(game.Player.health.MaxHP);
            start();
            for (var burst = 0; burst < 16; burst++)
            {
                Mash(runner.Stick, random);
                // The two types form one pattern, so overlap is checked only while the player
                // moves about normally or holds the crate, not during vaults, climbs or rolls.
                Assert.False(
                    runner.Ability is Locomotion or PushAbility && IsBuried,
                    $"Inside something at {runner.Feet}"
                );
            }
            ComeToRest(runner);
            // A lowered pose is accepted because the player may have come to rest under the pipes
            // or the van, where there is no room to stand.
            Assert.True(runner.Ability is Locomotion or LoweredAbility, $"Stuck in {runner.Ability} at {runner.Feet}");
            Assert.True(Mover.UseGravity && Mover.Require<CapsuleController>().Enabled);
            Assert.False(IsBuried, $"Inside something at {runner.Feet}");
        }
    }

    /// <summary>Up to the hips, since the capsule may still be regrowing under a ceiling.</summary>
    bool IsBuried =>
        Physics.Overlaps(Volume.Sphere(game.Position + Vector3.Up * 0.35f, 0.15f), Layers.Solid, Triggers.Ignore);

    /// <summary>
    /// Starts 0.05 above the floor so as not to begin inside it, and looks at a point far off so
    /// that only the direction matters.
    /// </summary>
    void Stage(Vector3 point, Vector3 way) => game.Teleport(point + Vector3.Up * 0.05f).Face(point + way * 100);

    /// <summary>
    /// Takes a point relative to the depot's origin, whereas Stage takes one in the world. The
    /// player stands 1.4 from the crate's centre and faces it, and the crate gets 1.5 seconds to
    /// settle before it is grabbed.
    /// </summary>
    void StageAtCrate(CourseRunner runner, Vector3 point)
    {
        Stage(DepotCourse.Origin + point + Vector3.Forward * 1.4f, Vector3.Back);
        runner.Crate.Position = DepotCourse.Origin + point;
        game.Wait(1.5f).Press(Key.G);
    }

    void Mash(Climber stick, Random random)
    {
        Key[] keys = [Key.Space, Key.Space, Key.Space, Key.X, Key.Q, Key.C, Key.Z, Key.G, Key.Shift, Key.Left];
        // Next(-1, 3) can give 2, which is cut to 1, so the stick points forward in half of the
        // bursts and the player keeps running into things.
        stick.Push(new(random.Next(-1, 2), Math.Min(random.Next(-1, 3), 1)));
        if (random.Next(2) > 0)
            game.HoldFor(random.NextSingle() * 0.3f, keys[random.Next(keys.Length)]);
        stick.Pass(random.NextSingle() * 0.7f);
    }

    /// <summary>Lets go of whatever is held, as the hints say.</summary>
    void ComeToRest(CourseRunner runner)
    {
        runner.Stick.Push(default).Pass(2);
        // The key is chosen again on each try from the ability then active: G lets go of the
        // crate, X leaves anything else.
        for (var tries = 0; tries < 5 && runner.Ability is not (Locomotion or LoweredAbility); tries++)
            game.Press(runner.Ability is PushAbility ? Key.G : Key.X).Wait(1.9f);
    }

    /// <summary>
    /// The caller has already moved the player when this runs, so the new frame time first applies
    /// to the one second of settling.
    /// </summary>
    CourseRunner Begin(Driver staged, int rate, bool joystick = false)
    {
        game.Host.FrameTime = 1f / rate;
        return new(staged.Wait(1), joystick);
    }

    static void AssertStandsOn(CourseRunner runner, Bounds floor)
    {
        Assert.Equal(floor.Max.Y, runner.Feet.Y, 0.05f);
        Assert.InRange(runner.Feet.X, floor.Min.X, floor.Max.X);
    }

    void AssertLoots(Spot box, string itemId)
    {
        game.Loot(game.BoxAt(box));
        Assert.NotEqual(0, game.Backpack.CountOf(itemId));
        Assert.Equal(100, game.HitPoints);
    }
}
