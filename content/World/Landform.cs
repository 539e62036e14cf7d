namespace CinderHalt.Content;

/// <summary>The shape of the ground: rolling meadows, levelled for the places, inside a ring of cliffs and hills.</summary>
public static class Landform
{
    public const float HalfSize = 165;

    /// <summary>The <see cref="Reach"/> at which the cliffs begin, give or take a few metres.</summary>
    public const float CliffFoot = 123;

    public const float PondBank = 9;
    public const float TerraceHeight = 3.8f;

    const float CellSize = 2.5f;
    const float RailwayLevel = 10;
    const float PondBed = 7.75f;

    public static readonly Plot QuarryFloor = new(Place.Quarry.Center, new(52, 40));
    public static readonly Vector2 PondRadii = new(19, 15);

    static readonly (Plot Plot, float Height, float Blend)[] Levels =
    [
        (new(Place.Pinewood.Center, new(22, 20)), 15, 34),
        (new(Place.Village.Center, new(62, 52)), 13, 22),
        (new(Place.Millpond.Center, new(68, 40)), PondBank, 16),
        (QuarryFloor, 9, 14),
        (new(0, -8, 54, 66), RailwayLevel, 14),
        (new(88, -2, 62, 58), RailwayLevel, 12),
        (new(0, Valley.RailwayZ, 2 * HalfSize, 12), RailwayLevel, 12),
    ];

    public static HeightField Build() =>
        new(new(-HalfSize), (int)(2 * HalfSize / CellSize), CellSize, (x, z) => HeightAt(new(x, z)));

    /// <summary>How far out a point lies, measured so that equal values form a square with round corners.</summary>
    public static float Reach(Vector2 point) => MathF.Sqrt((point * point).Length());

    /// <summary>0 in the middle of the pond and about 1 on its shore.</summary>
    public static float PondReach(Vector2 point) =>
        ((point - Place.Millpond.Center) / PondRadii).Length() + 0.07f * Swell(point, 9, seed: 5);

    public static float Swell(Vector2 point, float size, int seed) => Noise.Smooth(point.X, point.Y, size, seed);

    static float HeightAt(Vector2 point)
    {
        var height = 11 + 2.8f * Swell(point, 42, seed: 1) + 0.8f * Swell(point, 13, seed: 2);
        height += 5 * Maths.SmoothStep(95, CliffFoot, Reach(point));
        foreach (var (plot, level, blend) in Levels)
            height = float.Lerp(level, height, Maths.SmoothStep(0, blend, plot.DistanceTo(point)));
        height -= (PondBank - PondBed) * Maths.SmoothStep(1.12f, 0.7f, PondReach(point));
        return height + QuarryHill(point) + Rim(point);
    }

    // It climbs behind the terraces, and dies away to the south where the quarry is entered.
    static float QuarryHill(Vector2 point)
    {
        var distance = QuarryFloor.DistanceTo(point);
        return 3
            * TerraceHeight
            * Maths.SmoothStep(4, 14, distance)
            * Maths.SmoothStep(46, 18, distance)
            * Maths.SmoothStep(-26, 8, point.Y - QuarryFloor.Center.Y);
    }

    static float Rim(Vector2 point)
    {
        var awayFromTunnels = Maths.SmoothStep(10, 25, MathF.Abs(point.Y - Valley.RailwayZ));
        var depth = Reach(point) - CliffFoot + 3 * awayFromTunnels * Swell(point, 11, seed: 3);
        var cliff = (14 + 6 * Swell(point, 26, seed: 4)) * Maths.SmoothStep(0, 10, depth);
        var hills = (14 + 13 * Swell(point, 48, seed: 6)) * Maths.SmoothStep(6, 42, depth);
        return cliff
            + hills
            + 2.4f * Swell(point, 3, seed: 7) * Maths.SmoothStep(1, 5, depth) * Maths.SmoothStep(16, 8, depth);
    }
}
