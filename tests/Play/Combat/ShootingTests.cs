/*
 * Covers firearms from trigger to impact: rate of fire, reloading, aim, what stops a shot, rounds
 * kept over a restart, and the casings, effects and projectiles that are used again. Most tests
 * equip a weapon, wait half a second before the first shot, hold or tap E, then compare the
 * ammunition count with the wounds on dummies. InSights places a dummy by the camera's present
 * pose, so it must be called after the weapon is equipped and the camera has settled. Casings and
 * Effects look up the scene objects that shots leave behind.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class ShootingTests : YardTest
{
    /// <summary>
    /// Inactive bodies are included, so callers that want only moving casings must also check
    /// IsRunning.
    /// </summary>
    static List<RigidBody> Casings =>
        [.. Scene.FindAll<RigidBody>(includeInactive: true).Where(body => body.SceneObject.Name == "Casing")];

    Transform View => game.Player.bodyCamera.Transform;

    [Theory]
    [InlineData("Pistol", "SmallMagazine", "BigMagazine", 60)]
    [InlineData("Rifle", "BigMagazine", "SmallMagazine", 60)]
    [InlineData("Rifle", "BigMagazine", "SmallMagazine", 23)]
    public void AHeldTriggerEmptiesTheMagazineAtItsRateAndThenReloads(
        string id,
        string fits,
        string other,
        int framesPerSecond
    )
    {
        // Size, rate and damage come from the weapon's own data, so the test follows changes to
        // those values.
        var weapon = Assets.Get<WeaponData>(id);
        game.Give(other).Give(fits).GiveEquipped(id).Wait(0.5f);
        var dummy = InSights(8);
        game.Host.FrameTime = 1f / framesPerSecond;

        // Shots are fireRate seconds apart, so the product spans the whole magazine, and the small
        // extra leaves room for the reload to begin without letting it finish.
        game.Hold(Key.E).Wait(weapon.magazineSize * weapon.fireRate + 0.15f);
        Assert.Equal(Enumerable.Repeat(weapon.damage, weapon.magazineSize), dummy.Wounds);
        Assert.True(game.Player.IsReloading.value);

        game.Wait(weapon.reloadTime + 0.5f);
        // E is still down here, yet the count must be full. The fitting magazine has left the bag
        // and the other kind is untouched.
        Assert.Equal((weapon.magazineSize, $"1 {other}"), (game.Ammo, game.Backpack.Contents));

        // With no magazine left that fits, the next reload is in vain.
        game.Release(Key.E).HoldFor(weapon.magazineSize * weapon.fireRate + weapon.reloadTime + 1, Key.E);
        // The wounds add up over both volleys, hence twice the magazine.
        Assert.Equal(
            (0, 2 * weapon.magazineSize, false),
            (game.Ammo, dummy.Wounds.Count, game.Player.IsReloading.value)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachTapFiresOneShotUnderTheCrossHair(bool isAiming)
    {
        // Zero presses of V leave the weapon unaimed, so one line serves both cases.
        game.GiveEquipped("Pistol").Press(Key.V, times: isAiming ? 1 : 0).Wait(0.5f);
        // Seen from the spawn, the second dummy is about 29 m away against 31 m, and less than two
        // degrees to the side, so a shot that strays a little wounds it.
        var (aimedAt, beside) = (Dummy.At(Spawn + new Vector3(9, 0, 30)), Dummy.At(Spawn + new Vector3(7.5f, 0, 28)));

        game.LookAt(aimedAt).Press(Key.E, times: 3, pause: 0.3f);

        // The pistol holds 12 rounds, so three taps leave 9.
        Assert.Equal((3, 0, 9), (aimedAt.Wounds.Count, beside.Wounds.Count, game.Ammo));
    }

    [Fact]
    public void AShotPassesTheShooterAndWhatIsBehindThemButNotAWall()
    {
        // Without a shoulder offset the camera looks straight through the player, which puts the
        // shooter in the line of fire.
        game.GiveEquipped("Pistol").Wait(0.5f).Player.SetShoulderOffset(0);
        game.Wait(0.5f);
        // Both distances run from the camera, so the dummy at 2.5 m stands behind the player and
        // is still under the cross-hair.
        var (behind, ahead) = (InSights(2.5f), InSights(9));
        game.Press(Key.E, pause: 0.5f);
        Assert.Equal((0, 1), (behind.Wounds.Count, ahead.Wounds.Count));

        Scene.Add(new SceneObject("Wall", new BoxCollider { Size = new(5, 6, 0.2f) }).At(Spawn + Vector3.Forward * 2));
        game.Step().Press(Key.E, pause: 0.5f);
        Assert.Single(ahead.Wounds);
        // The wound is left from the first shot and the ricochet comes from the second, so this
        // must be checked before the first effect runs out.
        Assert.Equal(["Wound", "Ricochet"], Effects().Select(effect => effect.SceneObject.Name));
        // The wall's centre is 2 m ahead and it is 0.2 m thick, which puts its near face at 1.9.
        Assert.Equal(1.9f, Effects()[1].Position.Z, 0.02f);

        game.Wait(2);
        Assert.Empty(Effects());
    }

    [Fact]
    public void TheButtonFiresAtAnEnemyPointBlankEvenBesideSomethingUsable()
    {
        var thing = Place(new InteractableObject(), -0.8f, 0.5f);
        // The thing must be the target before the enemy appears, or the test would not show that
        // the enemy takes the button from it.
        Assert.Same(thing, game.GiveEquipped("Pistol").Wait(0.5f).Target);

        var dummy = Dummy.At(Spawn + new Vector3(0.4f, 0, 0.7f));
        game.Step(3).Press(Key.E, pause: 1);

        Assert.Equal([35], dummy.Wounds);
    }

    [Fact]
    public void AFirearmKeepsItsRoundsOverAQuitAndACrashUntilItIsPutAway()
    {
        var full = Assets.Get<WeaponData>("Pistol").magazineSize;
        game.GiveEquipped("Pistol")
            .Wait(0.5f)
            .Hold(Key.E)
            .WaitUntil(() => game.Ammo == full - 3)
            .Release(Key.E)
            .Wait(1);

        // Tuple elements are evaluated from left to right, so the restart is over before Ammo is
        // read.
        Assert.Equal(("Pistol", full - 3), (game.Restart().Wait(0.5f).Player.currentInHand.value?.Id, game.Ammo));
        Assert.Equal(
            ("Pistol", full - 3),
            (game.CrashAndRestart().Wait(0.5f).Player.currentInHand.value?.Id, game.Ammo)
        );

        var bag = game.OpenBag();
        // Taking the pistol out of its slot and equipping it again gives a full count, though no
        // magazine was given.
        game.Tap(bag.weapon).Tap(bag.inventory.Cells[0]).CloseWindow().Equip("Pistol").Wait(0.5f);
        Assert.Equal(full, game.Ammo);
    }

    [Fact]
    public void NothingIsFiredInARoll()
    {
        // The three frames let the roll begin before E goes down.
        game.GiveEquipped("Rifle").Wait(0.5f).Press(Key.Q).Step(3).HoldFor(0.5f, Key.E).Wait(1);

        Assert.Equal(30, game.Ammo);
    }

    [Fact]
    public void LosingTheFirearmLetsGoOfTheTrigger()
    {
        game.GiveEquipped("Rifle").GiveEquipped("StoneAxe").Wait(0.5f);

        // The weapon changes while E is still down, so the release comes only after the firearm
        // has left the hand.
        game.Hold(Key.E).Wait(0.3f).Press(Key.One).Release(Key.E);

        Assert.Null(game.Player.mover.Require<AbilityScheduler>().CurrentCombat);
        Assert.False(game.Player.BodyRotateToCamera);
        Assert.Empty(Casings);
    }

    [Fact]
    public void SwitchingFirearmsGivesUpAReloadAndKeepsTheMagazine()
    {
        game.Give("SmallMagazine").Give("BigMagazine").GiveEquipped("Pistol").GiveEquipped("Rifle").Wait(0.5f);
        game.Hold(Key.E).WaitUntil(() => game.Player.IsReloading.value, 5).Release(Key.E).Wait(0.3f);

        // The long pause would let a reload that was not given up finish and use a magazine.
        game.Press(Key.One).Step(2).Press(Key.E, pause: 2.5f);

        // 29 is the rifle's 30 rounds less the one just fired, and both magazines are still in the
        // bag.
        Assert.Equal((29, "1 SmallMagazine, 1 BigMagazine"), (game.Ammo, game.Backpack.Contents));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void CasingsComeFromARingLieOnTheGroundAndClinkUnlessMuted(bool isMuted, int clinks)
    {
        List<SoundClip> heard = [];
        game.Host.Speakers.Started += heard.Add;
        game.Service<AudioService>().IsMuted.value = isMuted;

        game.GiveEquipped("Rifle").Wait(0.5f).Hold(Key.E).WaitUntil(() => game.Ammo == 18).Release(Key.E).Wait(1.6f);

        // From 30 rounds down to 18 is twelve shots, but only ten casings exist at once: the last
        // two shots take over the oldest. The clinks still number twelve.
        Assert.Equal(10, Casings.Count(casing => casing.IsRunning));
        Assert.All(Casings, casing => Assert.InRange(casing.Transform.Position.Y - Spawn.Y, -0.02f, 0.1f));
        Assert.Equal(clinks, heard.Count(Sounds.Casing.Contains));
        game.Wait(1.5f);
        Assert.DoesNotContain(Casings, casing => casing.IsRunning);
    }

    [Fact]
    public void AProjectileHurtsWhatItTouchesOrRunsOutAndIsThenUsedAgain()
    {
        var (weapon, dummy) = (Assets.Get<WeaponData>("Rifle"), Dummy.At(Spawn + Vector3.Forward * 6));

        var bullet = Launch(Vector3.Forward);
        Assert.Equal([7], dummy.Wounds);
        Assert.Equal("Wound", Assert.Single(Effects()).SceneObject.Name);

        // Getting the same object back shows that the first bullet had returned to the pool. Fired
        // upwards, this one touches nothing and ends by its lifetime.
        Assert.Same(bullet, Launch(Vector3.Up));
        Assert.Equal((false, 1), (bullet.IsRunning, dummy.Wounds.Count));

        // At 15 m/s for 0.5 s a bullet covers 7.5 m, enough for the dummy 4 m ahead of the muzzle.
        // The wait of 0.6 s outlasts that flight, so the bullet is finished when it is returned.
        BulletProjectile Launch(Vector3 direction)
        {
            var launched = GlobalProjectilePool.Instance!.Get(
                weapon.projectileTemplate!,
                Spawn + new Vector3(0, 1, 2),
                Quaternion.Identity
            );
            launched.Init(
                7,
                speed: 15,
                lifeTime: 0.5f,
                direction,
                weapon.hitEffectTemplate,
                weapon.enemyHitEffectTemplate
            );
            game.Wait(0.6f);
            return launched;
        }
    }

    /// <summary>
    /// Emitters that share a transform count as one effect.
    /// </summary>
    static List<Transform> Effects() =>
        [.. ImpactEffectPool.Instance!.GetAllInChildren<ParticleEmitter>().Select(part => part.Transform).Distinct()];

    /// <summary>A dummy this far from the camera, with its middle under the cross-hair.</summary>
    Dummy InSights(float metres) => Dummy.At(View.Position + View.Forward * metres - Vector3.Up);
}
