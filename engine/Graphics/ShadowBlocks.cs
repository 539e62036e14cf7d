namespace CinderHalt.Engine;

/// <summary>
/// Casts the shadow of some boxes, and is not seen itself. All such boxes are one draw call, so things of many detailed
/// shapes can leave their shadows to this.
/// </summary>
/// <param name="blocks">Each places a cube of one metre, centred on the origin, in the object's space.</param>
public sealed class ShadowBlocks(Matrix4x4[] blocks) : Renderer
{
    static readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    readonly Bounds localBounds = blocks.Aggregate(
        Bounds.Empty,
        (all, block) => all.Include(cube.Bounds.Transform(block))
    );

    public override Bounds Bounds => localBounds.Transform(Transform.WorldMatrix);

    internal override void Submit(DrawList list)
    {
        if (!list.IsForShadows)
            return;
        foreach (var block in blocks)
            Submit(list, cube, block * Transform.WorldMatrix, Tint);
    }
}
