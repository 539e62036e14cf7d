namespace CinderHalt.Engine;

/// <summary>
/// Shows a large rigid mesh that stands cut into parts, such as a ring of mountains round the world. Each part is drawn
/// only when in view, and as a batch of its own, so that what hides it, and how far lights and shadows reach it, is
/// judged by its own bounds rather than by those of the whole.
/// </summary>
public sealed class PartedMeshRenderer(IReadOnlyList<Mesh> parts) : Renderer
{
    readonly Bounds localBounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Include(part.Bounds));

    public IReadOnlyList<Mesh> Parts => parts;

    public override Bounds Bounds => localBounds.Transform(Transform.WorldMatrix);

    internal override void Submit(DrawList list)
    {
        var world = Transform.WorldMatrix;
        foreach (var part in parts)
            if (list.Sees(part.Bounds.Transform(world)))
                Submit(list, part, world, Tint);
    }
}
