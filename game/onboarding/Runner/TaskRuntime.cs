/// <summary>What the runner hands to every action and condition.</summary>
public sealed class TaskRuntime(OnboardingManager manager)
{
    public OnboardingManager Manager => manager;

    public UiHandPointer? UiHand { get; set; }

    public WorldArrowPointer? WorldArrow { get; set; }

    /// <summary>The task of the step last entered.</summary>
    public TaskDefinition? CurrentTask { get; set; }

    /// <summary>That step's index within its task.</summary>
    public int CurrentStepIndex { get; set; }

    public UiRect? ResolveUI(TaskId id) => manager.ResolveUI(id);

    public Transform? ResolveTransform(TaskId id) => manager.ResolveTransform(id);

    public bool HasResource(InventoryItemConfig config, int amount) => manager.HasResource(config, amount);

    public void RequestStepComplete() => manager.RequestStepComplete();

    public bool UnlockCraft(CraftConfig craft) => OnboardingManager.UnlockCraft(craft);

    public void CheckAndAddItems(ItemCount[] items) => manager.CheckAndAddItems(items);

    public void ResolvePatch(TaskId id, Action<UIPatchComponent?> callback) => manager.ResolvePatch(id, callback);
}
