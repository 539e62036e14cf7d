/*
 * Follows a newcomer's guide up to the foundation and checks the card of a part that is still held
 * back.
 */
namespace CinderHalt.Tests;

/// <summary>What the cards of the building window tell a newcomer.</summary>
public class BuildingWindowTests
{
    [Fact]
    public void APartThatTheOnboardingHoldsBackIsLockedAndNotTickedAsBuilt()
    {
        using var game = GameDriver.LaunchAsNewcomer();
        game.PassLoading().FollowTheGuide("lay-foundation").OpenBuilding();

        var bench = game.PartCard("sawbench");
        Assert.False(bench.mainBtn.Interactable);
        // The same mark serves for locked and built, so its being visible settles nothing until
        // its sprite is compared.
        Assert.True(bench.completed.SceneObject.IsActiveInHierarchy);
        Assert.Equal(bench.lockedLook.Icon, bench.completedIcon!.Sprite);
        Assert.NotEqual(bench.builtLook.Icon, bench.completedIcon.Sprite);
    }
}
