/// <summary>A panel of costs that is switched on and off, rather than opened as a window.</summary>
public sealed class ResourcesScreen : Component
{
    /// <summary>Holds the slots.</summary>
    public UiRect container = null!;

    /// <summary>One slot.</summary>
    public Template<UIResourceSlot> slotPrefab = null!;

    public void Show(IEnumerable<BuildingResourceRequirement> costs)
    {
        SceneObject.SetActive(true);
        UIResourceSlot.Present(costs, slotPrefab, container);
    }

    public void Hide() => SceneObject.SetActive(false);
}
