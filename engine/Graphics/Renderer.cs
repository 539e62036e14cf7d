namespace CinderHalt.Engine;

/// <summary>A component that shows something in the world while it runs.</summary>
public abstract class Renderer : Component
{
    Material[] materials = [Material.Standard];

    /// <summary>Each material draws the whole shape once, in order.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => materials;
        set => materials = [.. value];
    }

    /// <summary>The first material. It may be shared: to recolour this renderer alone, use <see cref="Tint"/> or a copy.</summary>
    public Material Material
    {
        get => materials.Length > 0 ? materials[0] : Material.Standard;
        set => materials = [value, .. materials.Skip(1)];
    }

    /// <summary>Multiplies the colours of this renderer alone, at no cost in draw calls.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Hidden when farther than this from the camera. Whatever has become a speck is hidden anyway.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box in the world that holds all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Adds what this renderer shows now to a list.</summary>
    internal abstract void Submit(DrawList list);

    protected override void OnEnabled() => RunningSet<Renderer>.Add(this);

    protected override void OnDisabled() => RunningSet<Renderer>.Remove(this);

    /// <summary>Draws a mesh with each of the materials.</summary>
    private protected void Submit(DrawList list, Mesh mesh, in Matrix4x4 world, Color tint)
    {
        foreach (var material in materials)
            list.Add(mesh, material, world, tint);
    }
}
