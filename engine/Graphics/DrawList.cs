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

    public Vector3 Eye { get; private set; }
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Empties the list for a viewer at a new place.</summary>
    public void Begin(Vector3 eye)
    {
        Eye = eye;
        foreach (var batch in batches)
            spare.Push(batch);
        batches.Clear();
        shared.Clear();
    }

    internal Mesh LevelOfDetail(Mesh mesh, Bounds bounds) =>
        mesh.Distant is { } distant && DistanceTo(bounds) > DetailDistance ? distant : mesh;

    internal float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    internal void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(shared, (mesh, material), out _);
        batch ??= Open(mesh, material, []);
        batch.Add(new(world, tint), Vector3.Distance(Eye, Vector3.Transform(mesh.Bounds.Center, world)));
    }

    internal void AddSkinned(Mesh mesh, Material material, Matrix4x4[] pose, Color tint) =>
        Open(mesh, material, pose)
            .Add(new(Matrix4x4.Identity, tint), Vector3.Distance(Eye, pose.FirstOrDefault().Translation));

    DrawBatch Open(Mesh mesh, Material material, Matrix4x4[] pose)
    {
        var batch = spare.TryPop(out var used) ? used : new DrawBatch();
        batch.Reset(mesh, material, pose);
        batches.Add(batch);
        return batch;
    }
}
