/// <summary>A pick-up: using it puts one unit of an item into the backpack.</summary>
public class CollectableObject : InteractableObject, IPickUp
{
    /// <summary>What is picked up.</summary>
    public required InventoryItemConfig item;

    bool _collected;

    public override void Interact()
    {
        if (_collected)
            return;
        _collected = true;
        base.Interact();
        if (ServiceLocator.Resolve<UserInventoryService>().backpack.AddItem(item))
        {
            Collect();
            return;
        }
        MessageScreen.Toast(LocalizationManager.Translate("bag.full"));
        _collected = false;
    }

    /// <summary>One that is shown again, as when it has refilled, can be taken again.</summary>
    protected override void OnEnabled() => _collected = false;

    void Collect()
    {
        Uninteract.Invoke();
        ServiceLocator.Resolve<TaskService>()?.ProgressCollectable(item);
        SceneObject.SetActive(false);
        Destroy();
    }
}
