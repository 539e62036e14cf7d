namespace CinderHalt.Content;

/// <summary>A piece of scenery, made once for the process: its looks, what is solid of it, and what lives on it.</summary>
public sealed record Prop(string Name, Mesh Mesh)
{
    /// <summary>Window and lamp glass, which lights up at night.</summary>
    public Mesh? Panes { get; init; }

    public IReadOnlyList<SolidBox> Solids { get; init; } = [];
    public IReadOnlyList<(Mark Mark, Spot Spot)> Spots { get; init; } = [];

    /// <summary>Each adds something that moves or burns to a new copy.</summary>
    public IReadOnlyList<Action<SceneObject>> Fittings { get; init; } = [];

    /// <summary>The ground that it takes up, when that is less than its mesh covers.</summary>
    public Bounds? Footprint { get; init; }

    /// <summary>It has a floor, through which no grass may grow.</summary>
    public bool IsFloored { get; init; }

    public bool Sways { get; init; }

    public int Layer { get; init; } = Layers.Default;

    /// <summary>Small things are dropped while they are still a few pixels across; trees and buildings never are.</summary>
    float DrawDistance => Mesh.Bounds.Size.Length() is < 4.5f and var size ? 30 + 20 * size : float.PositiveInfinity;

    public static Prop Make(string name, Action<PropBuilder> build, int seed = 1)
    {
        var builder = new PropBuilder(seed);
        build(builder);
        return builder.Finish(name);
    }

    /// <summary>A dormant copy at the origin.</summary>
    public SceneObject Build(Color? tint = null, bool solid = true)
    {
        var material = Sways ? Material.Foliage : Material.Standard;
        var copy = new SceneObject(
            Name,
            new MeshRenderer(Mesh, material) { Tint = tint ?? Color.White, DrawDistance = DrawDistance }
        ).OnLayer(Layer);
        if (Panes is not null)
            new SceneObject("Panes", new MeshRenderer(Panes, Lamps.Glass) { CastsShadows = false }).Under(copy);
        if (solid)
            foreach (var box in Solids)
                box.AddTo(copy);
        foreach (var fit in Fittings)
            fit(copy);
        return copy;
    }
}
