/*
 * Stages the pictures of the bag, crafting, item drops and the guidance arrow by driving a started
 * game through key presses, taps and waits. Most of the methods begin with Stocked, which hands
 * out a fixed set of goods, and InBag goes on from there to open the bag and select an item. Many
 * chains end in CheckLayout, once the window in question is open.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>Carrying, dropping and crafting.</summary>
static class BagShots
{
    [Shot("bag")]
    static void Bag(Stage stage) => InBag(stage, "Berries").CheckLayout();

    [Shot("bag-empty")]
    static void EmptyBag(Stage stage) => stage.StartGame().Press(Key.Tab).Wait(0.2f).CheckLayout();

    [Shot("item-info")]
    static void ItemInfo(Stage stage) => InBag(stage, "Pistol").Tap("Info").Wait(0.5f).CheckLayout();

    [Shot("crafting")]
    static void Crafting(Stage stage)
    {
        var game = Stocked(stage);
        // Arguments are evaluated before the call, so crafting is open by the time its row is
        // tapped; First throws if the recipe is missing.
        game.Tap(game.OpenCrafting().presenter!.data.First(pair => pair.item.id == "StoneShovel").view).CheckLayout();
    }

    [Shot("crafted")]
    static void Crafted(Stage stage) =>
        Stocked(stage).Press(Key.K, pause: 0.5f).Press(Key.Enter, pause: 0.1f).CheckLayout();

    [Shot("transfer")]
    static void Transfer(Stage stage)
    {
        var game = Stocked(stage);
        Drop(game, game.Player.dropPosition, ("Scrap", 7), ("TinnedFood", 2), ("Machete", 1), ("Coal", 26));
        // The cell is looked up only after Use has run, because the chain before Tap is evaluated
        // first; the box window must be open by then.
        game.Wait(0.5f).Use(game.Drops[0]).Tap(game.Window<BoxScreen>().boxPanel.CellOf("TinnedFood")).CheckLayout();
    }

    /// <summary>A targeted sack among single drops, the guidance arrow and the quick slots.</summary>
    [Shot("drops")]
    static void Drops(Stage stage)
    {
        var game = Stocked(stage);
        var ahead = game.Player.dropPosition;
        Drop(game, ahead + new Vector3(0.8f, 0, 0.3f), ("Wood", 5));
        // Lays the items out in rows of eleven by whole-number division: index 13 lands at x = -3
        // in the second row, at z = 3.4.
        foreach (var (index, id) in ItemModels.Ids.Index())
            Drop(game, ahead + new Vector3(index % 11 - 5, 0, 2 + index / 11 * 1.4f), (id, 1));
        game.Player.arrowPointer.SetTarget(game.Drops[1].Transform);
        game.Wait(1).CheckLayout();
    }

    [Shot("guidance")]
    static void Guidance(Stage stage)
    {
        var game = stage.StartGame();
        // A new goal is set 20 m away for each angle, and the game steps once before the frame is
        // taken so that the arrow can follow it.
        foreach (var yaw in (int[])[0, 50, 130, 180])
        {
            var goal = new SceneObject("Goal").At(game.Position + Rotation.Euler(0, yaw, 0) * Vector3.Forward * 20);
            game.Player.arrowPointer.SetTarget(Scene.Add(goal).Transform);
            game.Step();
            stage.AddFrame();
        }
    }

    [Shot("clip-take")]
    static void Take(Stage stage) => stage.AddClip(TakeClips.Take, from: -70);

    /// <summary>
    /// The selected item must be among the goods that Stocked gives, or there is no cell to tap.
    /// </summary>
    static Driver InBag(Stage stage, string selected)
    {
        var game = Stocked(stage);
        return game.Tap(game.OpenBag().inventory.CellOf(selected));
    }

    static Driver Stocked(Stage stage)
    {
        var game = stage.StartGame().GiveEquipped("StoneAxe").GiveEquipped("SmallBackpack").GiveEquipped("Bandage", 3);
        game.Give("Wood", 27).Give("Stone", 9).Give("Fibre").Give("Berries", 6).Give("Water", 2).Give("IronOre", 4);
        game.Give("StonePickaxe").Give("Cloth", 2).Give("Pistol");
        // The axe has to be equipped already, since its slot is looked up here.
        game.Equipment.DamageItem(game.Equipment.SlotOf("StoneAxe"), 30);
        return game;
    }

    static void Drop(Driver game, Vector3 at, params (string Id, int Count)[] items) =>
        game.Service<DropService>()
            .DropItems(items.Select(item => Assets.Get<InventoryItemConfig>(item.Id).ToModel(item.Count)), at, true);
}
