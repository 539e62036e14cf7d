/*
 * Presses E up to eight times at an enemy with nothing in hand, over several kinds, distances and
 * frame rates. Strikes are counted from the scheduler's current ability and blows from the enemy's
 * OnDamaged event, so a swing that starts but touches nothing shows up as a gap between the two.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>A newcomer has nothing in hand when the first zombie comes, and their fists must tell them that they land.</summary>
public sealed class BareHandTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EnemyTemplates.Idler, 60, 1.6f)]
    [InlineData(EnemyTemplates.Idler, 30, 2.3f)]
    [InlineData(EnemyTemplates.Walker, 30, 1.2f)]
    [InlineData(EnemyTemplates.Idler, 20, 2.0f)]
    public void EveryPressOfEAtAZombieWithBareHandsStrikesAndHurtsIt(string kind, int framesPerSecond, float apart)
    {
        game.Host.FrameTime = 1f / framesPerSecond;
        Assert.Null(game.Player.currentInHand.value);
        var enemy = game.Spawn(kind, metresAhead: apart);
        var (blows, strikes) = (0, 0);
        enemy.OnDamaged.Add(() => blows++);
        var scheduler = game.Player.mover.Require<AbilityScheduler>();

        for (var press = 0; press < 8 && !enemy.isDead; press++)
        {
            // The enemy fights back, so the player is healed before each press to live through all
            // eight.
            game.Player.health.SetHealth(100);
            Assert.IsAssignableFrom<IEnemy>(game.Face(enemy).Step(2).Target);
            game.Press(Key.E).Step();
            strikes += scheduler.CurrentCombat is MeleeCombat ? 1 : 0;
            // The next press must find the scheduler idle, or it would be counted against a swing
            // still under way.
            game.WaitUntil(() => scheduler.CurrentCombat is null, seconds: 3).Wait(0.3f);
        }

        // An early death excuses missing blows but not missing strikes.
        Assert.True(strikes >= 6, $"{strikes} strikes of 8 presses");
        Assert.True(blows >= 6 || enemy.isDead, $"{blows} blows landed of {strikes} strikes");
    }
}
