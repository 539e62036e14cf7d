/*
 * Drives the player with simulated key presses against blocks, props and markers, then checks
 * which abilities started and where the feet came to rest. The player begins at the origin and
 * walks towards positive Z, so obstacles ahead have a positive Z. The constructor records ability
 * starts in a shared list, which still shows an ability that is over by the time of the check. A
 * test places its obstacle first through the helpers at the end, then presses keys, waits out the
 * movement and asserts.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>When vaults, short climbs, wall runs, ladders and pushes begin and end, and when they must not.</summary>
public sealed class TraversalTests : PlayerFixture
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty for each row of data. A
    /// test that tries several obstacles in one run has to clear it between them.
    /// </summary>
    readonly List<AbstractAbility> started = [];

    public TraversalTests() => Scheduler.OnAbilityStarted += started.Add;

    /// <summary>
    /// The rows bracket the limits: a hurdle passes at 1.4 and fails at 1.6, clutter passes at 0.95
    /// but fails at 0.25 and 1.1, and the default layer fails at a height that clutter would pass.
    /// </summary>
    [Theory]
    [InlineData(Layers.Hurdle, 1.4f, true)]
    [InlineData(Layers.Hurdle, 1.6f, false)]
    [InlineData(Layers.Clutter, 0.25f, false)]
    [InlineData(Layers.Clutter, 0.95f, true)]
    [InlineData(Layers.Clutter, 1.1f, false)]
    [InlineData(Layers.Default, 0.9f, false)]
    public void WhatIsVaultedDependsOnItsLayerAndHeight(int layer, float height, bool isVaulted)
    {
        Wall(0.5f, height, depth: 0.15f).SceneObject.Layer = layer;
        Game.Wait(0.5f);
        // Standing half a unit from the wall must not start anything; only walking into it may.
        Assert.Empty(started);

        Game.HoldFor(2, Key.W);
        Assert.Equal(isVaulted, HasStarted<Vault>());
        // Clutter of 0.25 is crossed without a vault, so the feet must get past it although
        // isVaulted is false. The wall ends at Z 0.65, so a Z above 1 means that it is behind the
        // player.
        Assert.Equal(isVaulted || height < 0.3f, Feet.Z > 1);
    }

    [Fact]
    public void AVaultNeedsRoomToLand()
    {
        // The hurdle alone could be vaulted. It ends at Z 1.15 and the high wall begins at 1.7,
        // which leaves a gap of only 0.55 to land in.
        Wall(1, 0.9f, depth: 0.15f).SceneObject.Layer = Layers.Hurdle;
        Wall(1.7f, 3, depth: 1);
        Game.HoldFor(2, Key.W);
        Assert.False(HasStarted<Vault>());
    }

    [Fact]
    public void TheValleysFencesWallsAndCratesAreVaulted()
    {
        (Prop Prop, Vector3 At, float Yaw)[] things =
        [
            (YardModels.Fence, new(-1, 0, 2), 90),
            (YardModels.Pickets, new(-1, 0, 2), 90),
            (YardModels.StoneWall, new(-1, 0, 2), 90),
            (YardModels.Crates, new(0.85f, 0, 2), 0),
            (YardModels.Barrel, new(0, 0, 2), 0),
        ];
        foreach (var (prop, at, yaw) in things)
        {
            var thing = Scene.Add(prop.Build().At(at + Vector3.Up * FloorHeight).Turned(yaw));
            // The extra second lets the vault finish before the prop is destroyed and the player
            // is put back for the next one.
            Game.HoldFor(2.5f, Key.W).Wait(1);
            Assert.True(HasStarted<Vault>(), prop.Name);
            thing.Destroy();
            (Feet, Body.mover.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
            started.Clear();
        }
    }

    /// <summary>
    /// The greatest height lies between 2.5 and 2.8. The last two rows have a height that could be
    /// climbed but no place to stand: one has a second wall 0.2 behind the face, the other a top
    /// only 0.1 deep.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 3, false, true)]
    [InlineData(2.5f, 3, false, true)]
    [InlineData(2.8f, 3, false, false)]
    [InlineData(1.2f, 3, true, false)]
    [InlineData(1.5f, 0.1f, false, false)]
    public void AShortClimbNeedsAJumpAndSomewhereToStand(float height, float depth, bool isWalledOff, bool isClimbed)
    {
        Wall(1, height, depth);
        if (isWalledOff)
            Wall(1.2f, 5, depth: 1);
        // Walking against the wall brings the player up to it and shows that this alone starts no
        // climb.
        Game.HoldFor(1, Key.W);
        Assert.False(HasStarted<ShortClimb>());

        Game.Press(Key.Space).Wait(2);
        Assert.Equal(isClimbed, HasStarted<ShortClimb>());
        Assert.Equal(isClimbed ? height : 0, Feet.Y, 0.05f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-60, true)]
    [InlineData(60, false)]
    [InlineData(180, false)]
    public void AWallRunNeedsAJumpAlongOrTowardsTheWall(float heading, bool isRun)
    {
        // The wall is on the player's left, at X -1. The marker's yaw of 90 and the way's -90
        // cancel out, so the run leads along positive Z. A heading of -60 turns towards the wall,
        // 60 away from it, and 180 against the way.
        var marker = Marker(new(-1, 0, 0), yaw: 90);
        var way = new SceneObject("Way").Turned(-90).Under(marker);
        Scene.Add(
            marker.With(new WallRunTrigger { wallContact = marker.Transform, wallMovementDirection = way.Transform })
        );
        Body.mover.Transform.Rotation = Rotation.Euler(0, heading, 0);
        Game.Wait(0.3f).Press(Key.Space).Wait(3);
        Assert.Equal(isRun, HasStarted<WallRun>());
        Assert.Equal(isRun, Feet.Z > 6);
    }

    [Fact]
    public void ALadderWithNoWayOffHoldsTheClimberAtItsEnds()
    {
        AddLadder(bottom: 0.8f, top: 4.5f);
        Game.Press(Key.Space).Wait(0.5f).HoldFor(3, Key.W);
        // The feet stop 2 below the top limit of 4.5, but at the bottom they go down to the limit
        // itself, 0.8.
        Assert.Equal(2.5f, Feet.Y, 0.05f);
        Assert.Equal(0, Body.animatorComponent.GetFloat("Vertical"), 0.01f);

        Game.HoldFor(3, Key.S);
        Assert.Equal(0.8f, Feet.Y, 0.05f);
        Assert.IsType<ClimbLadderAbility>(Scheduler.CurrentAbility);
    }

    [Fact]
    public void ALadderIsNotCaughtFromBehindNorSoonAfterLettingGo()
    {
        AddLadder(bottom: 0, top: 5);
        Body.mover.Transform.Rotation = Rotation.Euler(0, 180, 0);
        Game.Press(Key.Space).Wait(1.2f);
        Assert.False(HasStarted<ClimbLadderAbility>());

        Body.mover.Transform.Rotation = Quaternion.Identity;
        // The second jump comes half a second after letting go and must not catch the ladder, so
        // one start stays on record.
        Game.Press(Key.Space).Wait(0.5f).Press(Key.X).Wait(0.5f).Press(Key.Space).Wait(1.6f);
        Assert.Single(started.OfType<ClimbLadderAbility>());

        // A drop pressed away from the ladder neither blocks it nor undoes another ability's work.
        Body.mover.DisableGravity();
        Game.Press(Key.X);
        Assert.False(Body.mover.UseGravity);
        Body.mover.EnableGravity();
        // About two seconds have passed since the real drop, so the ladder can be caught again. If
        // the idle press of X had restarted the delay, this jump would miss it.
        Game.Press(Key.Space).Wait(0.3f);
        Assert.IsType<ClimbLadderAbility>(Scheduler.CurrentAbility);
    }

    [Fact]
    public void AWallBehindThePlayerStopsTheDraggedCrate()
    {
        var crate = AddCrate();
        Wall(-2, 3, depth: 1);
        Game.Press(Key.G).Wait(0.3f).HoldFor(3, Key.S);
        // The wall fills Z -2 to -1, so the feet stop about 0.32 in front of it. The crate must
        // keep its distance of 1.34 and not be pulled into the player.
        Assert.Equal(-0.68f, Feet.Z, 0.1f);
        Assert.Equal(1.34f, crate.Position.Z - Feet.Z, 0.05f);
        Assert.Equal(Vector3.Up.Y, crate.Up.Y, 1e-4f);
    }

    [Fact]
    public void ACrateThatWasLeftIsNotGrabbedFromAfar()
    {
        AddCrate();
        Game.Press(Key.G).Wait(0.3f);
        // The second press lets the crate go, so the later press at X 5 would be a new grab and a
        // second entry in the list.
        Game.Press(Key.G);
        Feet = new(5, 0, 0);
        Game.Wait(0.5f).Press(Key.G).Wait(0.5f);
        Assert.Single(started.OfType<PushAbility>());

        // A short climb leaves the grab point with the capsule switched off.
        Feet = new(0, 0, 0.3f);
        Game.Wait(0.3f).Press(Key.Space).Wait(2).Press(Key.G).Wait(0.5f);
        Assert.Equal(PushCrate.Height, Feet.Y, 0.05f);
        Assert.Single(started.OfType<PushAbility>());
    }

    bool HasStarted<T>() => started.OfType<T>().Any();

    /// <summary>
    /// Takes the near face instead of the centre: a face of 1.7 and a depth of 1 give a centre at
    /// 2.2 and a wall from 1.7 to 2.7.
    /// </summary>
    static BoxCollider Wall(float face, float height, float depth) =>
        Block(new(0, height / 2, face + depth / 2), new(6, height, depth));

    /// <summary>
    /// The box is 6 high and its centre is raised by 3, so the trigger begins at the foot and
    /// reaches upwards.
    /// </summary>
    static SceneObject Marker(Vector3 foot, float yaw) => new SceneObject(
            "Marker",
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * 3,
                Size = new(2, 6, 2),
            }
        ).At(foot + Vector3.Up * FloorHeight).Turned(yaw).OnLayer(Layers.Zone);

    /// <summary>
    /// The top limit is a child of the marker, so its height is relative: a bottom of 0.8 and a top
    /// of 4.5 put it 3.7 above the marker. The yaw of 180 turns the ladder towards the player at
    /// the origin.
    /// </summary>
    static void AddLadder(float bottom, float top)
    {
        var marker = Marker(new(0, bottom, 0.5f), yaw: 180);
        var limit = new SceneObject("Top").At(0, top - bottom, 0).Under(marker).Transform;
        Scene.Add(
            marker.With(
                new Ladder
                {
                    climbDirection = marker.Transform,
                    bottomLimit = marker.Transform,
                    topLimit = limit,
                }
            )
        );
    }

    Transform AddCrate()
    {
        var crate = Scene.Add(PushCrate.Build().At(0, FloorHeight, 1.4f));
        Game.Wait(0.2f);
        return crate.Transform;
    }
}
