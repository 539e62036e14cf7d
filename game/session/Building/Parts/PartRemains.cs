namespace Zorveld.Packages.Addons.SurvivalBuildings;

/// <summary>
/// Leaves something behind when the part that it sits on is pulled down or falls: not when a ghost goes, or the game
/// quits. A falling part leaves it as it starts to fall, while it still knows what it held.
/// </summary>
public abstract class PartRemains : ConnectableComponent
{
    bool hasLeft;

    protected BuildingPart? m_BuildingPart => field ??= GetInParents<BuildingPart>();

    protected abstract void LeaveBehind(BuildingPart part);

    protected override void Start()
    {
        if (m_BuildingPart is { TryGetPhysicsCondition: { } physics } part)
            connections += physics.OnFallingBuildingPartEvent.Subscribe(() => LeaveOnce(part));
    }

    /// <summary>Leaves items on the ground here, if there are any.</summary>
    protected void Drop(List<InventoryItemModel> items)
    {
        if (items.Count > 0)
            ServiceLocator.Resolve<DropService>()?.DropItems(items, Transform.Position, isOutside: false);
    }

    /// <summary>Empties inventories onto the ground here.</summary>
    protected void Spill(params InventoryInstance[] inventories)
    {
        Drop([.. inventories.SelectMany(held => held.Slots).Select(slot => slot.Item).OfType<InventoryItemModel>()]);
        foreach (var inventory in inventories)
            inventory.Clear();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (
            Scene.IsLoaded
            && SceneObject.IsActive
            && m_BuildingPart.IfAlive() is { m_State: not BuildingPart.StateType.PREVIEW } part
        )
            LeaveOnce(part);
    }

    void LeaveOnce(BuildingPart part)
    {
        if (hasLeft)
            return;
        hasLeft = true;
        LeaveBehind(part);
    }
}
