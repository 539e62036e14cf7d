namespace CinderHalt.Tests;

/// <summary>
/// A world object's saves go by its place in the map's list, so what has been released must stay the list's beginning.
/// To release the list as it is now, copy CurrentMap.txt from beside the test assembly over ReleasedMap.txt.
/// </summary>
public class MapOrderCheck : ContentCheck
{
    [Fact]
    public void TheMapsListHasOnlyBeenAppendedTo()
    {
        var current = Scene.Find<MapView>()!.tileObjects.ConvertAll(Describe);
        File.WriteAllLines(Path.Combine(AppContext.BaseDirectory, "CurrentMap.txt"), current);

        var released = File.ReadAllLines(SourcePath("tests/Game/Content/ReleasedMap.txt"));
        Assert.Equal(released, current.Take(released.Length));
    }

    static string Describe(WorldObject thing) =>
        $"{thing.SceneObject.Name} at {thing.Transform.Position.X:0}, {thing.Transform.Position.Z:0}";
}
