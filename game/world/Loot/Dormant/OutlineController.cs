/// <summary>Outlines renderers by drawing them once more with another material.</summary>
public sealed class OutlineController : Component
{
    /// <summary>Those that are outlined now.</summary>
    public List<Renderer> targetRenderers = [];

    /// <summary>What the outline is drawn with.</summary>
    public required Material outlineMaterial;

    public void AddTarget(Renderer? renderer)
    {
        if (
            renderer.IsAlive()
            && targetRenderers.AddIfNotContains(renderer)
            && !renderer.Materials.Contains(outlineMaterial)
        )
            renderer.Materials = [.. renderer.Materials, outlineMaterial];
    }

    public void RemoveTarget(Renderer? renderer)
    {
        if (renderer.IsAlive() && targetRenderers.Remove(renderer))
            renderer.Materials = [.. renderer.Materials.Where(material => material != outlineMaterial)];
    }
}
