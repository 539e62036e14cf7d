using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>
/// Lays the valley out over seeds and sessions, days apart, and looks at every place each time: nothing that the game puts
/// down, boxes, pick-ups, their respawns and the depot's crate included, stands inside another solid thing, nor inside
/// rock, a building or a built part. In CI it takes a few seeds; <c>PLACEMENT_SEEDS=40 dotnet test --filter
/// PlacementSweepTests</c> takes as many as it is given.
/// </summary>
public class PlacementSweepTests
{
    const int Sessions = 3;

    /// <summary>Touching is not standing inside.</summary>
    const float Touching = 0.05f;

    /// <summary>The middle of a pick-up that lies on the ground.</summary>
    const float PickUpHeight = 0.15f;

    public static TheoryData<int> Seeds => SearchSeeds.From("PLACEMENT_SEEDS", inCi: 3);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingPutDownStandsInsideAnotherSolidThing(int seed)
    {
        using var game = GameDriver.Start(seed).WithoutEnemies();
        var faults = new SortedSet<string>();
        for (var session = 0; session < Sessions; session++)
        {
            if (session > 0)
                game.Restart(TimeSpan.FromDays(1));
            foreach (var place in Place.All)
            {
                game.Teleport(place.At(0, 0)).Wait(2);
                Check(faults, $"session {session}");
            }
        }
        Assert.True(faults.Count == 0, $"seed {seed}:\n" + string.Join('\n', faults.Take(30)));
    }

    static void Check(SortedSet<string> faults, string when)
    {
        var found = new List<Collider>();
        void Look(Component thing, Volume inner, Vector3 at)
        {
            foreach (var other in Physics.Overlap(inner, found, Layers.Solid, Triggers.Ignore))
                if (other is not TerrainCollider && !other.Transform.IsWithin(thing.Transform))
                    faults.Add(
                        $"{when}: {thing.SceneObject.Name} at {at:0.0} stands in {other.SceneObject.Name} at {other.Bounds.Center:0.0}"
                    );
        }

        foreach (var thing in Things())
        foreach (var body in thing.GetAllInChildren<Collider>())
            if (!body.IsTrigger && body.Enabled)
                Look(thing, Inside(body), body.Bounds.Center);
        // A pick-up has no body, only its place on the ground; one set up on purpose, as water on a well's rim, is left be.
        foreach (var pickUp in Scene.FindAll<CollectableObject>().Where(LiesOnTheGround))
            Look(
                pickUp,
                Volume.Sphere(pickUp.Transform.Position + Vector3.Up * PickUpHeight, PickUpHeight / 2),
                pickUp.Transform.Position
            );
    }

    static bool LiesOnTheGround(Component pickUp) =>
        Physics.CastRay(
            pickUp.Transform.Position + Vector3.Up * PickUpHeight * 2,
            Vector3.Down,
            PickUpHeight * 4,
            out _,
            LayerMask.Of(Layers.Ground)
        );

    static IEnumerable<Component> Things() =>
        [
            .. Scene.FindAll<BaseBoxView>(),
            .. Scene.FindAll<CollectableObject>(),
            .. Scene.FindAll<ResourceNode>(),
            .. Scene.FindAll<DraggableObject>(),
        ];

    static Volume Inside(Collider body) =>
        body is BoxCollider box
            ? Volume.Box(
                box.Transform.PointToWorld(box.Center),
                Vector3.Max(box.Size * box.Transform.Scale / 2 - new Vector3(Touching), Vector3.Zero),
                box.Transform.Rotation
            )
            : Volume.Box(body.Bounds.Center, Vector3.Max(body.Bounds.Size / 2 - new Vector3(Touching), Vector3.Zero));
}
