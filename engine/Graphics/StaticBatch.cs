namespace CinderHalt.Engine;

/// <summary>
/// Many different meshes that will not move apart, merged to be drawn in one call. Copies of a single mesh need none of
/// this, as they are drawn together anyway.
/// </summary>
public sealed class StaticBatch : Renderer
{
    readonly (Mesh Mesh, Matrix4x4 Place, Color Tint)[] pieces;
    readonly Bounds localBounds = Bounds.Empty;
    Mesh? merged;

    StaticBatch(IEnumerable<MeshRenderer> renderers, Matrix4x4 toLocal)
    {
        pieces = [.. renderers.Select(piece => (piece.Mesh!, piece.Transform.WorldMatrix * toLocal, piece.Tint))];
        foreach (var piece in pieces)
            localBounds = localBounds.Include(piece.Mesh.Bounds.Transform(piece.Place));
    }

    public override Bounds Bounds => localBounds.Transform(Transform.WorldMatrix);

    /// <summary>
    /// Switches off the mesh renderers that show on and below a parent, and gives the parent one new child with a batch
    /// for each of their materials. What sways in the wind or is sorted by depth stays as it is.
    /// </summary>
    public static void Combine(Transform parent)
    {
        var renderers = parent.GetAllInChildren<MeshRenderer>().FindAll(CanMerge);
        if (renderers.Count == 0 || !Matrix4x4.Invert(parent.WorldMatrix, out var toLocal))
            return;
        var holder = new SceneObject("Static batch");
        foreach (var group in renderers.GroupBy(renderer => (renderer.Material, renderer.CastsShadows)))
            holder.Add(
                new StaticBatch(group, toLocal) { Material = group.Key.Material, CastsShadows = group.Key.CastsShadows }
            );
        foreach (var renderer in renderers)
            renderer.Enabled = false;
        holder.Under(parent);
    }

    internal override void Submit(DrawList list) => Submit(list, merged ??= Merge(), Transform.WorldMatrix, Tint);

    static bool CanMerge(MeshRenderer renderer) =>
        renderer is { Enabled: true, Mesh: not null, Materials: [{ Wind: 0, Translucent: false }] };

    Mesh Merge()
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, place, tint) in pieces)
            using (builder.Push(place))
                builder.Add(mesh, tint);
        return builder.Build();
    }
}
