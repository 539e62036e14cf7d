namespace Zorveld.Packages.Addons.SurvivalBuildings;

/// <summary>Refunds a part that is pulled down with one of each item that its model costs, whatever the amounts.</summary>
public sealed class DropBuildResource : PartRemains
{
    protected override void LeaveBehind(BuildingPart part) =>
        Drop([
            .. part
                .m_ModelSettings.GetCurrentModelResources()
                .Select(cost => cost.resourceConfig?.ToModel(1))
                .OfType<InventoryItemModel>(),
        ]);
}
