namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>A label that fades in beside the carrier's target while that is a <typeparamref name="T"/>.</summary>
public abstract class TargetLabel<T> : Component
    where T : Component, IInteractable
{
    const float FadeRate = 15;

    /// <summary>Fades the label.</summary>
    public required UiGroup m_CanvasGroup;

    /// <summary>Is moved about the screen.</summary>
    public required UiRect m_RectTransform;

    /// <summary>From the right side of the target, in the world.</summary>
    public Vector3 m_CustomItemOffset;

    protected abstract void Describe(T target);

    protected virtual Renderer? RendererOf(T target) => target.GetInChildren<Renderer>();

    protected override void Update()
    {
        var target = (InteractionController.Instance?.Interactable as T).IfAlive();
        m_CanvasGroup.Alpha = Maths.Lerp(m_CanvasGroup.Alpha, target is null ? 0 : 1, FadeRate * Time.Delta);
        if (target is null)
            return;

        Describe(target);
        if (Camera.Main is not { } camera || RendererOf(target) is not { Bounds: var bounds })
            return;
        var beside = bounds.Center + camera.Transform.Right * bounds.Extents.X + m_CustomItemOffset;
        m_RectTransform.Transform.Position = camera.WorldToScreenPoint(beside) with { Z = 0 };
    }
}
