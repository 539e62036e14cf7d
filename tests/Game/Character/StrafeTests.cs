/*
 * Gives the player a Strafe ability before it enters the scene, then checks that it moves sideways
 * facing the view and gives way when the floor is gone.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public class StrafeTests()
    : PlayerFixture(character => character.Add(new Strafe { abilityPriority = AbilityRank.Crouch }))
{
    [Fact]
    public void StrafingKeepsFacingTheViewAndEndsOffALedge()
    {
        Game.Hold(Key.A).Wait(1);
        Assert.Equal(-1, Pace().X, 0.02f);
        Assert.Equal(0, Body.mover.Transform.Forward.Yaw, 0.1f);
        Assert.Equal(-1, Body.animatorComponent.GetFloat("Horizontal"), 0.01f);
        Assert.True(Body.animatorComponent.Current().Is("Strafe"));

        Floor.Enabled = false;
        Game.Step(3);
        // Being the last ability means another has taken over.
        Assert.IsType<Strafe>(Scheduler.LastAbility);
    }
}
