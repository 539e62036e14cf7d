namespace CinderHalt.Tests;

public class TriggerTests : PhysicsFixture
{
    readonly List<string> heard = [];
    readonly SphereCollider zone;

    public TriggerTests()
    {
        zone = Place(new SphereCollider { IsTrigger = true, Radius = 2 }, default);
        zone.TriggerEntered += other => heard.Add("+" + other.SceneObject.Name);
        zone.TriggerExited += other => heard.Add("-" + other.SceneObject.Name);
    }

    [Fact]
    public void AControllerEntersOnceAndAgainWhenTheTriggerIsSwitchedBackOn()
    {
        Floor();
        var walker = Place(new CapsuleController(), new(0, 0, -5));
        walker.SceneObject.Name = "walker";
        Assert.Equal("", Heard());

        walker.Move(new(0, 0, 4));
        Assert.Equal("+walker", Heard());
        walker.Move(new(0, 0, 1));
        Assert.Equal("", Heard());

        zone.Enabled = false;
        zone.Enabled = true;
        Assert.Equal("+walker", Heard());
        walker.Move(new(0, 0, 5));
        Assert.Equal("-walker", Heard());
    }

    [Fact]
    public void IgnoredLayersAndPairsNeitherTriggerNorBlock()
    {
        var (walker, wall) = (Place(new CapsuleController(), new(0, 0, -5)), Box(new(0, 1, -3), new(4, 4, 0.2f)));
        walker.SceneObject.Layer = 2;
        Physics.IgnoreLayers(2, LayerMask.Of(zone.SceneObject.Layer = 8));
        Physics.IgnorePair(wall, walker);

        walker.Move(new(0, 0, 5));

        AssertNear(default, walker.Transform.Position);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void ATriggerWithABodyOfItsOwnNoticesSceneryAndOtherTriggers()
    {
        Box(new(0, 0, 5), Vector3.One).SceneObject.Name = "wall";
        zone.SceneObject.Add(new RigidBody { Kinematic = true });
        Assert.Equal("", Heard());
        zone.Transform.Position = new(0, 0, 3);
        Assert.Equal("+wall", Heard());
        Place(new SphereCollider { IsTrigger = true }, new(0, 0, 2)).SceneObject.Name = "place";
        Assert.Equal("+place", Heard());
    }

    [Fact]
    public void ThingsEnteredAtOnceAreHeardInTheOrderInWhichTheyWoke()
    {
        zone.SceneObject.Add(new RigidBody { Kinematic = true });
        string[] names = ["north", "south", "east", "west", "up", "down", "far", "near"];
        Vector3[] places =
        [
            new(0, 0, 11.5f),
            new(0, 0, 8.5f),
            new(1.5f, 0, 10),
            new(-1.5f, 0, 10),
            new(0, 1.5f, 10),
            new(0, -1.5f, 10),
            new(1, 1, 11),
            new(-1, -1, 9),
        ];
        for (var i = 0; i < names.Length; i++)
            Box(places[i], new(0.3f)).SceneObject.Name = names[i];
        Assert.Equal("", Heard());

        zone.Transform.Position = new(0, 0, 10);

        Assert.Equal(string.Join(' ', names.Select(name => "+" + name)), Heard());
    }

    string Heard()
    {
        Host.Step(2);
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
