using Zorveld.Packages.Addons.SurvivalBuildings;

/// <summary>Leaves what a built box held on the ground when the box is pulled down, and forgets its slots.</summary>
public sealed class SpillBoxContents : PartRemains
{
    protected override void LeaveBehind(BuildingPart part)
    {
        var box = part.Require<SmallBuildingBox>();
        box.InitInventory();
        Spill(box.inventory!);
        box.inventory!.DeleteSaves();
    }
}
