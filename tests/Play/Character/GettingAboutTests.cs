/*
 * Checks walking, sprinting, jumping, crouching, crawling, rolling, hard landings, death and named
 * places by sending keys and measuring the result in simulated time. SpeedWith measures a speed
 * from distance covered, and AssertDoing compares both the active ability and the animation state,
 * so logic and figure must agree. The expected speeds, heights and damage are fixed numbers, so a
 * change to the movement values has to be matched here.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The player's moves in the real game, on the clear ground ahead of the spawn point.</summary>
public sealed class GettingAboutTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    AbstractAbility? Ability => game.Player.mover.Require<AbilityScheduler>().CurrentAbility;

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeysWalkSprintAndJump()
    {
        Assert.Equal(2, SpeedWith(Key.W), 0.05f);
        Assert.Equal(5.3f, SpeedWith(Key.W, Key.Shift), 0.1f);

        var ground = game.Position.Y;
        game.Press(Key.Space).Wait(0.35f);
        Assert.Equal(1.2f, game.Position.Y - ground, 0.08f);
        game.Wait(1);
        Assert.Equal(ground, game.Position.Y, 0.01f);
        AssertDoing<Locomotion>("Grounded");
    }

    [Fact]
    public void KeysCrouchCrawlAndRoll()
    {
        // C crouches only while it is held, but Z is a switch: one press lies down, and the next
        // stands up again.
        game.Hold(Key.C).Wait(0.5f);
        AssertDoing<Crouch>("Crouch");
        game.Release(Key.C).Press(Key.Z).Wait(2);
        Assert.Equal(2, SpeedWith(Key.W), 0.05f);
        Assert.IsType<Crawl>(Ability);
        game.Press(Key.Z).Wait(2);
        AssertDoing<Locomotion>("Grounded");

        var start = game.Position;
        game.Press(Key.Q).Wait(0.3f);
        AssertDoing<Roll>("Roll");
        game.Wait(1);
        Assert.Equal(5.6f, game.DistanceTo(start), 0.2f);
    }

    [Fact]
    public void AHardLandingHurtsAndPinsThePlayerUntilItIsOver()
    {
        var ground = game.Position;
        // W is held from the moment of damage, and 0.3 seconds later the player must still be
        // pinned, less than 0.2 from the landing point.
        game.Teleport(ground + Vector3.Up * 4).WaitUntil(() => game.HitPoints < 100).Hold(Key.W).Wait(0.3f);
        Assert.InRange(game.HitPoints, 45, 60);
        AssertDoing<AirControlAbility>("Air.Hard Land");
        Assert.InRange(game.DistanceTo(ground), 0, 0.2f);

        // W is still down, so the player must walk off without a new press once the landing is
        // over.
        game.WaitUntil(() => game.DistanceTo(ground) > 1, seconds: 3);
    }

    [Fact]
    public void TheDeadLieStillAndAreRevivedAtTheSpawnPoint()
    {
        var spawn = game.Position;
        // Walking away first gives the later check meaning, since the revived player must be back
        // at the spawn point and not where they fell.
        game.HoldFor(2, Key.W).Teleport(game.Position + Vector3.Up * 8).WaitUntil(() => game.Player.health.IsDead);
        var fell = game.Position;
        game.HoldFor(3, Key.W);
        // W was held for three seconds, and the position must be exactly the same.
        Assert.Equal(fell, game.Position);
        Assert.InRange(game.Player.animatorComponent.Bone(HumanBone.Head).Position.Y - fell.Y, 0, 0.7f);

        var revive = game.Window<DeathScreen>().reviveBtn;
        game.WaitUntil(() => revive.Interactable && game.CanReach(revive)).Tap(revive).Wait(1);

        Assert.Equal(100, game.HitPoints);
        Assert.InRange(game.DistanceTo(spawn), 0, 0.05f);
        Assert.Equal(2, SpeedWith(Key.W), 0.05f);
    }

    [Fact]
    public void APlaceKnowsThePlayerWhoWalksIn()
    {
        // The translation key is borrowed from the game. What it says does not matter, only that
        // its text appears when the player walks in.
        var place = new SceneObject(
            "Place",
            new SphereCollider { IsTrigger = true, Radius = 1 },
            new LocationTrigger { locationNameKey = "death.title" }
        );
        Scene.Add(place.OnLayer(Layers.Zone).At(game.Position + game.Player.mover.Transform.Forward * 4));
        game.WalkTo(place, within: 0.5f);
        Assert.True(game.Sees(LocalizationManager.Translate("death.title")));
    }

    [Fact]
    public void EveryPlaceCanBeRunToUnhurt()
    {
        game.Host.FrameTime = 1 / 20f;
        // Checked at each change of health, so a run fails at the moment of harm, even if the
        // health would have recovered by the end.
        game.Player.health.OnHealthChanged += () => Assert.Equal(100, game.HitPoints);
        foreach (var place in Place.All.Reverse())
            game.WalkTo(place.At(0, 0), within: place.Radius / 2, hurry: true);
    }

    float SpeedWith(params Key[] keys)
    {
        const float Seconds = 0.25f;
        // The first 0.6 seconds let the player reach full speed and are not measured. At a speed
        // of 2 the measured quarter second covers 0.5.
        var start = game.Hold(keys).Wait(0.6f).Position;
        var speed = game.Wait(Seconds).DistanceTo(start) / Seconds;
        game.Release(keys).Wait(0.2f);
        return speed;
    }

    void AssertDoing<T>(string state)
    {
        Assert.IsType<T>(Ability);
        Assert.True(game.Player.animatorComponent.Current().Is(state), $"Not in {state}");
    }

    /// <summary>Where random play once left the player for good: held up between a cottage's bed and its wall.</summary>
    [Fact]
    public void APlayerWedgedBetweenABedAndAWallWalksOut()
    {
        game.Teleport(new Vector3(42.66f, 13.77f, 63.54f)).Wait(1);
        var from = game.Position;
        // One working key is enough. The starting point is not renewed between keys, so small
        // shifts add up towards the 0.2.
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            if (Vector3.Distance(from, game.HoldFor(1, key).Wait(0.5f).Position) > 0.2f)
                return;
        Assert.Fail($"No key moves the player from {from}");
    }
}
