namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Colours previews.</summary>
public static class RenderExtension
{
    /// <summary>Colours each renderer by itself, so that others with the same material stay as they are.</summary>
    public static void ChangeMaterialColorRecursively(List<Renderer> renderers, Color color, List<Renderer> ignored)
    {
        foreach (var renderer in renderers)
            if (!ignored.Contains(renderer))
                renderer.Tint = color;
    }
}
