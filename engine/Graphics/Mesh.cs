namespace CinderHalt.Engine;

/// <summary>
/// Triangles with coloured vertices. A mesh never changes, so one can be shared by any number of renderers, which are
/// then drawn together. The front of triangle a, b, c faces along Cross(b - a, c - a).
/// </summary>
public sealed class Mesh
{
    /// <summary>How much a blade's own facing counts beside straight up.</summary>
    const float PlantShading = 0.6f;

    readonly Vector3[] positions;
    readonly Vector3[] normals;
    readonly Color[] colors;
    readonly int[] indices;
    readonly float[] glow = [];
    readonly BoneWeights[] skin = [];

    /// <summary>Takes the arrays over: the caller must not change them afterwards.</summary>
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("A mesh needs a normal and a colour for each position.");
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, positions.Length - 1))
            throw new ArgumentException("Indices must name the mesh's vertices, three to a triangle.", nameof(indices));
        this.positions = positions;
        this.normals = normals;
        this.colors = colors;
        this.indices = indices;
        foreach (var position in positions)
            Bounds = Bounds.Include(position);
    }

    public ReadOnlySpan<Vector3> Positions => positions;
    public ReadOnlySpan<Vector3> Normals => normals;
    public ReadOnlySpan<Color> Colors => colors;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Empty;
    public int TriangleCount => indices.Length / 3;

    /// <summary>How far each vertex shines by itself, from 0 (lit by the scene) to 1; empty when none does.</summary>
    public ReadOnlySpan<float> Glow
    {
        get => glow;
        init => glow = OnePerVertex(value);
    }

    /// <summary>The bones that move each vertex; empty for a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeights> Skin
    {
        get => skin;
        init => skin = OnePerVertex(value);
    }

    /// <summary>How high each vertex stands above its roots, for the wind; empty when that is simply its y.</summary>
    public float[] Stature { get; private init; } = [];

    /// <summary>The largest stature of any vertex, which bounds how far the wind or shrinking moves it.</summary>
    public float Tallest =>
        tallest ??=
            Stature.Length > 0
                ? Stature.Max(MathF.Abs)
                : positions.Select(point => MathF.Abs(point.Y)).DefaultIfEmpty().Max();

    float? tallest;

    /// <summary>A cheaper stand-in that is drawn when the mesh is far from the camera.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>The same mesh with a stand-in for when it is far away, or with none.</summary>
    public Mesh WithDistant(Mesh? distant) =>
        new(positions, normals, colors, indices)
        {
            Glow = glow,
            Skin = skin,
            Distant = distant,
        };

    /// <summary>
    /// Some of the triangles, in their order, with the vertices that they use and nothing else. A large mesh cut into
    /// parts draws the same, while each part can be left out, or drawn cheaply, by bounds of its own.
    /// </summary>
    public Mesh Part(int firstTriangle, int triangles) => Part([.. Enumerable.Range(firstTriangle, triangles)]);

    /// <summary>The triangles named, in the order given, with the vertices that they use and nothing else.</summary>
    Mesh Part(ReadOnlySpan<int> triangles)
    {
        var renumbered = new Dictionary<int, int>();
        var partIndices = new int[3 * triangles.Length];
        for (var i = 0; i < partIndices.Length; i++)
        {
            var used = indices[3 * triangles[i / 3] + i % 3];
            if (!renumbered.TryGetValue(used, out partIndices[i]))
                renumbered[used] = partIndices[i] = renumbered.Count;
        }
        var kept = new int[renumbered.Count];
        foreach (var (old, renumber) in renumbered)
            kept[renumber] = old;
        T[] Keep<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(kept, i => values[i]);
        return new(Keep(positions), Keep(normals), Keep(colors), partIndices)
        {
            Glow = Keep(glow),
            Skin = Keep(skin),
            Stature = Keep(Stature),
        };
    }

    /// <summary>
    /// The mesh cut into clusters of nearby triangles, each holding its triangles in the order that the whole does, so
    /// that a list can leave out, by bounds of its own, each cluster that is out of view or hidden; empty when it is
    /// drawn whole. Only a rigid mesh that is large, in triangles and in size, is cut: a cluster costs a draw call and a
    /// judgement of its own.
    /// </summary>
    public IReadOnlyList<Mesh> Clusters
    {
        get
        {
            if (clusters is null)
                Interlocked.CompareExchange(ref clusters, Cluster(), null);
            return clusters;
        }
    }

    Mesh[]? clusters;

    /// <summary>The most triangles that a cluster holds.</summary>
    internal const int ClusterTriangles = 256;

    /// <summary>
    /// The most that a cluster holds whose triangles spread wider than <see cref="WideCluster"/>, as ground and grass
    /// do: a wide cluster is seldom hidden whole, and its triangles are few for the picture that they cover.
    /// </summary>
    internal const int WideClusterTriangles = 128;

    /// <summary>Metres across the middles of a cluster's triangles, beyond which it is wide.</summary>
    internal const float WideCluster = 8;

    /// <summary>A mesh less than this across, in metres, stays whole: its clusters would show or hide together.</summary>
    internal const float SmallestClustered = 4;

    Mesh[] Cluster()
    {
        // Cut in two at the least, or the draw calls that the cut costs buy too little.
        var across = Bounds.Size.Length();
        if (
            skin.Length > 0
            || across < SmallestClustered
            || TriangleCount < 2 * (across > WideCluster ? WideClusterTriangles : ClusterTriangles)
        )
            return [];
        var middles = new Vector3[TriangleCount];
        for (var t = 0; t < TriangleCount; t++)
            middles[t] =
                (positions[indices[3 * t]] + positions[indices[3 * t + 1]] + positions[indices[3 * t + 2]]) / 3;
        var cut = new List<Mesh>();
        Split(Enumerable.Range(0, TriangleCount).ToArray());
        return cut.Count > 1 ? [.. cut] : [];

        // In halves across the longest side of the triangles' middles, until each is small enough.
        void Split(Span<int> some)
        {
            var around = Bounds.Empty;
            foreach (var t in some)
                around = around.Include(middles[t]);
            var size = around.Size;
            if (some.Length <= WideClusterTriangles || some.Length <= ClusterTriangles && size.Length() <= WideCluster)
            {
                some.Sort();
                cut.Add(Part(some));
                return;
            }
            var axis =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Y >= size.Z ? 1
                : 2;
            // Ties by the order in the whole, so that the cut is always the same.
            var ordered = some.ToArray();
            Array.Sort(
                ordered,
                (a, b) => middles[a][axis] != middles[b][axis] ? middles[a][axis].CompareTo(middles[b][axis]) : a - b
            );
            ordered.CopyTo(some);
            Split(some[..(some.Length / 2)]);
            Split(some[(some.Length / 2)..]);
        }
    }

    /// <summary>The same mesh as plants in world space: rooted in the ground, and lit nearly as the ground is.</summary>
    public Mesh GrowingFrom(HeightField ground) =>
        new(
            positions,
            Array.ConvertAll(normals, normal => (Vector3.Up + normal * PlantShading).Normalized),
            colors,
            indices
        )
        {
            Glow = glow,
            Stature = Array.ConvertAll(positions, point => point.Y - ground.HeightAt(point.X, point.Z)),
        };

    T[] OnePerVertex<T>(ReadOnlySpan<T> values) =>
        values.IsEmpty || values.Length == positions.Length
            ? values.ToArray()
            : throw new ArgumentException("Give one value for each vertex, or none.");
}
