/// <summary>The player's tasks: it advances the active ones, pays for them and remembers those that are done.</summary>
public sealed partial class TaskService
{
    /// <summary>Far more than the characters hand out in years of play.</summary>
    const int MostActiveTasks = 200;

    /// <summary>In the order in which they were taken.</summary>
    public readonly AutoSaverList<TaskInstance> activeTasks;

    /// <summary>Asset names, once for each completion.</summary>
    public readonly AutoSaverList<string> completedTasks;

    /// <summary>Raised when a task is paid with a recipe, which shows in no inventory.</summary>
    public readonly EventList<CraftConfig> onRecipePaid = new();

    /// <summary>While false, nothing advances a task.</summary>
    public bool canProgress = true;

    readonly IReadOnlyList<DialogInteractable> NPCs;

    /// <param name="seed">The world seed.</param>
    public TaskService(string seed, IReadOnlyList<DialogInteractable> characters)
    {
        NPCs = characters;
        activeTasks = new(seed + "_Tasks");
        completedTasks = new(seed + "_Completed_Tasks");
        ForgetImpossibleTasks();

        var inventory = Inventory;
        inventory.backpack.Slots.SubscribeAndInvoke(_ => UpdateNpcTasksProgress(inventory));
    }

    /// <summary>
    /// Drops saved tasks that the game no longer has, and any beyond as many as a player could have taken on, in one
    /// write: one removal at a time would write the whole list once for each.
    /// </summary>
    void ForgetImpossibleTasks()
    {
        var kept = activeTasks.Where(task => task.Config is not null).Take(MostActiveTasks).ToList();
        if (kept.Count == activeTasks.Count)
            return;
        if (activeTasks.Count(task => task.Config is not null) > MostActiveTasks)
            Log.Warning($"\"{activeTasks.key}\" held more than {MostActiveTasks} tasks; the rest were dropped.");
        activeTasks.ClearWithoutNotification();
        activeTasks.AddRange(kept);
    }

    static UserInventoryService Inventory => ServiceLocator.Resolve<UserInventoryService>();

    static ArrowPointer Arrow => ServiceLocator.Resolve<PlayerBody>().arrowPointer;

    public static int GetItemCountInBackpack(UserInventoryService? inventory, InventoryItemConfig? item) =>
        inventory is null || item is null ? 0 : inventory.backpack.CountOf(item);

    /// <summary>Takes a task on, unless it is a one-time task that has been taken before.</summary>
    public void AddTask(TaskConfig config)
    {
        var id = config.Name;
        if (config.isOneTimeTask && (completedTasks.Contains(id) || activeTasks.Any(task => task.configId == id)))
            return;
        activeTasks.Add(new() { configId = id });
        // What the backpack holds already counts, without waiting for its next change.
        if (config.ItemToHandIn is not null)
            UpdateNpcTasksProgress(Inventory);
    }

    public void ProgressCollectable(InventoryItemConfig collected) =>
        ProgressTasks(config => config.targetItem == collected && !config.requireNpcTurnIn);

    /// <summary>A hand-in task has already seen the result arrive in the backpack.</summary>
    public void ProgressCraft(CraftConfig crafted) =>
        ProgressTasks(config => config.targetItem == crafted.Result && config.ItemToHandIn is null);

    public void ProgressBuilding(BuildingPart placed) =>
        ProgressTasks(config => config.targetBuilding?.Prototype.Identifier == placed.Identifier);

    public void ProgressKill() => ProgressTasks(config => config.taskType == TaskType.Kill);

    /// <summary>Lets the progress of the hand-in tasks rise and fall with the backpack.</summary>
    public void UpdateNpcTasksProgress(UserInventoryService inventory)
    {
        if (!canProgress)
            return;
        foreach (var task in activeTasks)
            if (task.Config is { ItemToHandIn: { } item } config)
                task.progress.value = Math.Min(GetItemCountInBackpack(inventory, item), config.targetCount);
        UpdateTasks();
    }

    /// <summary>Hands a task in to a character, who takes its items and pays for it.</summary>
    /// <returns>False, with nothing taken, when it is another's task or not finished.</returns>
    public bool TryTurnInNpcTask(string npcId, TaskInstance? task)
    {
        if (task?.Config is not { } config || config.npcId != npcId)
            return false;
        if (config.taskType == TaskType.Kill && !task.Completed())
            return false;
        if (config.ItemToHandIn is { } item)
        {
            if (GetItemCountInBackpack(Inventory, item) < config.targetCount)
                return false;
            Inventory.backpack.RemoveItem(item, config.targetCount);
        }
        Claim(task);
        if (GetNPC(npcId) is { } character && Arrow.Target == character.Transform)
            Arrow.SetTarget(null);
        return true;
    }

    /// <summary>What the claim button does: it pays, or points the way to the character who will.</summary>
    public void Complete(TaskInstance? task)
    {
        if (task is not { Config.requireNpcTurnIn: true })
            Claim(task);
        else if (GetNPC(task.Config.npcId) is { } character)
            Arrow.SetTarget(character.Transform);
    }

    /// <summary>Pays for a task and ends it, whatever its progress.</summary>
    public void Claim(TaskInstance? task)
    {
        if (task is null)
            return;
        Pay(task.GetRewards());
        activeTasks.Remove(task);
        completedTasks.Add(task.configId);
        UpdateTasks();
    }

    public DialogInteractable? GetNPC(string id) => NPCs.FirstOrDefault(npc => npc.IsAlive() && npc.id == id);

    /// <summary>Saves the active tasks and redraws their views, which do not watch the progress themselves.</summary>
    public void UpdateTasks() => activeTasks.Save();

    void Pay(Rewards reward)
    {
        if (reward.UnknownCraft is { } recipe)
            Teach(recipe);
        else
            Inventory.TryAddToBackPack(reward.rewards.ConvertAll(entry => entry.Item.ToModel(entry.Count)));
    }

    void Teach(CraftConfig recipe)
    {
        ServiceLocator.Resolve<CraftingService>().AddUniqueCraft(recipe);
        onRecipePaid.Invoke(recipe);
    }

    void ProgressTasks(Func<TaskConfig, bool> advances)
    {
        if (!canProgress)
            return;
        foreach (var task in activeTasks.Where(task => advances(task.Config)))
            task.progress.value++;
        UpdateTasks();
    }
}
