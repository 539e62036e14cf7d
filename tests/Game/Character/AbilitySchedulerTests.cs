/*
 * Checks how the scheduler chooses between abilities and lets a combat run beside them. The player
 * gets three stunts, with priorities 10, 10 and 11, and a brawl, all switched by flags that the
 * tests set. Each test changes a flag, steps the game and looks at which ability or combat is
 * current.
 */
namespace CinderHalt.Tests;

public class AbilitySchedulerTests()
    : PlayerFixture(character => character.With(new Stunt(10), new Stunt(10), new Stunt(11), new Brawl()))
{
    List<Stunt> Stunts => Body.mover.GetAll<Stunt>();

    [Fact]
    public void TheEarlierOfEqualsWinsAndRunsUntilItEndsItselfWhichItCannotAtOnce()
    {
        var (first, second) = (Stunts[0], Stunts[1]);
        first.Ready = second.Ready = true;
        Game.Step();
        // Readiness matters only for starting, so the stunt runs on without it. The stop asked for
        // straight after the start is ignored too, while the one after the wait counts.
        first.Ready = false;
        first.StopAbility();
        Game.Wait(0.2f);
        Assert.Same(first, Scheduler.CurrentAbility);

        first.StopAbility();
        Game.Step();
        Assert.Same(second, Scheduler.CurrentAbility);
    }

    [Fact]
    public void AnAbilityThatIsOutrankedRightAfterItsStartIsStillStopped()
    {
        Game.Hold(Key.C);
        Assert.Equal(1, CapsuleHeight);
        Stunts[2].Ready = true;
        Game.Step();

        // Full height shows that crouching was properly ended and not merely replaced.
        Assert.Equal(2, CapsuleHeight);
        Assert.False(Scheduler.LastAbility!.IsAbilityRunning);
        Assert.Same(Stunts[2], Scheduler.CurrentAbility);
    }

    [Fact]
    public void ACombatNeedsAnAllowedAbilityKeepsOthersOutAndFreezesThePlayerInItsCooldown()
    {
        var brawl = Body.mover.Require<Brawl>();
        Game.Hold(Key.W).Step(2);
        Assert.Null(Scheduler.CurrentCombat);

        // The brawl is ready from the start, and only this list has held it back.
        brawl.allowedAbilities.Add(Scheduler.CurrentAbility!);
        Game.Step(2);
        Stunts[0].Ready = true;
        // The key is still held, but the unfinished cooldown stops all movement.
        Assert.Equal(Vector3.Zero, Pace());
        brawl.CooledDown = true;
        Assert.True(Pace().Z > 1);

        brawl.OnStopCombat();
        Game.Step();
        // The waiting stunt gets its turn once the combat ends. It is not an allowed ability, so
        // the brawl cannot start again beside it.
        Assert.Same(Stunts[0], Scheduler.CurrentAbility);
        Assert.Null(Scheduler.CurrentCombat);
    }

    sealed class Stunt : AbstractAbility
    {
        public Stunt(int priority) => abilityPriority = priority;

        public bool Ready { get; set; }

        public override bool ReadyToRun() => Ready;

        public override void OnStartAbility() { }

        public override void UpdateAbility() { }
    }

    sealed class Brawl : AbstractCombat
    {
        public bool CooledDown { get; set; }

        public override bool CombatReadyToRun() => true;

        public override bool CombatCooldownFinished() => CooledDown;

        public override void UpdateCombat() { }
    }
}
