namespace CinderHalt;

/// <summary>What random play starts with, so that it can build, work benches and fight before it has earned anything.</summary>
public static class Kit
{
    static readonly (string Item, int Count)[] Carried =
    [
        ("Wood", 20),
        ("Wood", 20),
        ("Stone", 20),
        ("Plank", 20),
        ("Brick", 20),
        ("IronIngot", 20),
        ("Coal", 10),
        ("SmallMagazine", 3),
        ("Berries", 5),
        ("Water", 2),
        ("StoneAxe", 1),
    ];

    /// <summary>Taken from the mail inbox when the backpack runs short.</summary>
    static readonly (string Item, int Count)[] Mailed =
    [
        ("Wood", 200),
        ("Stone", 200),
        ("Plank", 100),
        ("Brick", 100),
        ("IronIngot", 100),
        ("Scrap", 60),
        ("Gear", 30),
        ("Coal", 60),
        ("IronOre", 60),
        ("RawMeat", 20),
    ];

    public static void Give(Driver game)
    {
        game.GiveEquipped("SmallBackpack").GiveEquipped("Pistol");
        foreach (var (item, count) in Carried)
            game.Give(item, count);
        game.Mail.AddItems([
            .. Mailed.Select(entry => Assets.Get<InventoryItemConfig>(entry.Item).ToModel(entry.Count)),
        ]);
        game.Step();
    }
}
