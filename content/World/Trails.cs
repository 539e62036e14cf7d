namespace CinderHalt.Content;

/// <summary>The footpaths that join the places, in world x and z.</summary>
public static class Trails
{
    public const float HalfWidth = 1.3f;

    /// <summary>The x at which the paths to the village and to the quarry cross the railway.</summary>
    public const float EastCrossing = 31,
        WestCrossing = -32;

    /// <summary>Each runs from the yard of the Halt into its place.</summary>
    public static readonly IReadOnlyDictionary<Place, Vector2[]> FromHalt = new Dictionary<Place, Vector2[]>
    {
        [Place.Pinewood] = Curve((0, -5), (-12, -8), (-24, -8), (-34, -20), (-40, -38), (-54, -46), (-66, -58)),
        [Place.Quarry] = Curve(
            (0, -5),
            (-12, -8),
            (-24, -8),
            (WestCrossing, -2),
            (WestCrossing, 18),
            (-38, 32),
            (-54, 44),
            (-58, 64)
        ),
        [Place.Millpond] = Curve((0, -5), (12, -7), (22, -10), (27, -26), (22, -44), (27, -58), (18, -68), (18, -76)),
        [Place.Village] = Curve(
            (0, -5),
            (12, -7),
            (22, -8),
            (EastCrossing, -2),
            (EastCrossing, 18),
            (36, 34),
            (50, 46),
            (50, 73)
        ),
        [Place.Depot] = Curve((0, -5), (12, -7), (22, -8), (38, -11), (52, -5), (62, -6), (84, -6)),
    };

    public static readonly IReadOnlyList<Vector2[]> All =
    [
        .. FromHalt.Values,
        Curve((46, 78), (24, 78), (12, 66), (-8, 60), (-24, 44), (-46, 38)),
        Curve((-66, -58), (-52, -72), (-30, -82), (-8, -74), (12, -78)),
        Curve((25, -52), (42, -55), (62, -52), (72, -64), (70, -79)),
        Curve((62, -52), (60, -36), (52, -22), (52, -6)),
    ];

    // Cuts the corners off, twice over, and keeps the ends.
    static Vector2[] Curve(params (float X, float Z)[] corners)
    {
        var points = Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z));
        for (var pass = 0; pass < 2; pass++)
            points = [points[0], .. points.Zip(points.Skip(1)).SelectMany(Quarters), points[^1]];
        return points;
    }

    static Vector2[] Quarters((Vector2 From, Vector2 To) leg) =>
        [Vector2.Lerp(leg.From, leg.To, 0.25f), Vector2.Lerp(leg.From, leg.To, 0.75f)];
}
