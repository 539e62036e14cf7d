/*
 * Checks that resource nodes and pick-ups can be reached on foot, and that resources and tools
 * have the sound, drop template and animation that gathering uses. Reach is measured by a path
 * from the nearest place entrance to each thing.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>What the valley is stocked with can be got at, heard and seen.</summary>
public class GatheringCheck : ContentCheck
{
    [Fact]
    public void EveryNodeAndPickUpCanBeWalkedUpTo()
    {
        // The search below leaves out inactive objects, so the chunks have to be shown before it.
        Scene.FindAll<WorldChunk>(includeInactive: true).ForEach(chunk => chunk.SetVisible(true));
        // Refilled by each path search. A partial path is accepted if its last corner lies within
        // the thing's own interaction distance; the test for None comes first, so corners is not
        // read without a path.
        List<Vector3> corners = [];
        Report(
            from thing in Scene.FindAll<InteractableObject>()
            where thing is ResourceNode or CollectableObject
            let point = thing.Transform.Position
            let start = Place.All.Select(Entrance).MinBy(entrance => Vector3.Distance(entrance, point))
            where
                Navigation.FindPath(start, point, corners) == PathStatus.None
                || Vector3.Distance(corners[^1], point) > thing.InteractableDistance
            select $"{thing} at {point} is out of reach"
        );

        static Vector3 Entrance(Place place) =>
            Trails.FromHalt.TryGetValue(place, out var trail) ? Valley.PointAt(trail[^1]) : Valley.Spawn.Position;
    }

    [Fact]
    public void EveryResourceHasItsSoundItsFlyingCopyAndToolsThatSwing()
    {
        var library = Game.Service<GameConfigs>().audioLibrary;
        // A type with no item at all passes the second condition, since the pattern matches only
        // an item whose drop template is missing.
        Report(
            from type in Assets.All<ResourceType>()
            where library.GetSound(type.resourceName) is null || type.ItemConfig is { dropTemplate: null }
            select $"{type.Name} has no sound or no drop template"
        );
        Report(
            Assets
                .All<ToolData>()
                .Where(tool => tool.customAnimation is null)
                .Select(tool => $"{tool.Name} cannot be swung")
        );
    }
}
