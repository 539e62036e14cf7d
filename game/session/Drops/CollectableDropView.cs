/// <summary>A drop of a single item, which goes straight into the backpack.</summary>
public sealed class CollectableDropView : BaseDropView, IPickUp
{
    /// <summary>
    /// Blocks a second pickup of the same item; Init clears it for the next drop this view is
    /// given.
    /// </summary>
    bool _collected;

    public override void Init(DropItemData drop)
    {
        base.Init(drop);
        _collected = false;
    }

    public override void Interact()
    {
        if (_collected || _dropItemData is not { } drop)
            return;
        var backpack = ServiceLocator.Resolve<UserInventoryService>()?.backpack;
        // Taking the first filled slot suffices for a lone item, the one case where LoadTemplate
        // picks an item's own template.
        if (backpack is null || drop.InitInventory().GetFirstSlot(held => held is not null)?.Item is not { } item)
            return;
        _collected = backpack.AddItem(item);
        if (!_collected)
        {
            MessageScreen.Toast(LocalizationManager.Translate("bag.full"));
            return;
        }
        SceneObject.SetActive(false);
        // Removes the record and its saved slots, or the item now in the backpack would also stay
        // in the world.
        ServiceLocator.Resolve<DropService>().DespawnDrop(drop);
        ServiceLocator.Resolve<TaskService>()?.ProgressCollectable(item.Config);
        Uninteract.Invoke();
    }
}
