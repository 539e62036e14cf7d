namespace CinderHalt.Engine;

/// <summary>Shows an object while the pointer is over this one.</summary>
public sealed class HoverTip(SceneObject tip) : Component, IHoverTarget
{
    public void OnPointerEnter(PointerEvent pointer) => tip.SetActive(true);

    public void OnPointerExit(PointerEvent pointer) => tip.SetActive(false);
}
