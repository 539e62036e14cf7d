namespace CinderHalt.Content;

/// <summary>The kinds of box, as dormant objects at the origin that face +z. Loot tables are named as in Loot.json.</summary>
public static class Boxes
{
    const float Reach = 2;
    const int LootSlots = 12;
    const float Always = 100;

    /// <summary>An empty trunk for the player's own things.</summary>
    public static SceneObject Trunk() => Fit(new BaseBoxView(), BoxModel.Trunk);

    public static SceneObject Loot(BoxModel model, string table, float chance = Always) =>
        Fit(Filled(new RandomLootBox(), table, chance), model);

    /// <summary>Lost luggage, which may not be there at all and goes when it has been emptied.</summary>
    public static SceneObject Suitcase() =>
        Fit(Filled(new RandomLootBox { destroyWhenEmpty = true }, "LuggageLoot", chance: 70), BoxModel.Suitcase);

    /// <summary>Opens for an advertisement.</summary>
    public static SceneObject Sponsored() =>
        Fit(Filled(new AdLootBox { interactiveIcon = Icons.Play }, "SponsorLoot", Always), BoxModel.SponsoredCrate);

    /// <summary>Gives any kind of box its body, collider and lid.</summary>
    public static SceneObject Fit(BaseBoxView box, BoxModel model)
    {
        box.interactiveIcon ??= Icons.Chest;
        box.SetInteractDistance(Reach);
        var solid = new BoxCollider
        {
            Center = Vector3.Up * model.Size.Y / 2,
            Size = model.Size,
            Material = Surfaces.Wood,
        };
        var body = new SceneObject(model.Name, box, new MeshRenderer(model.Body), solid).OnLayer(Layers.Interactable);
        var glint = Glint.Above(model.Size.Y + 0.2f, radius: 0.4f).Under(body);
        return body.WithChildren(
            new SceneObject("Lid", new MeshRenderer(model.Lid), new BoxLid { box = box, glint = glint }).At(model.Hinge)
        );
    }

    static RandomLootBox Filled(RandomLootBox box, string table, float chance)
    {
        (box.lootConfig, box.spawnChance, box.size) = (Assets.Get<RandomLootBoxConfig>(table), chance, LootSlots);
        return box;
    }
}
