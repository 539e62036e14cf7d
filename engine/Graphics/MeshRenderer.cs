namespace CinderHalt.Engine;

/// <summary>Shows a rigid mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer
{
    Mesh? mesh;
    Bounds bounds;
    bool boundsHold;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        this.mesh = mesh;
        if (material is not null)
            Material = material;
    }

    public Mesh? Mesh
    {
        get => mesh;
        set => (mesh, boundsHold) = (value, false);
    }

    public override Bounds Bounds
    {
        get
        {
            if (!boundsHold)
                bounds = mesh?.Bounds.Transform(Transform.WorldMatrix) ?? Bounds.Empty;
            // Moves are only reported once the renderer has woken.
            boundsHold = IsAwake;
            return bounds;
        }
    }

    /// <summary>A renderer of the same look, to put on another object.</summary>
    public MeshRenderer Copy() =>
        new()
        {
            Mesh = mesh,
            Materials = Materials,
            Tint = Tint,
            CastsShadows = CastsShadows,
            DrawDistance = DrawDistance,
        };

    internal override void Submit(DrawList list)
    {
        if (mesh is not null)
            Submit(list, list.LevelOfDetail(mesh, Bounds), Transform.WorldMatrix, Tint);
    }

    protected override void Wake() => Transform.Moved += () => boundsHold = false;
}
