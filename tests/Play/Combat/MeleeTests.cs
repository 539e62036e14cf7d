/*
 * Checks close combat in the yard against dummies placed by Stand, which takes metres to the right
 * of the spawn and ahead of it. Each test presses or clicks, waits for the blow to land, then
 * compares the dummies' wounds and the tool's durability. The expected damage also tells which
 * weapon struck: 25 for the axe, 50 for the machete and 10 for fists.
 */
namespace CinderHalt.Tests;

public sealed class MeleeTests : YardTest
{
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void AStrikeTurnsToItsTargetHitsAllInFrontOnceAndWearsTheToolByOne(int framesPerSecond)
    {
        var axe = game.GiveEquipped("StoneAxe").Equipment.SlotOf("StoneAxe").Item!;
        var durability = axe.Health.value;
        // The first two stand about 2.2 m and 1.6 m off, the third at 2.4 m on the other side,
        // where the blow must not reach.
        Dummy[] dummies = [Stand(2.2f, 0.3f), Stand(1.2f, -1), Stand(-2.4f, 0)];
        // It cannot be chosen as the target, yet it must be wounded like the one that is.
        dummies[1].interactable = false;
        game.Host.FrameTime = 1f / framesPerSecond;

        // Two quick presses must give a single strike: one wound each and one point of wear.
        game.Wait(0.2f).Press(Key.E, times: 2).Wait(1.5f);

        Assert.Equal(
            [
                [25],
                [25],
                [],
            ],
            dummies.Select(dummy => dummy.Wounds)
        );
        Assert.Equal(durability - 1, axe.Health.value);
    }

    [Fact]
    public void TheStrikerStandsStillAndAMissCostsNothing()
    {
        var axe = game.GiveEquipped("StoneAxe").Equipment.SlotOf("StoneAxe").Item!;
        var (durability, dummy) = (axe.Health.value, Stand(0, 2));

        game.Step(3).Press(Key.E).Hold(Key.D);
        // The dummy goes from 2 m to 3 m away after the swing has begun, so the blow meets
        // nothing.
        dummy.Transform.Position += Vector3.Forward;
        game.Wait(0.5f);
        Assert.InRange(game.DistanceTo(Spawn), 0, 0.01f);

        game.Wait(1);
        // D has been held all along, so walking resumes once the swing is over.
        Assert.InRange(game.DistanceTo(Spawn), 1, 2);
        Assert.Equal((0, durability), (dummy.Wounds.Count, axe.Health.value));
    }

    [Fact]
    public void AToolThatBreaksLandsItsLastBlowAndLeavesTheFists()
    {
        var slot = game.GiveEquipped("Machete").Equipment.SlotOf("Machete");
        // Leaves one point of durability, which the next blow uses up.
        game.Equipment.DamageItem(slot, slot.Item!.Health.value - 1);
        var dummy = Stand(0, 1.5f);

        game.Step(3).Press(Key.E, times: 2, pause: 0.8f);

        Assert.Equal([50, 10], dummy.Wounds);
        Assert.Null(game.Player.currentInHand.value);
    }

    [Fact]
    public void AnEnemyInReachOutranksOtherThingsUnlessAWallIsBetween()
    {
        // The thing is about 1 m away and the dummy 2 m, so nearness alone would choose the thing.
        var (thing, dummy) = (Place(new InteractableObject(), 0.2f, 1), Stand(-2, 0));
        Assert.Same(dummy, game.Step(3).Target);

        Scene.Add(new SceneObject("Wall", new BoxCollider { Size = new(0.2f, 5, 2) }).At(Spawn - Vector3.Right));
        Assert.Same(thing, game.Step(3).Target);
    }

    [Fact]
    public void ClickingAnEnemyStrikesIt()
    {
        var dummy = Stand(1, 1.5f);

        game.Step(3).Click(game.Player.bodyCamera.WorldToScreenPoint(dummy.Transform.Position + Vector3.Up).XY).Wait(1);

        Assert.Equal([10], dummy.Wounds);
    }

    static Dummy Stand(float right, float ahead) => Dummy.At(Spawn + new Vector3(right, 0, ahead));
}
