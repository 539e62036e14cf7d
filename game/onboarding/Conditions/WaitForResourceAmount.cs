/// <summary>Waits for a change of the backpack after which one slot alone holds enough of an item.</summary>
public sealed class WaitForResourceAmount : ComponentIdConditionBase, IConfigWithoutId
{
    /// <summary>The item.</summary>
    public InventoryItemConfig resourceConfig = null!;

    /// <summary>How many are enough.</summary>
    public int amountRequired = 1;

    protected override void Listen(TaskRuntime ctx) =>
        connections += ServiceLocator
            .Resolve<UserInventoryService>()
            .backpack.Slots.Subscribe(slots =>
            {
                if (slots.Any(slot => slot.Item?.Config == resourceConfig && slot.Item.Count.value >= amountRequired))
                    Achieve(ctx);
            });
}
