/*
 * Checks which object the player targets and which inputs reach it, with small probes set out
 * around the spawn point. Place puts a probe on the floor, the driver turns, walks, presses or
 * taps, and the probe's Uses tells how often Interact was called. Frames are run before a target
 * is read, so that it reflects the new positions. The later tests add what competes for or points
 * to a target: the arrow, an enemy and a person.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class TargetingTests : YardTest
{
    [Fact]
    public void WhatIsInReachAndMostInViewIsOutlinedAndUsed()
    {
        var (ahead, right, behind) = (
            Place(new Thing(), 0.2f, 1.2f),
            Place(new Thing(), 1, 0),
            Place(new Thing(), 0, -0.8f)
        );
        // This one stands 1.7 m ahead and must not be outlined in any of the three turns.
        Place(new Thing(), 0, 1.7f);

        foreach (var faced in (Thing[])[ahead, right, behind])
        {
            game.Face(faced).Wait(0.3f).Press(Key.E);
            // Exactly 1 also shows that the presses made for the things before it did not reach
            // this one.
            Assert.Equal((1, true), (faced.Uses, faced.Highlighted.Value));
            Assert.Same(faced.SceneObject, Assert.Single(Outline.Running.ToArray()).SceneObject);
        }
    }

    [Fact]
    public void AWallHidesAThingButATreeBehindThePlayerDoesNot()
    {
        var thing = Place(new Thing(), 0, 1.3f);
        var wall = Place(new BoxCollider { Size = new(6, 6, 0.1f) }, 0, -2);
        Assert.Same(thing, game.Step(3).Target);

        // From 2 m behind the player the box moves to 0.7 m ahead, between the player and the
        // thing at 1.3 m.
        wall.Transform.Position = Spawn + Vector3.Forward * 0.7f;
        Assert.Null(game.Step(3).Target);
    }

    [Fact]
    public void WhatIsSwitchedOffOrStoodOnCannotBeUsed()
    {
        Thing[] things =
        [
            Place(new Thing { Enabled = false }, 0, 1),
            Place(new Thing { interactable = false }, 0.6f, 1),
            Place(new Thing(), 0, 0),
        ];

        // The probes are 0.3 m high, so the player arrives 5 cm above the one at the spawn point
        // and stands on it.
        game.Teleport(Spawn + Vector3.Up * 0.35f).Wait(0.3f).Press(Key.E).Click(OnScreen(things[0]));

        Assert.All(things, thing => Assert.Equal(0, thing.Uses));
    }

    [Fact]
    public void ATapUsesTheOutlinedThingAlone()
    {
        var (target, other) = (Place(new Thing(), 0.6f, 1.2f), Place(new Thing(), -1.2f, 0));

        game.Step(3).Click(OnScreen(other)).Click(OnScreen(target));
        // A press that begins elsewhere and is dragged onto the target is no tap, so the count
        // must stay at the 1 from the click before.
        game.MovePointer(Vector2.One).Hold(Key.LeftButton).MovePointer(OnScreen(target)).Release(Key.LeftButton);

        Assert.Equal((1, 0), (target.Uses, other.Uses));
    }

    [Fact]
    public void APickUpIsTakenOnceAfterBendingDownUnlessItIsGoneByThen()
    {
        var pickUp = Place(new PickUp(), 0, 1);

        // Three quick presses must start a single taking: no use after 0.25 s, and one use once
        // the bending is over.
        game.Step(3).Press(Key.E, times: 3).Wait(0.25f);
        Assert.Equal((0, true), (pickUp.Uses, game.Player.animatorComponent.Current(layer: 1).Is("Take")));
        Assert.Equal(1, Wait(1));

        game.Press(Key.E);
        // Destroyed between the press and the moment of taking, so the count must not rise to 2.
        pickUp.SceneObject.Destroy();
        Assert.Equal(1, Wait(1));

        int Wait(float seconds)
        {
            game.Wait(seconds);
            return pickUp.Uses;
        }
    }

    [Fact]
    public void TheArrowLeadsToItsTargetAndLendsItsOutline()
    {
        var (thing, arrow) = (Place(new Thing(), 6, 0), game.Player.arrowPointer);
        arrow.SetTarget(thing.Transform);
        var outline = thing.Require<Outline>();

        game.Step();
        // Yaw 0 looks along Z, so a thing 6 m to the right lies at 90 degrees.
        Assert.Equal(90, arrow.Transform.Forward.Yaw, tolerance: 1);
        Assert.Equal((true, true, true), State());

        game.Approach(thing);
        // Close by, the arrow hides and the outline loses its green. The target is kept, so
        // walking away brings both back.
        Assert.Equal((false, true, false), State());

        game.WalkTo(Spawn);
        Assert.Equal((true, true, true), State());

        // With resetNear the first approach ends the guidance, and walking back must not revive
        // it.
        arrow.SetTarget(thing.Transform, resetNear: true);
        game.Approach(thing).WalkTo(Spawn);
        Assert.Equal((null, false), (arrow.Target, outline.Enabled));

        (bool Arrow, bool Outlined, bool Green) State() =>
            (arrow.arrowView!.SceneObject.IsActive, outline.Enabled, outline.Color == Color.Green);
    }

    [Theory]
    [InlineData("Pistol", 3.4f)]
    [InlineData("StoneAxe", 2)]
    public void AnEnemyTakesTheButtonOnlyWhileItComesForThePlayerFromNearBy(string weapon, float near)
    {
        var thing = Place(new Thing(), 0, 1.2f);
        var walker = game.GiveEquipped(weapon).Wait(0.5f).Spawn(EnemyTemplates.Walker, Spawn + Vector3.Forward * 15);
        // Without a target the walker is no threat, so the thing keeps the button.
        walker.SetTarget(null);
        game.Wait(0.5f);
        Assert.Same(thing, game.Target);
        game.Press(Key.E);
        Assert.Equal(1, thing.Uses);

        // Starts 1 m to the right and goes back to the left at 30 degrees: 3.4 ends at about 0.7
        // left and 2.9 ahead, 2 at about 1.7 straight ahead.
        walker.Transform.Position = Spawn + new Vector3(1, 0, 0) + Rotation.Euler(0, -30, 0) * Vector3.Forward * near;
        walker.SetTarget(game.Player.mover.Transform);
        game.Step(3);
        Assert.NotSame(thing, game.Target);
        game.Press(Key.E);
        Assert.Equal(1, thing.Uses);
    }

    [Fact]
    public void APersonInReachIsTargetedWithoutExactFacingWhileADogStandsOffInView()
    {
        var trapper = Scene.Add(Trapper.Build().SceneObject.At(Spawn + Vector3.Forward * 1.8f).Turned(180));
        game.GiveEquipped("Pistol").Wait(0.5f);
        var dog = game.Spawn(EnemyTemplates.Dog, Spawn + Vector3.Forward * 16);
        foreach (var yaw in (float[])[-40, -20, 0, 20, 40])
        {
            var view = Rotation.Euler(0, yaw, 0) * Vector3.Forward;
            dog.SetTarget(null);
            // The dog is put back in the middle of the view at each turn, while the person at 1.8
            // m is up to 40 degrees off it.
            dog.Transform.Position = Spawn + view * 16;
            game.Face(Spawn + view * 10).Wait(0.3f);
            Assert.True(trapper.Get<DialogInteractable>() == game.Target, $"Looking {yaw} degrees off");
        }
    }

    /// <summary>
    /// As an argument in a chain this is worked out after the calls before it, so it uses the
    /// camera as they left it.
    /// </summary>
    Vector2 OnScreen(Thing thing) =>
        game.Player.bodyCamera.WorldToScreenPoint(thing.Require<Collider>().Bounds.Center).XY;

    class Thing : InteractableObject
    {
        public int Uses { get; private set; }

        public override void Interact() => Uses++;
    }

    /// <summary>
    /// Differs from Thing by IPickUp alone, which is what brings in the bending and the delayed
    /// use.
    /// </summary>
    sealed class PickUp : Thing, IPickUp;
}
