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

    Frustum frustum;

    /// <summary>The list of what casts shadows, rather than of what is seen.</summary>
    public bool IsForShadows { get; init; }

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
    }

    /// <summary>Solid things from near to far, so that little is painted twice; then translucent ones from far to near.</summary>
    public void Sort()
    {
        batches.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var batch in batches)
            batch.SortInstances();
    }

    internal bool Sees(in Bounds bounds) => frustum.Touches(bounds);

    internal Mesh LevelOfDetail(Mesh mesh, Bounds bounds) =>
        mesh.Distant is { } distant && DistanceTo(bounds) > DetailDistance ? distant : mesh;

    internal float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    internal void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint)
    {
        if (Omits(mesh, material))
            return;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(shared, (mesh, material), out _);
        batch ??= Open(mesh, material, []);
        Add(batch, new(world, tint), mesh.Bounds.Transform(world));
    }

    internal void AddSkinned(Mesh mesh, Material material, Matrix4x4[] pose, Color tint, Bounds bounds)
    {
        if (!Omits(mesh, material))
            Add(Open(mesh, material, pose), new(Matrix4x4.Identity, tint), bounds);
    }

    void Add(DrawBatch batch, in DrawInstance instance, Bounds bounds)
    {
        if (batch.Instances.IsEmpty)
            batches.Add(batch);
        batch.Add(instance, bounds, Eye);
    }

    bool Omits(Mesh mesh, Material material) => mesh.TriangleCount == 0 || IsForShadows && material.Translucent;

    DrawBatch Open(Mesh mesh, Material material, Matrix4x4[] pose)
    {
        var batch = spare.TryPop(out var used) ? used : new DrawBatch();
        batch.Assign(mesh, material, pose);
        return batch;
    }
}
