using CinderHalt.Desktop;

namespace CinderHalt.Tools;

/// <summary>
/// Where the triangles of the bench's night go: the view's and the shadow maps', by distance from the camera, and the
/// batches that draw the most. Triangles that look smaller than a pixel cost a processor that draws about as much as
/// those that fill many, so this is where detail that nobody sees shows up.
/// </summary>
static class Census
{
    const int Biggest = 30;

    /// <summary>Plans timed of each kind, after as many untimed.</summary>
    const int Repeats = 40;

    static readonly float[] bands = [10, 20, 40, 80, 160];

    public static int Run()
    {
        using var night = new NightAtBase(GameBench.Parts);
        return Count(night.Describe(), Camera.Main!.Viewpoint);
    }

    /// <summary>The same for the scene of a shot, as it stands when the shot takes its picture.</summary>
    public static int Run(string shot)
    {
        Display.Require();
        using var window = new GameWindow(GameWindow.FirstSize);
        using var stage = new Stage(window, "en");
        ShotsCommand.All[shot](stage);
        return Count($"the shot \"{shot}\"", stage.View);
    }

    static int Count(string scene, Viewpoint view)
    {
        var names = Names();
        var plan = new FramePlan(Quality.Software.ShadowRadius, Quality.Software.ShadowResolution);
        plan.Prepare(view, 16 / 9f);
        var inView = plan.Visible.Batches.ToArray().Sum(Triangles);
        plan.Cover = new OcclusionBuffer();
        plan.Cover.Resize(1280, 720);
        plan.Prepare(view, 16 / 9f);
        Console.WriteLine($"{scene}, {plan.Lights.Length} point lights");
        Console.WriteLine(
            $"{inView:N0} triangles in view, of which nearer things hide all but those below; {plan.Visible.CoverTriangles:N0} drawn as cover at 1280 x 720"
        );
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (960, 540)])
        {
            plan.Cover.Resize(width, height);
            Console.WriteLine(
                $"at {width} x {height}, the cover takes {PlanTime(plan) - PlanTime(plan, covered: false):F2} ms a frame on its thread"
            );
        }
        plan.Cover.Resize(1280, 720);
        plan.Prepare(view, 16 / 9f);
        Print("seen", plan.Visible, names, plan);
        Print("far shadows", plan.FarShadows.Casters, names, plan);
        Print("near shadows", plan.NearShadows.Casters, names, plan);
        return 0;
    }

    /// <summary>The median time to plan the view, hidden copies left out or not, once the runtime has compiled it well.</summary>
    static double PlanTime(FramePlan plan, bool covered = true)
    {
        var cover = plan.Cover;
        plan.Cover = covered ? cover : null;
        var times = new double[Repeats];
        for (var i = -Repeats; i < Repeats; i++)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            plan.Prepare(plan.View, 16 / 9f);
            _ = plan.Visible;
            if (i >= 0)
                times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        plan.Cover = cover;
        return times.Order().ElementAt(Repeats / 2);
    }

    static void Print(string list, DrawList drawn, Dictionary<Mesh, string> names, FramePlan plan)
    {
        var batches = drawn.Batches.ToArray();
        Console.WriteLine($"\n{list}: {batches.Sum(Triangles):N0} triangles in {batches.Length} batches");
        var from = 0f;
        foreach (var to in bands.Append(float.PositiveInfinity))
        {
            var band = batches.Where(batch => batch.Distance >= from && batch.Distance < to).ToArray();
            Console.WriteLine(
                $"  {from, 4:F0} to {to, 4:F0} m: {band.Sum(Triangles), 8:N0}, of which lit {band.Where(batch => !plan.LightsReaching(batch.Bounds).IsEmpty).Sum(Triangles), 8:N0}"
            );
            from = to;
        }
        // Each pixel of a batch pays for every light that it is lit by, whether that shines there or not.
        foreach (var batch in batches.OrderByDescending(Triangles).Take(Biggest))
            Console.WriteLine(
                $"  {Triangles(batch), 7:N0} = {batch.Mesh.TriangleCount, 5} x {batch.Instances.Length, -4} {batch.Distance, 5:F0} m  {batch.Material.Name, -10} {plan.LightsReaching(batch.Bounds).Count} lit by  {names.GetValueOrDefault(batch.Mesh, "")}"
            );
    }

    static int Triangles(DrawBatch batch) => batch.Mesh.TriangleCount * batch.Instances.Length;

    /// <summary>Each mesh and its stand-ins by the object that shows them.</summary>
    public static Dictionary<Mesh, string> Names()
    {
        var names = new Dictionary<Mesh, string>();
        foreach (var renderer in Scene.FindAll<Renderer>())
        {
            if (renderer is PartedMeshRenderer parted)
                for (var part = 0; part < parted.Parts.Count; part++)
                    Name(parted.Parts[part], $"{renderer.Transform.SceneObject.Path} (part {part + 1})");
            if (renderer is Terrain terrain)
                foreach (var (part, shown) in terrain.Meshes())
                    Name(shown, $"{renderer.Transform.SceneObject.Path} ({part})");
            var mesh = renderer switch
            {
                MeshRenderer shown => shown.Mesh,
                SkinnedMeshRenderer skinned => skinned.Mesh,
                _ => null,
            };
            var (name, level) = (renderer.Transform.SceneObject.Path, 0);
            for (; mesh is not null; mesh = mesh.Distant, level++)
                Name(mesh, level == 0 ? name : $"{name} (stand-in {level})");
        }
        return names;

        void Name(Mesh mesh, string name)
        {
            names.TryAdd(mesh, name);
            for (var cluster = 0; cluster < mesh.Clusters.Count; cluster++)
                names.TryAdd(mesh.Clusters[cluster], $"{name} (cluster {cluster + 1} of {mesh.Clusters.Count})");
        }
    }
}
