using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>
/// The yardstick of drawing: the valley's bare ground under the afternoon sun, with shadows, and 1,000 copies of one
/// pine spread over what a view sees of it. It stands apart from the running scene, so that its frames can be drawn
/// between those of the game, under the same load.
/// </summary>
static class TreeField
{
    public const int Trees = 1000;

    const float Nearest = 8;
    const float Farthest = 150;

    /// <summary>Degrees to either side of the view; a little more than a wide screen shows.</summary>
    const float HalfSpread = 45;

    /// <param name="ground">The kinds of ground of the valley.</param>
    public static Still Make(IReadOnlyList<GroundLayer> ground, Viewpoint view)
    {
        var random = new Random(1);
        var pine = TreeModels.OldPines[0];
        return new Still(
            [
                new SceneObject("Ground", new Terrain { Heights = Valley.Heights, GroundLayers = ground }),
                .. Enumerable
                    .Range(0, Trees)
                    .Select(_ => pine.Build(solid: false).At(Spot(random, view)).Turned(random.NextSingle() * 360)),
            ],
            new Lighting()
        );
    }

    /// <summary>Evenly over the ground in front of the view.</summary>
    static Vector3 Spot(Random random, Viewpoint view)
    {
        var distance = float.Lerp(Nearest, Farthest, MathF.Sqrt(random.NextSingle()));
        var turn = Rotation.Euler(0, (2 * random.NextSingle() - 1) * HalfSpread, 0);
        var point = view.Position + turn * view.Forward.Flat.Normalized * distance;
        var inside = Landform.HalfSize - 1;
        return Valley.PointAt(Vector2.Clamp(point.XZ, new(-inside), new(inside)));
    }
}
