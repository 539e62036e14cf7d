/*
 * Checks the solids that MeshBuilder makes, then how a Mesh is cut into parts and clusters. The
 * Solids table pairs each builder with its expected volume and feeds the first two tests, while
 * the cluster test makes random meshes of its own. Cut meshes number their corners afresh, so they
 * are compared with the whole by what each corner holds and not by index. VolumeOf reveals holes
 * and faces turned inwards.
 */
namespace CinderHalt.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3: a strip 2 by 1 with a unit square on its left end. Extruded by 1 it has
    /// volume 3, whichever way round the outline is listed.
    /// </summary>
    static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes come from plain geometry. The pyramid is 2 × 2 × 3 / 3 = 4. Round shapes with four
    /// sides have a square section whose half diagonal is the radius, so radius 1 gives area 2: the
    /// cone is 2 × 3 / 3 = 2, the tube 2 × 3 = 6 and the hoop 8 - 2 = 6. The ball stays below the
    /// true sphere's 4.19 because its faces are flat.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Vector3.One, new(2), bevel: 0.1f), 7.89f),
        ["pyramid"] = (m => m.Block(1, 1, 1, 2, 3, 2, taper: 0), 4),
        ["beam straight down"] = (m => m.Beam(new(1, 4, 0), new(1, 0, 0), 0.5f), 1),
        ["square cone"] = (m => m.Cone(Vector3.One, new(1, 1, 4), 1, sides: 4), 2),
        ["square hoop"] = (m => m.Hoop(1, 2, 1, sides: 4), 6),
        ["concave outline"] = (m => m.Extrude(1, Ell), 3),
        ["concave outline, clockwise"] = (m => m.Extrude(1, [.. Enumerable.Reverse(Ell)]), 3),
        ["tube"] = (m => m.Tube(1, 4, Vector3.Zero, Vector3.Right, Vector3.Right * 3), 6),
        ["ball"] = (m => m.Ball(Vector3.One, 1, detail: 2), 4.05f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwardsHoweverItIsPlaced(string name)
    {
        var (build, volume) = Solids[name];
        MeshBuilder plain = new(),
            mirrored = new();
        build(plain);
        // Each mirror call leaves both the piece and its reflection, so two calls make four
        // copies, hence the fourfold volume below. A reflection reverses winding, so this also
        // shows that the faces are turned back outwards. The placement ends with the using block.
        using (mirrored.At(3, 1, -2, yaw: 30, pitch: 50))
            mirrored.MirrorX(() => build(mirrored)).MirrorZ(() => mirrored.Add(plain.Build()));

        Assert.Equal(volume, VolumeOf(plain.Build()), tolerance: 0.02);
        Assert.Equal(4 * volume, VolumeOf(mirrored.Build()), tolerance: 0.08);
    }

    /// <summary>Parts cut anywhere hold, between them, the very corners of the whole, triangle by triangle and in order.</summary>
    [Fact]
    public void AMeshCutIntoPartsKeepsEveryCornerOfEveryTriangle()
    {
        var m = new MeshBuilder(seed: 5);
        foreach (var (name, (build, _)) in Solids)
        {
            // Colour, glow and position vary with the length of the name, so that corners swapped
            // between most solids would be noticed. The glow comes out as 0, 0.5 or 1: a name of 7
            // letters gives 7 % 3 / 2 = 0.5.
            m.Paint(new(name.Length / 30f, 0.5f, 0.2f), glow: name.Length % 3 / 2f);
            using (m.At(name.Length, 0, 0, yaw: name.Length * 10))
                build(m);
        }
        var whole = m.Build();
        var random = new Random(7);
        // Eight cuts in ascending order, counted in triangles, bound seven parts. Two equal cuts
        // ask for a part of no triangles.
        int[] cuts =
        [
            0,
            .. Enumerable.Range(0, 6).Select(_ => random.Next(whole.TriangleCount)).Order(),
            whole.TriangleCount,
        ];
        // Pairing the list with itself moved on by one gives neighbouring cuts: 0, 10, 25 would
        // become Part(0, 10) and Part(10, 15).
        var parts = cuts.Zip(cuts.Skip(1), (from, to) => whole.Part(from, to - from)).ToArray();

        Assert.Equal(Corners(whole), parts.SelectMany(Corners));
        // As many distinct indices as positions means that a part carries no corner it does not
        // use.
        Assert.All(parts, part => Assert.Equal(part.Positions.Length, part.Indices.ToArray().Distinct().Count()));

        // A missing glow reads as 0, so a part may drop its glow where all of it is zero and still
        // equal the whole.
        static IEnumerable<(Vector3, Vector3, Color, float)> Corners(Mesh mesh) =>
            mesh
                .Indices.ToArray()
                .Select(i =>
                    (mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], mesh.Glow.IsEmpty ? 0 : mesh.Glow[i])
                );
    }

    public static TheoryData<int> ClusterSeeds => SearchSeeds.From("CLUSTER_SEEDS", inCi: 30);

    /// <summary>
    /// Random meshes of shared corners, packed or spread out, with and without glow and statures. One that is cut holds
    /// each of its triangles in exactly one small cluster, in the order of the whole, with the corners that it uses
    /// alone; one that is large in triangles and in size is cut; one that is skinned, small or of few triangles is not.
    /// CLUSTER_SEEDS=2000 searches longer.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClusterSeeds))]
    public void AMeshCutIntoClustersKeepsEachTriangleOnceInItsOrder(int seed)
    {
        var random = new Random(seed);
        // One run in three has a spread of exactly 3; the others range from 0.5 to 60.5, so meshes
        // fall on both sides of the size limit.
        var (count, spread) = (random.Next(20, 3000), random.Next(3) == 0 ? 3 : 0.5f + 60 * random.NextSingle());
        var pool = Enumerable
            .Range(0, count / 2 + 3)
            .Select(_ => new Vector3(random.NextSingle(), random.NextSingle() / 4, random.NextSingle()) * spread)
            .ToArray();
        // The set refuses a repeated triple, which the lookup by corners further down depends on.
        HashSet<(int, int, int)> triangles = [];
        while (triangles.Count < count)
        {
            // Stopping two short of the end leaves room for the second corner, which lies one to
            // four places after the first. The third may be any corner, even one of those two, so
            // triangles without area occur.
            var first = random.Next(pool.Length - 2);
            triangles.Add(
                (first, first + 1 + random.Next(Math.Min(4, pool.Length - first - 1)), random.Next(pool.Length))
            );
        }
        var mesh = new Mesh(
            pool,
            [.. pool.Select(_ => Vector3.Up)],
            [.. pool.Select(_ => new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()))],
            [.. triangles.SelectMany(corners => new[] { corners.Item1, corners.Item2, corners.Item3 })]
        )
        {
            Glow = random.Next(2) == 0 ? null : [.. pool.Select(_ => random.NextSingle())],
        };
        var ground = new HeightField(new(-1), 1, 100, (x, z) => -x / 200);
        mesh = random.Next(4) switch
        {
            0 => mesh.GrowingFrom(ground),
            1 => new Mesh(pool, mesh.Normals.ToArray(), mesh.Colors.ToArray(), mesh.Indices.ToArray())
            {
                Skin = [.. pool.Select((_, i) => new BoneWeights(i % 3))],
            },
            _ => mesh,
        };

        var clusters = mesh.Clusters;

        // A mesh that is neither large by this measure nor caught by the condition below may be
        // cut or left whole; either passes.
        var large = count >= 2 * Mesh.ClusterTriangles && mesh.Bounds.Size.Length() >= Mesh.SmallestClustered;
        if (
            !mesh.Skin.IsEmpty
            || mesh.Bounds.Size.Length() < Mesh.SmallestClustered
            || count < 2 * Mesh.WideClusterTriangles
        )
            Assert.Empty(clusters);
        else if (large)
            Assert.True(clusters.Count > 1, $"seed {seed}: {count} triangles over {spread} m were left whole");
        // Asking again must return the very same list, so the cutting is not repeated.
        Assert.Same(clusters, mesh.Clusters);
        // Maps what a triangle's corners hold to its place in the whole. ToDictionary throws on a
        // repeated key, and the lookup below throws if a cluster altered a corner.
        var order = Triangles(mesh)
            .Select((corners, i) => (corners, i))
            .ToDictionary(pair => pair.corners, pair => pair.i);
        var found = new List<int>();
        foreach (var cluster in clusters)
        {
            var places = Triangles(cluster).Select(corners => order[corners]).ToArray();
            Assert.Equal(places.Order(), places);
            Assert.InRange(places.Length, 1, Mesh.ClusterTriangles);
            Assert.Equal(cluster.Positions.Length, cluster.Indices.ToArray().Distinct().Count());
            found.AddRange(places);
        }
        // Sorted together, the places must run from 0 to the last triangle without gap or repeat.
        // With no clusters there is nothing to add up.
        if (clusters.Count > 0)
            Assert.Equal(Enumerable.Range(0, mesh.TriangleCount), found.Order());

        static IEnumerable<string> Triangles(Mesh mesh) =>
            mesh
                .Indices.ToArray()
                .Chunk(3)
                .Select(corners =>
                    string.Join(
                        " ",
                        corners.Select(i =>
                            (
                                mesh.Positions[i],
                                mesh.Colors[i],
                                mesh.Glow.IsEmpty ? 0 : mesh.Glow[i],
                                mesh.Stature.Length == 0 ? 0 : mesh.Stature[i]
                            )
                        )
                    )
                );
    }

    // It comes out right only if the faces close the solid; each must also wind the way that its normal looks.
    static float VolumeOf(Mesh mesh)
    {
        // Adds the signed volumes of the tetrahedra between the origin and each face. Faces
        // looking away from the origin add and those looking towards it subtract, so on a closed
        // solid the parts outside cancel wherever it stands. The corners (1, 0, 0), (0, 1, 0), (0,
        // 0, 1) give 1/6.
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The small negative margin lets through slivers whose cross product is zero but for
            // rounding.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > -1e-5f);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }
        return volume;
    }
}
