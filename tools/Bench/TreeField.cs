using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>
/// The yardstick of drawing: the valley's bare ground under the afternoon sun, with shadows, and 1,000 copies of one
/// pine spread over what a view sees of it.
/// </summary>
sealed class TreeField : IDisposable
{
    public const int Trees = 1000;

    const float Nearest = 8;
    const float Farthest = 150;

    /// <summary>Degrees to either side of the view; a little more than a wide screen shows.</summary>
    const float HalfSpread = 45;

    /// <param name="ground">The kinds of ground of the valley, which a terrain may share with another run.</param>
    public TreeField(IReadOnlyList<GroundLayer> ground, Viewpoint view)
    {
        var random = new Random(1);
        var pine = TreeModels.OldPines[0];
        Scene.Load(
            "Trees",
            [
                new SceneObject("Ground", new Terrain { Heights = Valley.Heights, GroundLayers = ground }),
                .. Enumerable
                    .Range(0, Trees)
                    .Select(_ => pine.Build(solid: false).At(Spot(random, view)).Turned(random.NextSingle() * 360)),
            ]
        );
        Host.Step();
    }

    public HeadlessHost Host { get; } = new(CinderHaltGame.LoadAssets);

    public void Dispose() => Host.Dispose();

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
