namespace CinderHalt.Engine;

/// <summary>Where an outline shows.</summary>
public enum OutlineMode
{
    /// <summary>All round, also through whatever hides the object.</summary>
    All,

    /// <summary>Only where the object is not hidden.</summary>
    Visible,
}

/// <summary>While enabled, draws a line round the meshes on its object and below it.</summary>
public sealed class Outline : Component
{
    public OutlineMode Mode { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>2 is a hairline and 10 is bold, at any distance and window size.</summary>
    public float Width { get; set; } = 2;

    public static ReadOnlySpan<Outline> Running => RunningSet<Outline>.All;

    /// <summary>Adds the shapes to go round to a list.</summary>
    public void Submit(DrawList list)
    {
        using var _ = ListPool.Rent(out List<Renderer> renderers);
        foreach (var renderer in GetAllInChildren(into: renderers))
            if (renderer is MeshRenderer or SkinnedMeshRenderer && renderer.IsRunning)
                renderer.Submit(list);
    }

    protected override void OnEnabled() => RunningSet<Outline>.Add(this);

    protected override void OnDisabled() => RunningSet<Outline>.Remove(this);
}
