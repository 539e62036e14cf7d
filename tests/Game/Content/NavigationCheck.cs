using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The valley as it is built can be navigated, indoors too.</summary>
public class NavigationCheck : ContentCheck
{
    /// <summary>Near enough to use whatever stands on a spot.</summary>
    const float Reach = 1.5f;

    [Fact]
    public void EveryMarkedSpotCanBeWalkedUpToFromTheSpawn()
    {
        var spawn = Game.Position;
        // Chunks that are streamed out, and doors that can be opened, would both falsify the answer.
        Scene.FindAll<WorldChunk>(includeInactive: true).ForEach(chunk => chunk.SceneObject.SetActive(true));
        foreach (var collider in Physics.Colliders.Where(each => each.SceneObject.Layer == Layers.Interactable))
            collider.Enabled = false;

        List<Vector3> corners = [];
        Report(
            from place in Place.All
            from mark in Enum.GetValues<Mark>()
            from spot in place.Spots(mark)
            where
                Navigation.FindPath(spawn, spot.Position, corners) == PathStatus.None
                || Vector3.Distance(corners[^1], spot.Position) > Reach
            select $"{mark} at {spot.Position} in the {place.Name} cannot be reached"
        );
    }
}
