/// <summary>
/// A box that is there by a chance drawn from its id, and fills itself from a loot table once: from its first opening it
/// is used, however the window that showed it came to an end.
/// </summary>
public class RandomLootBox : BaseBoxView
{
    /// <summary>What it is filled from; without a table it opens empty.</summary>
    public RandomLootBoxConfig? lootConfig;

    /// <summary>The chance in percent that it is there at all.</summary>
    public float spawnChance = 20;

    /// <summary>Whether it has been opened; null until it has an id.</summary>
    public AutoSaver<bool>? isInteracted { get; private set; }

    public override void Init(string id)
    {
        base.Init(id);
        SceneObject.SetActive(RandomTools.GetDeterministicChance(spawnChance, id + "_Activate"));
        isInteracted = new(id + "_Interacted");
        connections += Uninteract.Subscribe(() => isInteracted.value = true);
    }

    public override void InitInventory()
    {
        if (isInteracted is null)
            return;
        base.InitInventory();
        if (!isInteracted.value && inventory is { IsEmpty: true } && lootConfig?.CreateLoot(id) is { Count: > 0 } loot)
            inventory.AddItems(loot);
        // Used from its first opening on, before the player can change what it holds. The loot is written before this
        // flag: a kill between the two leaves a full box, which is not filled again.
        if (inventory is not null)
            isInteracted.value = true;
    }
}
