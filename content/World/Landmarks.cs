namespace CinderHalt.Content;

/// <summary>Marks the middle of every place, so that a task can send the player there by the place's name.</summary>
static class Landmarks
{
    public static void AddTo(ValleyScene valley)
    {
        foreach (var place in Place.All)
            valley.Add(
                new SceneObject($"{place.Name} landmark", new Landmark { id = place.Name, radius = place.Radius }).At(
                    place.At(0, 0)
                )
            );
    }
}
