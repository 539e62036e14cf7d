namespace CinderHalt.Content;

/// <summary>
/// Fallen logs in the Pinewood with mushrooms at their sides. Whether each one is there, and which way it lies, is drawn
/// from its id, so the wood looks the same in every session and differs from one spot to the next.
/// </summary>
static class Windfalls
{
    /// <summary>They came after the third edition of the map, so they are listed after all of it.</summary>
    const int Edition = 4;

    const int Count = 8;
    const float Nearest = 12;
    const float Farthest = 34;
    const float Room = 1.4f;
    const int Seed = 41;
    const float ChancePercent = 50;
    const float RefillMinutes = 8;

    /// <summary>Close beside the log, where a slope lifts or buries them least.</summary>
    static readonly Vector3[] mushrooms = [new(-0.55f, 0, 0.42f), new(0.2f, 0, 0.45f), new(0.75f, 0, -0.4f)];

    // Outside the chunks, as the turn is drawn once, at the start of a session, and a switched-off chunk would miss it.
    public static void AddTo(ValleyScene valley)
    {
        foreach (var point in valley.Scatter(Place.Pinewood.At(0, 0), Nearest, Farthest, Count, Room, Seed))
            valley.AddToMapUnstreamed(Windfall().At(point), Edition);
    }

    static SceneObject Windfall()
    {
        var pickUps = mushrooms.Select(offset => PickUps.Of("Mushroom", RefillMinutes).At(offset)).ToList();
        var tile = new RandomizedTileObject
        {
            spawnChance = ChancePercent,
            randomObjects = [.. pickUps.Select(pickUp => pickUp.Require<WorldObject>())],
        };
        return new SceneObject("Windfall", tile, new RandomLocalRotation()).WithChildren([
            YardModels.LogSeat.Build(),
            .. pickUps,
        ]);
    }
}
