/*
 * Fills a label beside a building site with a slot for its resources, counting deliveries through
 * the site itself and taking icons from AdvancedBuildingManager.
 */
namespace Zorveld.Packages.Addons.AdvancedBuilding;

/// <summary>Shows how much of each resource a building site has, and how much it needs.</summary>
public sealed class BuildableObjectUI : TargetLabel<BuildableObject>
{
    /// <summary>One resource.</summary>
    public required Template<UIResourceSlot> m_Slot;

    /// <summary>Holds the slots.</summary>
    public required UiRect m_Container;

    /// <summary>
    /// A site without a renderer of its own falls back to the base class's choice.
    /// </summary>
    protected override Renderer? RendererOf(BuildableObject target) => target.m_Renderer ?? base.RendererOf(target);

    protected override void Describe(BuildableObject target) =>
        ReactiveQueries.Present(
            target.m_RequiredResources.Select(resource => resource.m_ResourceType),
            m_Slot,
            m_Container,
            (slot, type) =>
            {
                // With wood required twice and delivered once, the slot reads "1/2" and isn't
                // marked as fulfilled. Without a manager or a matching resource, the icon is null
                // but the count still shows.
                var (added, required) = (target.GetCurrentResourceCount(type), target.GetResourceCount(type));
                slot.SetSlot(
                    AdvancedBuildingManager.Instance?.GetResource(type)?.Icon,
                    $"{added}/{required}",
                    added >= required
                );
            }
        );
}
