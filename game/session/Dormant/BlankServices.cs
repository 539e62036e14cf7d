// What the registry would make if it were asked for one of these services without being given one. A blank service
// belongs to no world and no player, so it has nothing saved, and all that can be done with it is to dispose of it.
#pragma warning disable CS8618

public sealed partial class GameData
{
    public GameData() { }
}

public sealed partial class UserInventoryService
{
    public UserInventoryService() { }
}

public sealed partial class CraftingService
{
    public CraftingService() { }
}

public sealed partial class TaskService
{
    public TaskService() { }
}

public sealed partial class DayNightService
{
    public DayNightService() { }
}
