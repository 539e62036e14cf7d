namespace CinderHalt.Engine;

/// <summary>
/// Renderers that are drawn apart from the running scene, under a light of their own, as a yardstick is: they need not
/// be in any scene, and a frame of them can come between two frames of the game.
/// </summary>
public sealed class Still(IEnumerable<SceneObject> objects, Lighting lighting)
{
    readonly Renderer[] renderers = [.. objects.SelectMany(root => root.Transform.GetAllInChildren<Renderer>())];

    public ReadOnlySpan<Renderer> Renderers => renderers;

    public Lighting Lighting => lighting;
}
