using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>What one pass of a frame draws, gathered into as few batches as can be. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <summary>Beyond this a mesh gives way to its stand-in.</summary>
    const float DetailDistance = 38;

    readonly Dictionary<(Mesh, Material), DrawBatch> shared = [];
    readonly List<DrawBatch> batches = [];
    readonly Stack<DrawBatch> spare = new();
    readonly List<Candidate> candidates = [];
    bool[] kept = [];
    bool[] merged = [];
    bool[][] shownIn = [];
    PixelRect[][] unhiddenIn = [];
    PixelRect[] unhidden = [];
    OcclusionBuffer? culled;
    Action<int>? cullBand;
    int[] firsts = [];
    Bounds[] placed = [];

    /// <summary>The copies of meshes that were taken as their clusters, in the order of the list.</summary>
    readonly List<Whole> wholes = [];

    Frustum frustum;

    /// <summary>The list of what casts shadows, rather than of what is seen.</summary>
    public bool IsForShadows { get; init; }

    /// <summary>
    /// Whether a mesh that is cut into <see cref="Mesh.Clusters"/> is taken as copies of its clusters, each of which is
    /// then in view, left out, hidden and drawn within its own rectangle by bounds of its own. Nothing of a cluster that
    /// is left out could show, so the list draws the same pixels for fewer triangles, at a draw call a cluster.
    /// </summary>
    public bool TakesClusters { get; init; }

    /// <summary>
    /// Whether <see cref="Cull"/> is to judge this frame's copies by what hides them. If not, as in a shadow map, which
    /// keeps the nearest depth alone whatever the order of the triangles, a copy all of whose clusters are in view and not
    /// left out gains nothing from them, and is taken whole, in one call.
    /// </summary>
    public bool Covered { get; set; }

    /// <summary>If set, copies whose bounds it is true of are left out, as another list draws them in their stead.</summary>
    public Func<Bounds, bool>? LeavesOut { get; set; }

    /// <summary>
    /// If set, what the cover hides is drawn all the same, in this colour, so that a picture that differs from one drawn
    /// without it shows where something was hidden that should not have been.
    /// </summary>
    public Color? HiddenTint { get; set; }

    /// <summary>The camera's place, which decides the detail in every list of a frame.</summary>
    public Vector3 Eye { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Empties the list for a new view.</summary>
    public void Begin(Vector3 eye, in Matrix4x4 viewProjection)
    {
        (Eye, frustum) = (eye, new Frustum(viewProjection));
        // A batch that is in use keeps its place, and with it room for as many copies as it had.
        foreach (var (key, batch) in shared)
            if (batch.Instances.IsEmpty && shared.Remove(key))
                spare.Push(batch);
        foreach (var batch in batches)
        {
            if (batch.Pose.Length > 0)
                spare.Push(batch);
            batch.Clear();
        }
        batches.Clear();
        wholes.Clear();
    }

    /// <summary>Solid things from near to far, so that little is painted twice; then translucent ones from far to near.</summary>
    public void Sort()
    {
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var batch in batches)
            batch.SortInstances();
    }

    /// <summary>
    /// Leaves out every copy that those nearer the camera hide. From near to far, each copy that is not hidden is drawn
    /// into the cover in turn, if it is solid, holds still and is large enough to hide anything.
    /// </summary>
    public void Cull(OcclusionBuffer cover)
    {
        candidates.Clear();
        if (firsts.Length < batches.Count)
            firsts = new int[Math.Max(batches.Count, 2 * firsts.Length)];
        for (var i = 0; i < batches.Count; i++)
        {
            firsts[i] = candidates.Count;
            for (var copy = 0; copy < batches[i].Instances.Length; copy++)
            {
                var bounds = batches[i].BoundsOf(copy);
                var footprint = cover.Measure(
                    Reach(batches[i].Mesh, batches[i].Material, bounds),
                    batches[i].Mesh.TriangleCount
                );
                candidates.Add(new(DistanceTo(bounds), i, copy, footprint));
            }
        }
        if (kept.Length < candidates.Count)
            (kept, merged) = (
                new bool[Math.Max(candidates.Count, 2 * kept.Length)],
                new bool[Math.Max(candidates.Count, 2 * kept.Length)]
            );
        CollectionsMarshal.AsSpan(candidates).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        if (unhidden.Length < kept.Length)
            unhidden = new PixelRect[kept.Length];
        if (shownIn.Length < cover.Bands)
        {
            shownIn = [.. Enumerable.Range(0, cover.Bands).Select(_ => Array.Empty<bool>())];
            unhiddenIn = [.. Enumerable.Range(0, cover.Bands).Select(_ => Array.Empty<PixelRect>())];
        }
        for (var band = 0; band < cover.Bands; band++)
            if (shownIn[band].Length < candidates.Count)
                (shownIn[band], unhiddenIn[band]) = (new bool[kept.Length], new PixelRect[kept.Length]);
        (culled, CoverTriangles) = (cover, 0);
        if (cover.Bands == 1)
            CullBand(0);
        else
            Parallel.For(0, cover.Bands, cullBand ??= CullBand);
        kept.AsSpan(0, candidates.Count).Clear();
        unhidden.AsSpan(0, candidates.Count).Fill(PixelRect.Empty);
        for (var band = 0; band < cover.Bands; band++)
        for (var i = 0; i < candidates.Count; i++)
            if (shownIn[band][i])
                (kept[i], unhidden[i]) = (true, unhidden[i].Include(unhiddenIn[band][i]));
        merged.AsSpan(0, candidates.Count).Clear();
        MergeWholes();
        var left = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            var copies = batch.Instances.Length;
            batch.Keep(
                kept.AsSpan(firsts[i], copies),
                HiddenTint,
                HiddenTint is null ? unhidden.AsSpan(firsts[i], copies) : default,
                merged.AsSpan(firsts[i], copies)
            );
            if (!batch.Instances.IsEmpty)
                batches[left++] = batch;
            else if (batch.Pose.Length > 0)
                spare.Push(batch);
        }
        batches.RemoveRange(left, batches.Count - left);
        foreach (ref var whole in CollectionsMarshal.AsSpan(wholes))
            if (whole.Shown == whole.Mesh.Clusters.Count)
            {
                var batch = Add(whole.Mesh, whole.Material, whole.Instance, whole.Bounds);
                if (HiddenTint is null)
                    batch.Show(whole.Where);
            }
    }

    /// <summary>
    /// A copy none of whose clusters is hidden gains nothing from them, and is drawn whole in their stead, in one call,
    /// within the rectangle where they show, and in the order of its own triangles as when it is not cut.
    /// </summary>
    void MergeWholes()
    {
        if (wholes.Count == 0)
            return;
        var copies = CollectionsMarshal.AsSpan(wholes);
        for (var pass = 0; pass < 2; pass++)
        for (var i = 0; i < batches.Count; i++)
        for (var copy = 0; copy < batches[i].Instances.Length; copy++)
        {
            var (whole, candidate) = (batches[i].WholeOf(copy), firsts[i] + copy);
            if (whole < 0 || !kept[candidate])
                continue;
            if (pass == 0)
                (copies[whole].Shown, copies[whole].Where) = (
                    copies[whole].Shown + 1,
                    copies[whole].Where.Include(unhidden[candidate])
                );
            else
                merged[candidate] = copies[whole].Shown == copies[whole].Mesh.Clusters.Count;
        }
    }

    /// <summary>Triangles that the first band of the cover drew in the last frame: all that it drew, if it has one band.</summary>
    public int CoverTriangles { get; private set; }

    /// <summary>Judges each copy in turn, in one band of rows, and draws there what shows and can hide.</summary>
    void CullBand(int band)
    {
        var shown = shownIn[band];
        var triangles = 0;
        foreach (var (_, index, copy, footprint) in candidates)
        {
            var batch = batches[index];
            var seen = !culled!.Hides(band, footprint);
            shown[firsts[index] + copy] = seen;
            if (seen)
                unhiddenIn[band][firsts[index] + copy] = culled.Unhidden(band, footprint);
            if (seen && footprint.Large && Covers(batch))
            {
                culled.Draw(band, batch.Mesh, batch.Instances[copy].World, batch.Material.TwoSided);
                triangles += batch.Mesh.TriangleCount;
            }
        }
        if (band == 0)
            CoverTriangles = triangles;
    }

    /// <summary>Solid, rigid and still: drawn where its mesh says, and hiding what is behind it.</summary>
    static bool Covers(DrawBatch batch) =>
        batch.Pose.Length == 0
        && batch.Material is { Translucent: false, Wind: 0 }
        && batch.Material.ShrinkDistance == float.MaxValue;

    /// <summary>Where the copy may be drawn, once the wind has swayed it or it has shrunk into the ground.</summary>
    static Bounds Reach(Mesh mesh, Material material, Bounds bounds)
    {
        if (material.Wind == 0 && material.ShrinkDistance == float.MaxValue)
            return bounds;
        // The sway is at most 1.05 of the wind for each metre of stature across, and the shrinking 1.05 down.
        var stature = mesh.Tallest * 1.05f;
        var sway = material.Wind * stature;
        var sinking = material.ShrinkDistance == float.MaxValue ? 0 : stature;
        return new(bounds.Min - new Vector3(sway, sinking, sway), bounds.Max + new Vector3(sway, 0, sway));
    }

    internal bool Sees(in Bounds bounds) => frustum.Touches(bounds);

    internal Mesh LevelOfDetail(Mesh mesh, Bounds bounds) =>
        mesh.Distant is { } distant && DistanceTo(bounds) > DetailDistance ? distant : mesh;

    internal float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    internal void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint)
    {
        if (Omits(mesh, material))
            return;
        var bounds = mesh.Bounds.Transform(world);
        if (LeavesOut?.Invoke(Reach(mesh, material, bounds)) == true)
            return;
        // What is translucent is drawn in the order of its triangles over all of it, so it stays whole.
        if (TakesClusters && !material.Translucent && mesh.Clusters is { Count: > 0 } clusters)
            AddClusters(mesh, clusters, material, new(world, tint), bounds);
        else
            Add(mesh, material, new(world, tint), bounds);
    }

    /// <summary>Each cluster of a copy whose own reach is in view and not left out.</summary>
    void AddClusters(
        Mesh mesh,
        IReadOnlyList<Mesh> clusters,
        Material material,
        in DrawInstance instance,
        Bounds bounds
    )
    {
        if (placed.Length < clusters.Count)
            placed = new Bounds[Math.Max(clusters.Count, 2 * placed.Length)];
        var all = true;
        for (var i = 0; i < clusters.Count; i++)
        {
            var place = clusters[i].Bounds.Transform(instance.World);
            var reach = Reach(clusters[i], material, place);
            var kept = frustum.Touches(reach) && LeavesOut?.Invoke(reach) != true;
            placed[i] = kept ? place : Bounds.Empty;
            all &= kept;
        }
        if (all && !Covered)
        {
            Add(mesh, material, instance, bounds);
            return;
        }
        var whole = Covered ? wholes.Count : -1;
        if (Covered)
            wholes.Add(new(mesh, material, instance, bounds));
        for (var i = 0; i < clusters.Count; i++)
            if (!placed[i].IsEmpty)
                Add(clusters[i], material, instance, placed[i], whole);
    }

    DrawBatch Add(Mesh mesh, Material material, in DrawInstance instance, Bounds bounds, int whole = -1)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(shared, (mesh, material), out _);
        batch ??= Open(mesh, material, []);
        Add(batch, instance, bounds, whole);
        return batch;
    }

    internal void AddSkinned(Mesh mesh, Material material, Matrix4x4[] pose, Color tint, Bounds bounds)
    {
        if (!Omits(mesh, material) && LeavesOut?.Invoke(bounds) != true)
            Add(Open(mesh, material, pose), new(Matrix4x4.Identity, tint), bounds);
    }

    void Add(DrawBatch batch, in DrawInstance instance, Bounds bounds, int whole = -1)
    {
        if (batch.Instances.IsEmpty)
            batches.Add(batch);
        batch.Add(instance, bounds, Eye, whole);
    }

    bool Omits(Mesh mesh, Material material) => mesh.TriangleCount == 0 || IsForShadows && material.Translucent;

    DrawBatch Open(Mesh mesh, Material material, Matrix4x4[] pose)
    {
        var batch = spare.TryPop(out var used) ? used : new DrawBatch();
        batch.Assign(mesh, material, pose);
        return batch;
    }

    readonly record struct Candidate(float Distance, int Batch, int Copy, OcclusionBuffer.Footprint Footprint);

    /// <summary>A copy of a mesh that was taken as its clusters, and how many of them, and where, are not hidden.</summary>
    record struct Whole(Mesh Mesh, Material Material, DrawInstance Instance, Bounds Bounds)
    {
        public int Shown;
        public PixelRect Where = PixelRect.Empty;
    }
}
