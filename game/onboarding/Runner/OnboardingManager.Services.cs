// What actions and conditions ask of the runner.
public sealed partial class OnboardingManager
{
    /// <summary>The ids of pick-ups that have been collected and that no step has counted yet.</summary>
    AutoSaverList<string> _collectedObjectsId = null!;

    UserInventoryService? inventory;

    /// <returns>Whether the recipe was new to the player.</returns>
    public static bool UnlockCraft(CraftConfig craft) => ServiceLocator.Resolve<CraftingService>().UnlockCraft(craft);

    public void SetupUIHand(UiHandPointer hand) => _ctx.UiHand = hand;

    public void SetupWorldArrow(WorldArrowPointer arrow) => _ctx.WorldArrow = arrow;

    public Transform? ResolveTransform(TaskId id) => Registered(id)?.Transform;

    public UiRect? ResolveUI(TaskId id) => _uiById.GetValueOrDefault(id).IfAlive()?.Get<UiRect>();

    /// <summary>Calls back at once when the list is there, and otherwise at the next registration under its id.</summary>
    public void ResolvePatch(TaskId id, Action<UIPatchComponent?> callback)
    {
        if (_uiById.GetValueOrDefault(id).IfAlive() is { } holder)
        {
            if (holder.TryGet(out UIPatchComponent? patch))
            {
                callback(patch);
                return;
            }
            Log.Warning($"{LogPrefix}UIPatchComponent not found on {holder.SceneObject.Name} for id {id}");
        }

        var waiting = new Connections();
        waiting += OnRegistred.Subscribe(comp =>
        {
            if (comp.Id != id.Value)
                return;
            waiting.DisconnectAll();
            callback(comp as UIPatchComponent);
        });
    }

    public bool HasResource(InventoryItemConfig config, int amount) =>
        inventory?.backpack.HasItem(config, amount) == true;

    /// <summary>
    /// Tops up each item to its count, less what the player owns anywhere, so that a step entered again after a restart
    /// gives nothing twice; by mail, when there is no room.
    /// </summary>
    public void CheckAndAddItems(ItemCount[] items)
    {
        foreach (var (count, item) in items)
            if (count - Belongings.CountOf(item) is > 0 and var lacking)
                inventory?.TryAddToBackPack([item.ToModel(lacking)]);
    }

    public bool HasCollected(string id) => _collectedObjectsId.Contains(id);

    void CollectObjectEvent(TaskId id)
    {
        _collectedObjectsId.AddIfNotContains(id);
        RequestStepComplete();
    }
}
