/*
 * Pits one enemy at a time against a player who mostly stands still, and reads the outcome from
 * Wounds, the health the player has lost. Attacks are followed through isAttack, which goes up as
 * the wind-up begins and down when the attack ends. The waits in between are tuned to a blow that
 * falls later than half a second into the attack.
 */
using static CinderHalt.Content.EnemyTemplates;

namespace CinderHalt.Tests;

public sealed class EnemyFightTests : EnemyFixture
{
    [Theory]
    [InlineData(Idler, ZombieHuman.AttackVariants)]
    [InlineData(Dog, ZombieDog.AttackVariants)]
    public void EveryAttackLandsOnceAfterAWindUpAndKeepsToTheCooldown(string kind, int variants)
    {
        var enemy = Place(kind, 1.2f);
        HashSet<float> seen = [];
        // The first attack has no predecessor. Time.Now minus this value comes to float.MaxValue,
        // which still lies within the range below.
        var lastStart = float.MinValue;
        for (var attack = 0; attack < 12; attack++)
        {
            // Health is filled up before each attack so that Wounds shows this blow alone.
            Body.health.SetHealth(100);
            Game.WaitUntil(() => enemy.isAttack);
            Assert.InRange(Time.Now - lastStart, enemy.attackCooldown, float.MaxValue);
            lastStart = Time.Now;
            seen.Add(enemy.animator.GetFloat(EnemyAnimation.AttackType));

            Game.Wait(0.5f);
            Assert.Equal(0, Wounds);
            Game.WaitUntil(() => !enemy.isAttack);
            Assert.Equal(enemy.attackDamage, Wounds);
        }
        Assert.Equal(variants, seen.Count);
    }

    [Theory]
    [InlineData(Idler)]
    [InlineData(Dog)]
    public void AStepBackDuringTheWindUpDodgesTheBlow(string kind)
    {
        var enemy = Place(kind, 4);
        Game.WaitUntil(() => enemy.isAttack).Wait(0.3f).HoldFor(0.3f, Key.S).WaitUntil(() => !enemy.isAttack);
        Assert.Equal(0, Wounds);
    }

    /// <summary>
    /// The dog stands 1 south of the player and faces them when not turned. An arc of 60 reaches 30
    /// to either side, so 25 off is bitten and 40 off is not.
    /// </summary>
    [Theory]
    [InlineData(25, 5)]
    [InlineData(40, 0)]
    public void ABiteReachesOnlyWhatIsInItsArc(float degreesOff, int wounds)
    {
        var dog = Scene.Add(new SceneObject("Dog").At(0, FloorHeight, -1).Turned(degreesOff));
        new ArcAttackStrategy(1.5f, 60).Attack(dog.Transform, LayerMask.Of(Layers.Player), 5);
        Assert.Equal(wounds, Wounds);
    }

    [Fact]
    public void SomeHitsCutAnAttackShortAndNoneFreezesTheEnemy()
    {
        const int Attacks = 16;
        var zombie = Place(Idler, 1.2f, tune: enemy => enemy.attackDamage = 1);
        for (var attack = 0; attack < Attacks; attack++)
        {
            // The hit comes 0.04 seconds later each round, from 0 to 0.6, and so sweeps across the
            // wind-up. The limits of 2 seconds catch an enemy that stays frozen.
            Game.WaitUntil(() => zombie.isAttack, seconds: 2).Wait(attack * 0.04f);
            zombie.Damage(1);
            Game.WaitUntil(() => !zombie.isAttack, seconds: 2);
        }
        // Each blow costs 1, so Wounds counts the blows that landed. At least 3 of the 16 must
        // land and at least 3 must be cut short.
        Assert.InRange(Wounds, 3, Attacks - 3);
    }

    [Theory]
    [InlineData(Idler)]
    [InlineData(Dog)]
    public void TheDeadNeitherFinishTheirBlowNorTakeATargetAndAreGoneInFiveSeconds(string kind)
    {
        var enemy = Place(kind, 1.2f);
        var hits = 0;
        enemy.OnDamaged.Add(() => hits++);
        Game.WaitUntil(() => enemy.isAttack).Wait(0.55f);
        enemy.Damage(enemy.maxHealth);
        // A hit on the dead must not count, so hits stays at 1.
        enemy.Damage(1);
        Game.Wait(2);
        Feet = new(0, 0, -5);
        enemy.SetTarget(Body.mover.Transform);

        // This also serves as a wait: 2 + 2.9 seconds after death the body is still there, and 0.2
        // later, at 5.1, it is gone.
        Assert.Equal(0, Travel(enemy, 2.9f));
        Assert.Equal((0, 0, 1), (Wounds, enemy.currentHealth, hits));
        Assert.False(enemy.interactable || enemy.Require<Collider>().Enabled || enemy.audioSource!.IsPlaying);
        Game.Wait(0.2f);
        Assert.False(enemy.IsAlive());
    }
}
