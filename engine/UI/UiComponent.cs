namespace CinderHalt.Engine;

/// <summary>A component that lives on a UI rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Get<UiRect>() ?? SceneObject.Add<UiRect>();
}
