/*
 * Drives the climbing player by simulated keys or joystick and checks which ledge is held, which
 * animations played, where the feet end up and how much health is left. Begin sets the frame time,
 * places the player and returns a Climber whose Watch callback adds newly entered climbing states
 * to the shared list of played moves. AssertPlayed compares that list and then empties it, so a
 * check covers just the moves since the one before. Adding to Watch with += keeps this recording
 * going, while assigning it anew ends it. The random test expects no particular moves, only that
 * the player can get back to solid ground.
 */
using CinderHalt.Content;
using static CinderHalt.Climber;
using static CinderHalt.Content.ClimbingWall;

namespace CinderHalt.Tests;

/// <summary>Every ledge move on the quarry's wall, through input alone.</summary>
public sealed class ClimbingTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();
    readonly List<string> played = [];

    /// <summary>
    /// Pairs of frames per second and whether the joystick is used. Begin turns the rate into a
    /// frame time, so 20 means steps of 0.05 seconds.
    /// </summary>
    public static TheoryData<int, bool> RatesAndDevices =>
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
    [MemberData(nameof(RatesAndDevices))]
    public void TheWallIsClimbedToItsChestAndDownAgainUnhurt(int rate, bool joystick)
    {
        var climber = Begin(rate, joystick).ToTheGantry();
        AssertPlayed(
            "Start Climb",
            "Hop Right",
            "Hop Up",
            "Hop Right",
            "Hop Right",
            "Right Corner Out",
            "Hang Climb up",
            "Hang Climb Up - End"
        );
        Assert.Equal(GantryHeight, climber.Feet.Y, 0.05f);

        climber.ToTheSummit();
        AssertPlayed("Start Climb", "Hop Up", "Jump From Wall", "Climb up");
        Assert.Equal(SummitHeight, climber.Feet.Y, 0.05f);
        game.Loot(game.SummitChest);
        Assert.Equal(1, game.Backpack.CountOf("IronPickaxe"));

        climber.ToTheFloor();
        AssertPlayed(
            "Drop to Ledge Bellow",
            "Start Climb",
            "Braced Drop",
            "Drop to Ledge Bellow",
            "Start Climb",
            "Braced Drop"
        );
        Assert.Equal(0, climber.Feet.Y, 0.05f);
        Assert.Equal(100, game.HitPoints);
    }

    [Theory]
    [MemberData(nameof(RatesAndDevices))]
    public void TheRouteIsRetracedLeftwardsAndLeftWithALeap(int rate, bool joystick)
    {
        var climber = Begin(rate, joystick, At(6, GantryHeight, 1)).DropTo(Traverse).Pass(1);
        // The hang weight must be near 1 here, with the legs hanging free, and near 0 once the
        // feet are left of x = 3, so one ledge is checked in both poses.
        AssertHanging(climber, Traverse, braced: false);
        climber.Shimmy(Left, () => climber.Feet.X < 3);
        AssertHanging(climber, Traverse, braced: true);

        // The condition ends each shimmy as soon as the hold has changed, so the stick carries the
        // climber from one ledge to the next without a jump.
        climber.Shimmy(Left, () => climber.Hold == TowerSide).Shimmy(Left, () => climber.Hold == OverFire);
        climber.Shimmy(Left, After(4));
        // The climber has pushed left for four seconds and must have been stopped near the ledge's
        // end, between 0.2 and 0.45 from it, rather than slide off.
        Assert.InRange(climber.Feet.X - OverFire.Left.X, 0.2f, 0.45f);
        AssertHanging(climber, OverFire, braced: true);

        // Letting go of the upper step must end in a catch on the lower one. The further 0.3
        // seconds let the hang settle before the fingers are measured.
        climber.Hop(Left, HighStep).Drop().Until(() => climber.Hold == LowStep).Pass(0.3f);
        AssertHanging(climber, LowStep, braced: true);
        climber.Hop(Left, Start).Shimmy(Left, After(4)).Jump(Left).Until(() => climber.IsStanding);
        // With no ledge on that side the jump carries the climber past the end of the hold, to a
        // landing 1 to 3 units further left.
        Assert.InRange(Start.Left.X - climber.Feet.X, 1, 3);
        AssertPlayed(
            "Drop to Ledge Bellow",
            "Start Climb",
            "Left Corner Out",
            "Hop Left",
            "Hop Left",
            "Hop Drop",
            "Hop Left",
            "Hop Side"
        );
        Assert.Equal(100, game.HitPoints);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void ASlantedStickHopsUpAndDownAndAJumpBackNeedsNoLedge(int rate)
    {
        var climber = Begin(rate, joystick: true, At(6, GantryHeight, 1)).Grab(PillarLow);
        // The first direction points more sideways (0.9) than up (0.43) and must still reach the
        // upper hold. The second is an even diagonal and must lead back down.
        climber.Hop(new(0.9f, 0.43f), PillarHigh).Hop(new(0.7f, -0.7f), PillarLow);
        AssertPlayed("Start Climb", "Hop Up", "Hop Drop");

        game.TeleportToTheWall();
        var yaw = climber.Grab(Start).Ability.Transform.Forward.Yaw;
        climber.Watch += () =>
        {
            // The bound is 1200 degrees divided by the rate, which is 20 at 60 frames and 60 at 20
            // frames. A half turn made between two calls therefore fails.
            Assert.InRange(MathF.Abs(Maths.DeltaAngle(yaw, Mover.Transform.Forward.Yaw)), 0, 1200f / rate);
            yaw = Mover.Transform.Forward.Yaw;
        };
        climber.Jump(Back).Push(Back).Until(() => climber.IsStanding);
        AssertPlayed("Start Climb", "Jump From Wall");
        // A hold's ends are points in the ground plane, so their Y is compared with the feet's Z.
        // The landing must be 1.5 to 5 units out from the wall, and the player faces away from it.
        Assert.InRange(Start.Left.Y - climber.Feet.Z, 1.5f, 5);
        Assert.Equal(-1, Mover.Transform.Forward.Z, 0.05f);
    }

    [Fact]
    public void TheWallCanBeWalkedToClimbedAndLeft()
    {
        game.Host.FrameTime = 1 / 20f;
        game.ClimbToTheSummit().ClimbDown().WalkTo(Place.Quarry.At(0, -10));
        Assert.Equal(100, game.HitPoints);
    }

    [Fact]
    public void AHopAlongOneLedgeEndsWhereItLands()
    {
        var climber = Begin(60).Grab(Start).Shimmy(Left, After(2));
        var before = climber.Feet.X;
        // The target is the ledge already held, so the hold cannot show that the hop happened. The
        // distance covered does.
        climber.Hop(Right, Start).Pass(1);
        Assert.InRange(climber.Feet.X - before, 1.5f, 2.25f);
    }

    [Fact]
    public void OldPressesAndAnOldStickDoNotActOnTheNextGrab()
    {
        // The drop is pressed while still standing. If that press were kept, it would release the
        // ledge as soon as it was grabbed.
        var climber = Begin(60).Drop().Grab(Start).Pass(1);
        AssertHanging(climber, Start, braced: true);

        // The stick is held while letting go and centred during the fall. If the old direction
        // survived, the second grab would be followed by a hop, and the list below would be
        // longer.
        climber.Push(Right).Drop().Push(default).Until(() => climber.IsStanding).Pass(1);
        climber.Grab(Start).Pass(1);
        AssertPlayed("Start Climb", "Braced Drop", "Start Climb");
    }

    [Fact]
    public void ClimbingUpNeedsRoomAndSpendsItsPress()
    {
        // Neither a jump without a direction nor one with the stick forward may move the climber
        // off this ledge.
        var climber = Begin(60).Grab(Start).Jump(default).Pass(1).Jump(Forward).Pass(1);
        AssertHanging(climber, Start, braced: true);

        game.Teleport(At(2, SummitHeight, 2.6f));
        climber.DropTo(Summit).Pass(1).ClimbUp();
        // The press that climbed up must be used up by it. Were it still waiting, the player would
        // jump on top, so each call in the next second has to find them standing.
        climber.Watch += () => Assert.True(climber.IsStanding);
        climber.Pass(1);
    }

    [Fact]
    public void TheFireUnderTheLedgeBurnsWhoeverLetsGo()
    {
        var climber = Begin(60).ToTheFire();
        climber.Shimmy(Right, () => climber.Feet.X > -2.5f);
        // Health must still be full after moving along the ledge, so that the 25 points lost below
        // come from letting go alone.
        Assert.Equal(100, game.HitPoints);
        climber.LetGo();
        Assert.Equal(75, game.HitPoints);
    }

    [Fact]
    public void TheHandsAreEmptyOnTheWallAndTheViewComesRoundBehind()
    {
        var climber = Begin(60, start: At(2, SummitHeight, 2.6f));
        game.GiveEquipped("StoneAxe");
        climber.DropTo(Summit).Pass(1);
        Assert.InRange(game.Player.bodyCamera.Transform.Forward.Flat.AngleTo(Mover.Transform.Forward), 0, 5);

        // An item equipped while hanging must stay out of sight without disturbing the hang, and
        // appear once the climber stands on top.
        game.GiveEquipped("Pistol").Press(Key.E, pause: 0.5f);
        Assert.False(game.Player.currentInHandView.value!.SceneObject.IsActiveInHierarchy);
        AssertHanging(climber, Summit, braced: true);
        climber.ClimbUp();
        Assert.True(game.Player.currentInHandView.value!.SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void QuittingOnAHighHoldCostsNothing()
    {
        Begin(20, start: At(6, GantryHeight, 1)).Grab(PillarLow).Hop(Forward, PillarHigh).Pass(2);
        game.Restart().Wait(2);
        // The hold was higher than the gantry, yet the restarted game must put the player at the
        // gantry's height, where they last stood, with full health.
        Assert.Equal(GantryHeight, game.Position.Y - Origin.Y, 0.05f);
        Assert.Equal(100, game.HitPoints);
    }

    [Fact]
    public void DyingInTheMiddleOfAJumpLeavesNothingBehind()
    {
        var climber = Begin(60, start: At(6, GantryHeight, 1)).Grab(PillarLow).Jump(Back);
        game.Player.health.Damage(1000);
        game.Wait(2);
        Assert.False(Mover.Require<CapsuleController>().Enabled);

        // These presses arrive while the player is dead. They must not turn into a jump or a roll
        // after the revival.
        game.Player.mobileInputs.JumpInput();
        game.Player.mobileInputs.RollInput();
        game.Player.Revive();
        // This replaces the recorder from Begin. A jump or fall left over from before the death
        // would show as a height more than 0.3 away from the spawn point.
        climber.Watch = () => Assert.InRange(game.Position.Y - Valley.Spawn.Position.Y, -0.3f, 0.3f);
        Assert.True(climber.Pass(2).IsStanding);
        Assert.InRange(game.DistanceTo(Valley.Spawn.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    [InlineData(3, 10)]
    public void RandomInputNeverLeavesThePlayerStuckBuriedOrWeightless(int seed, int rate)
    {
        var (random, climber) = (new Random(seed), Begin(rate));
        // Health is raised here and refilled before each hold, so that falls and the fire do not
        // end the run early.
        game.Player.health.MaxHealthPoints = 100_000;
        foreach (var hold in Holds.Concat(Holds).Concat(Holds))
        {
            game.Player.health.SetHealth(game.Player.health.MaxHP);
            StageOn(climber, hold, random);
            for (var burst = 0; burst < 20; burst++)
            {
                Mash(climber, random);
                // Overlap is checked only while standing or holding a ledge, not during the moves
                // between them.
                if (climber.IsStanding || climber.Hold is not null)
                    Assert.False(IsBuried, $"Inside something at {climber.Feet}, from {hold.Name}");
            }

            // Letting go must always lead back to solid ground.
            climber.Push(default).Pass(2);
            // One drop may end on a lower ledge instead of the ground, so up to three are allowed.
            for (var tries = 0; tries < 3 && !climber.IsStanding; tries++)
                climber.Drop().Pass(2.5f);
            Assert.True(climber.IsStanding, $"Stuck at {climber.Feet}, from {hold.Name}");
            Assert.True(Mover.UseGravity && Mover.Require<CapsuleController>().Enabled);
            Assert.False(IsBuried, $"Inside something at {climber.Feet}, from {hold.Name}");
        }
    }

    bool IsBuried =>
        Physics.Overlaps(
            Volume.Capsule(game.Position + Vector3.Up * 0.3f, game.Position + Vector3.Up * 1.7f, 0.2f),
            Layers.Solid,
            Triggers.Ignore
        );

    /// <summary>
    /// The deadline is fixed when this is called, not when the condition is first asked. In a chain
    /// such as Hop(...).Shimmy(Left, After(4)) the hop is evaluated first, so the four seconds
    /// begin after it.
    /// </summary>
    static Func<bool> After(float seconds)
    {
        var end = Time.Now + seconds;
        return () => Time.Now >= end;
    }

    void Mash(Climber climber, Random random)
    {
        Key[] keys = [Key.Space, Key.Space, Key.Space, Key.Space, Key.X, Key.Q, Key.C, Key.Left, Key.Right];
        // Next(-1, 2) gives -1, 0 or 1, so the stick is centred or in one of eight directions. Two
        // bursts in three also press a key, and Space fills four of the nine places to make jumps
        // frequent.
        climber.Push(new(random.Next(-1, 2), random.Next(-1, 2)));
        if (random.Next(3) > 0)
            game.HoldFor(random.NextSingle() * 0.2f, keys[random.Next(keys.Length)]);
        climber.Pass(random.NextSingle() * 0.7f);
    }

    /// <summary>Jumps, and puts the jumper in the air before some part of a hold.</summary>
    void StageOn(Climber climber, Handhold hold, Random random)
    {
        var along = (hold.Right - hold.Left).Normalized;
        // A ledge running along +X has a yaw of 90, which gives a facing of 0, straight at the
        // wall.
        var facing = Rotation.Euler(0, along.AtHeight(0).Yaw - 90, 0);
        var hands = Vector2.Lerp(hold.Left + along * 0.4f, hold.Right - along * 0.4f, random.NextSingle());
        climber.Pass(1);
        Mover.Transform.Rotation = facing;
        // Space comes before the teleport, so the player is already jumping when they appear 1.4
        // below the ledge.
        game.Press(Key.Space)
            .Teleport(Origin + hands.AtHeight(hold.Height - 1.4f) + facing * Vector3.Back * Hanging.Wall);
        // The intended hold must have been caught, or the bursts would start from somewhere else.
        Assert.Equal(hold.Name, climber.Ability.CurrentCollider?.SceneObject.Name);
    }

    Climber Begin(int rate, bool joystick = false, Vector3? start = null)
    {
        game.Host.FrameTime = 1f / rate;
        (start is { } point ? game.Teleport(point) : game.TeleportToTheWall()).Wait(1);
        AnimatorState? last = null;
        return new(game, joystick)
        {
            Watch = () =>
            {
                var state = Figure.Current().State!;
                // A state is recorded once, when it is entered, however many frames it lasts. Two
                // equal hops in a row give two entries only because another state is seen between
                // them. The idle hang is left out, and "Climb.Hop Up" is stored as "Hop Up".
                if (state != last && state.Name.Contains("Climb") && !Figure.Current().Is("Brace Idle"))
                    played.Add(state.Name.Replace("Climb.", ""));
                last = state;
            },
        };
    }

    /// <summary>The climbing animations since the last such check, apart from the hang itself.</summary>
    void AssertPlayed(params string[] states)
    {
        Assert.Equal(states, played);
        played.Clear();
    }

    void AssertHanging(Climber climber, Handhold hold, bool braced)
    {
        Assert.Equal(hold, climber.Hold);
        Assert.Equal(braced ? 0 : 1, Figure.GetFloat(ClimbAbility.HangWeightId), 0.05f);
        var ledge = climber.Ability.CurrentCollider!.Bounds;
        foreach (var fingers in new[] { "LeftFingers", "RightFingers" })
        {
            var knuckles = Figure.Bone(fingers).Position;
            // The closest point is moved to the height of the ledge's top, so a hand touching the
            // front too low fails as well.
            Assert.InRange(Vector3.Distance(knuckles, ledge.ClosestPoint(knuckles) with { Y = ledge.Max.Y }), 0, 0.08f);
        }
    }
}
