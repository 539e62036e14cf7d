// A hint that nothing asks for.
public sealed partial class TutorialRunner
{
    const float HarvestRadius = 100;
    const string NodeTag = "Interactable";

    /// <summary>Points the player's arrow at the node nearest to a point that yields a kind of item.</summary>
    public static void GoToHarvest<T>(Vector3 centre)
        where T : InventoryItemConfig
    {
        var nearest = PhysicsTools
            .SphereCastWithTag<ResourceNode>(centre, HarvestRadius, NodeTag, LayerMask.Of(Layers.Interactable))
            .Where(node => node.ResourceItem is T)
            .MinBy(node => Vector3.Distance(centre, node.Transform.Position));
        if (nearest is not null)
            ServiceLocator.Resolve<PlayerBody>().arrowPointer.SetTarget(nearest.Transform);
    }
}
