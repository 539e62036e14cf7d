/*
 * Checks what a trigger sphere reports as things enter and leave it. The constructor places the
 * zone at the origin and writes its events into a shared list, "+" for entering and "-" for
 * leaving, each with the other object's name. Tests move, relayer or switch things and then call
 * Heard, which steps the host and empties the list, so each assertion covers only what happened
 * since the call before.
 */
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

        // The walker goes from z -5 to -1, inside the radius of 2. The next move, to 0, stays
        // inside and must be silent.
        walker.Move(new(0, 0, 4));
        Assert.Equal("+walker", Heard());
        walker.Move(new(0, 0, 1));
        Assert.Equal("", Heard());

        // Both switches fall between two steps. No exit is heard, yet the walker is announced
        // afresh because the zone forgets who was inside.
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
        // The assignment inside the argument also puts the zone on layer 8, so the walker's layer
        // 2 and the zone's layer ignore each other.
        Physics.IgnoreLayers(2, LayerMask.Of(zone.SceneObject.Layer = 8));
        Physics.IgnorePair(wall, walker);

        walker.Move(new(0, 0, 5));

        // The wall stands across the path at z -3, so arriving at the origin proves that the
        // ignored pair does not block.
        AssertNear(default, walker.Transform.Position);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void ATriggerHearsOnlyTheLayersThatItNotices()
    {
        Floor();
        zone.NoticedLayers = LayerMask.Of(5);
        // Puts a named walker at z 6, well outside the zone. The two are set a metre apart in x so
        // that both fit into it together.
        CapsuleController Walker(string name, int layer, float x)
        {
            var walker = Place(new CapsuleController(), new(x, 0, 6));
            (walker.SceneObject.Name, walker.SceneObject.Layer) = (name, layer);
            return walker;
        }
        var (mine, other) = (Walker("mine", 5, -0.5f), Walker("other", 2, 0.5f));
        var bullet = Place(new SphereCollider { IsTrigger = true, Radius = 0.2f }, new(0, 1, 6));
        (bullet.SceneObject.Name, bullet.SceneObject.Layer) = ("bullet", 2);
        // The bullet is itself a trigger, and it carries a kinematic body as the zone has none in
        // this test.
        bullet.SceneObject.Add(new RigidBody { Kinematic = true });
        Assert.Equal("", Heard());

        // The trigger comes to them, and then they to it.
        zone.Transform.Position = new(0, 0, 6);
        Assert.Equal("+mine", Heard());
        zone.Transform.Position = default;
        Assert.Equal("-mine", Heard());
        foreach (var walker in (CapsuleController[])[mine, other])
            walker.Move(new(0, 0, -6));
        bullet.Transform.Position = new(0, 1, 0);
        Assert.Equal("+mine", Heard());

        // A change of layer counts at once, either way.
        (mine.SceneObject.Layer, other.SceneObject.Layer) = (2, 5);
        // The exit comes before the entry, although neither walker has moved.
        Assert.Equal("-mine +other", Heard());
        zone.NoticedLayers = LayerMask.All;
        // The other walker is already inside and is not announced again; only those newly noticed
        // are.
        Assert.Equal("+mine +bullet", Heard());
    }

    [Fact]
    public void ATriggerWithABodyOfItsOwnNoticesSceneryAndOtherTriggers()
    {
        Box(new(0, 0, 5), Vector3.One).SceneObject.Name = "wall";
        zone.SceneObject.Add(new RigidBody { Kinematic = true });
        Assert.Equal("", Heard());
        // The zone now reaches z 5, and the wall's near face is at 4.5.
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
        // Each place is 1.5 or about 1.73 from (0, 0, 10), so all are inside once the zone moves
        // there and none is before. Their order follows neither distance nor direction, so only
        // the order of waking can give the expected text.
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
        // Steps come first so that pending overlaps are reported before the list is read.
        Host.Step(2);
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
