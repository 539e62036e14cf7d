/*
 * Checks the freshly started valley for things that stand in one another, by two different
 * measures. The first test compares the world-aligned bounds of usable things pair by pair, while
 * the second asks the physics what touches each box, turned as it stands. Both gather every
 * overlap before they assert, so one failure names all the culprits.
 */
namespace CinderHalt.Tests;

/// <summary>Nothing that the valley puts down stands inside something else.</summary>
public class ClearanceTests
{
    [Fact]
    public void NoBoxOrPickUpStandsInsideAnother()
    {
        using var game = GameDriver.Start();
        var things = Scene
            .FindAll<InteractableObject>(includeInactive: true)
            .Select(thing => (thing, box: thing.GetInChildren<Collider>(includeInactive: true)))
            .Where(pair => pair.box is { IsTrigger: false })
            .ToList();
        var overlaps = new List<string>();
        for (var i = 0; i < things.Count; i++)
        for (var j = i + 1; j < things.Count; j++)
        {
            // Shrunk a little, so that things which only touch do not count.
            var (a, b) = (things[i].box!.Bounds.Expand(-0.02f), things[j].box!.Bounds.Expand(-0.02f));
            if (a.Intersects(b))
                overlaps.Add(
                    $"{things[i].thing.SceneObject.Name} at {a.Center} and {things[j].thing.SceneObject.Name} at {b.Center}"
                );
        }
        Assert.Empty(overlaps);
    }

    [Fact]
    public void NoBoxStandsInsideTheScenery()
    {
        using var game = GameDriver.Start();
        var overlaps = new List<string>();
        var found = new List<Collider>();
        foreach (var box in Scene.FindAll<BaseBoxView>(includeInactive: true))
        {
            if (box.GetInChildren<BoxCollider>(includeInactive: true) is not { } body)
                continue;
            var (centre, half) = (body.Transform.PointToWorld(body.Center), body.Size * body.Transform.Scale / 2);
            // The volume takes half sizes, so 0.05 comes off every side: a box 1 m wide is tested
            // as 0.9 m.
            var inner = Volume.Box(centre, half - new Vector3(0.05f), body.Transform.Rotation);
            // The box's own colliders are skipped, and so is the terrain it rests on.
            foreach (var solid in Physics.Overlap(inner, found, triggers: Triggers.Ignore))
                if (solid.GetInParents<BaseBoxView>() != box && solid is not TerrainCollider)
                    overlaps.Add(
                        $"{box.SceneObject.Name} at {centre} is in {solid.SceneObject.Name} at {solid.Bounds.Center}"
                    );
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }
}
