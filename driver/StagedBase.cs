using static CinderHalt.Content.BuildGrid;
using Piece = (string Id, System.Numerics.Vector3 Position, float Yaw, int Material);

namespace CinderHalt;

/// <summary>Lays out as many houses as are asked for, in rings around a point, each of 19 parts and of the next material.</summary>
static class StagedBase
{
    const int Materials = 3;

    static readonly Vector3 spacing = new(3 * Cell, 0, 2.5f * Cell);

    public static IEnumerable<Piece> Parts(Vector3 centre) =>
        Plots()
            .SelectMany(
                (plot, index) => House(Content.Valley.PointAt((centre + plot * spacing).XZ), index % Materials)
            );

    /// <summary>Rows of five, from the middle outwards and from north to south.</summary>
    static IEnumerable<Vector3> Plots()
    {
        for (var row = 1; ; row--)
            foreach (var column in (int[])[0, -1, 1, -2, 2])
                yield return new(column, 0, row);
    }

    /// <summary>Two cells and two storeys, laid out as seen from the door, which is turned to the sunny south.</summary>
    static IEnumerable<Piece> House(Vector3 ground, int material)
    {
        Piece At(string id, float x, float y, float z, float yaw = 0) =>
            (id, ground + new Vector3(-x, y, -z), yaw + 180, material);

        yield return At("foundation", -HalfCell, 0, 0);
        yield return At("foundation", HalfCell, 0, 0);
        foreach (var level in (float[])[Plinth, Plinth + Storey])
        {
            yield return At(level == Plinth ? "doorway" : "window", -HalfCell, level, HalfCell);
            yield return At(level == Plinth ? "window" : "wall", HalfCell, level, HalfCell);
            yield return At("wall", Cell, level, 0, 90);
            yield return At("window", HalfCell, level, -HalfCell, 180);
            yield return At("wall", -HalfCell, level, -HalfCell, 180);
            yield return At("window", -Cell, level, 0, 270);
        }
        yield return At("stairs", HalfCell, Plinth, 0, 90);
        yield return At("floor", -HalfCell, Plinth + Storey, 0);
        yield return At("roof", -HalfCell, Plinth + 2 * Storey, 0);
        yield return At("roof", HalfCell, Plinth + 2 * Storey, 0);
        yield return At("box", -Cell + 0.8f, Plinth, -0.9f);
    }
}
