/*
 * Plays the player's health through damage, death and revival, both by direct calls and by things
 * met in the scene. The tests act through Body.health and the keys, let the fixture's game run,
 * and then read the health, the running ability or the ragdoll's bodies.
 */
namespace CinderHalt.Tests;

public class HealthTests : PlayerFixture
{
    Health Health => Body.health;

    [Fact]
    public void DeathIsAnnouncedInOrderAndOnlyOnceAndCannotBeHealed()
    {
        List<string> heard = [];
        // Set before anyone listens, and subscribing does not replay it: the first points heard
        // are those after the damage, 20 - 30 = -10.
        Health.SetHealth(20);
        Health.CurrentHP.Subscribe(points => heard.Add($"{points}"));
        Health.OnRagdoll += limp => heard.Add(limp ? "limp" : "firm");
        Health.OnCharacterDeath.Add(() => heard.Add("dead"));
        Health.OnCharacterResurrection.Add(() => heard.Add("risen"));
        Health.OnHealthChanged += () => heard.Add("changed");

        Health.Damage(30);
        Health.Damage(30);
        Health.RestoreHealth(5);
        Health.RestoreFullHealth();

        // The blow is published unclamped and then as 0. The second blow and the small healing
        // leave no trace; only the full restoration brings the player back, with the points first
        // and the body firm last.
        Assert.Equal("-10 0 limp dead changed 100 changed risen firm", string.Join(' ', heard));
    }

    [Fact]
    public void AFallOutOfTheWorldKillsAndRevivingReturnsToTheSpawnUnhurt()
    {
        // The floor reaches 100 m each way from the middle, so there is nothing below this place.
        Feet = new(150, 0, 0);
        Game.WaitUntil(() => Health.IsDead).Wait(1);
        Health.RestoreFullHealth();
        Game.Wait(2);

        Assert.Equal(100, Health.CurrentHP.Value);
        Assert.True(Feet.Length() < 0.05f);
        Assert.IsType<Locomotion>(Scheduler.CurrentAbility);
    }

    [Theory]
    [InlineData(Key.W), InlineData(Key.Shift), InlineData(Key.Q), InlineData(Key.Z), InlineData(Key.Space)]
    public void TheRagdollComesToRestInOnePieceOnTheGround(Key doing)
    {
        Scene.Add(
            "Hills",
            new TerrainCollider { Heights = new(new(-30), 40, 1.5f, (x, z) => 11 + 0.2f * x + MathF.Sin(z / 3)) }
        );
        // The terrain is 11 high here in the world and the floor's top is at 10, so this sets the
        // feet 0.1 above the hill.
        Feet = new(0, 1.1f, 0);
        Game.Hold(Key.W).Wait(0.5f).Hold(doing).Wait(0.5f);
        Health.Damage(100);
        Game.Wait(10);

        var (parts, hips) = (
            Body.animatorComponent.Bone(HumanBone.Hips).GetAllInChildren<RigidBody>(),
            Body.animatorComponent.Bone(HumanBone.Hips)
        );
        Assert.All(parts, part => Assert.True(!part.Kinematic && part.IsResting));
        Assert.All(parts, part => Assert.InRange(Vector3.Distance(part.Transform.Position, hips.Position), 0, 0.9f));
        // The floor lies beneath the hills, so the kind of collider hit tells whether the body
        // stayed on top of them.
        Assert.True(Physics.CastRay(hips.Position, Vector3.Down, 0.5f, out var ground, Layers.Solid));
        Assert.IsType<TerrainCollider>(ground.Collider);
    }

    [Theory]
    [InlineData("", 40), InlineData("Player", 100)]
    public void AHazardHurtsOnceForEachEntry(string ignoreTag, int left)
    {
        var hazard = Block(new(0, 0.5f, 2), Vector3.One);
        hazard.IsTrigger = true;
        hazard.SceneObject.Add(new DamageTrigger { DamagePoints = 30, ignoreTag = ignoreTag });
        // The hazard spans 1.5 to 2.5 ahead. At 2 m/s the first second ends inside it, where two
        // more seconds must cost nothing; the next leaves it, and walking back is the second
        // entry: 100 - 2 × 30 = 40.
        Game.HoldFor(1, Key.W).Wait(2).HoldFor(1, Key.W).HoldFor(2, Key.S);
        Assert.Equal(left, Health.CurrentHP.Value);
    }
}
