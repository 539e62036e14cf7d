/*
 * Sets up a scene in the body of each benchmark method and returns an action that repeats the work
 * to be measured. AddSurface lays a navigation surface over the terrain before a path or an agent
 * needs it, and Ground lifts flat coordinates onto the terrain's heights. Counters and buffers
 * captured by the actions carry over from one call to the next.
 */
namespace CinderHalt.Tools;

/// <summary>Paths among the props, over ground that is baked already and ground that is not, and a wave on the move.</summary>
static class NavigationBench
{
    /// <summary>Few enough for the warm-up to bake the ground under them all.</summary>
    const int Starts = 64;

    const int WaveSize = 10;

    [Benchmark("30 m path", Limit = 500)]
    static Action Path(BenchWorld world)
    {
        AddSurface();
        return NextPath(world);
    }

    [Benchmark("30 m path, baking its ground", MayAllocate = true)]
    static Action FirstPath(BenchWorld world)
    {
        var (surface, path) = (AddSurface(), NextPath(world));
        return () =>
        {
            // Switching the surface off and on makes the search find its ground unbaked again; the
            // plain path benchmark leaves the surface alone.
            surface.Enabled = false;
            surface.Enabled = true;
            path();
        };
    }

    [Benchmark("agent's search for a goal out of reach", Limit = 1000)]
    static Action HopelessPath(BenchWorld world)
    {
        AddSurface();
        var agent = AddAgent(Ground(0, 0));
        return () => agent.SetDestination(Ground(5, 5) + Vector3.Up * 6);
    }

    [Benchmark("frame of ten agents on the chase", Limit = 200)]
    static Action Chase(BenchWorld world)
    {
        AddSurface();
        var wave = Enumerable.Range(0, WaveSize).Select(i => AddAgent(Ground(i, 0))).ToArray();
        return () =>
        {
            var (sin, cos) = MathF.SinCos(Time.Now / 3);
            // One agent is sent on per frame: frame 23 serves wave[3], which then keeps its goal
            // until frame 33.
            wave[Time.Frame % WaveSize].SetDestination(Ground(15 * sin, 15 * cos));
            world.Host.Step();
        };
    }

    static Action NextPath(BenchWorld world)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => world.NextSpot().XZ * 0.75f).ToArray();
        var (corners, calls) = (new List<Vector3>(), 0);
        return () =>
        {
            var start = starts[calls++ % Starts];
            // The offsets 18 and 24 span 30 m in a straight line on the map, since 324 + 576 =
            // 900.
            Navigation.FindPath(Ground(start.X, start.Y), Ground(start.X + 18, start.Y + 24), corners);
        };
    }

    static Vector3 Ground(float x, float z) => BenchWorld.Heights.PointAt(x, z);

    static NavigationSurface AddSurface() =>
        Scene.Add("Surface", new NavigationSurface { area = Scene.Find<TerrainCollider>()!.Bounds.Expand(10) });

    static NavigationAgent AddAgent(Vector3 position) =>
        Scene.Add(new SceneObject("Agent", new NavigationAgent()).At(position)).Require<NavigationAgent>();
}
