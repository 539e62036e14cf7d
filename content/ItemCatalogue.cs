namespace CinderHalt.Content;

/// <summary>Everything that the player can carry or craft by hand.</summary>
static class ItemCatalogue
{
    /// <summary>The tools, which show in the hand, through a template named after each: "StoneAxeInHand".</summary>
    static readonly string[] held =
    [
        "StoneAxe",
        "StonePickaxe",
        "StoneShovel",
        "IronAxe",
        "IronPickaxe",
        "IronShovel",
        "Machete",
    ];

    public static void Register()
    {
        ItemModels.RegisterIcons();
        Assets.Add("Items", held.Select(InHand));
        FirearmTemplates.Register();
        DropTemplates.Register();
        Assets.AddFile<ToolData>(GameConfigs.Folder, "Tools.json");
        Assets.AddFile<WeaponData>(GameConfigs.Folder, "Weapons.json");
        Assets.AddFile<InventoryItemConfig>(GameConfigs.Folder, "Items.json");
        Assets.AddFile<CraftConfig>(GameConfigs.Folder, "Recipes.json");
    }

    static Template<EquipView> InHand(string id) =>
        new(
            id + "InHand",
            () => new SceneObject(id, new MeshRenderer(ItemModels.Of(id)), new EquipView { slotType = SlotType.Weapon })
        );
}
