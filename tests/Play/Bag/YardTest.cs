using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>A whole session on a bare floor, where nothing but what a test puts there can be targeted.</summary>
public abstract class YardTest : IDisposable
{
    protected static readonly Vector3 Spawn = new(0, 10, 0);

    protected readonly Driver game;

    protected YardTest() => game = new Driver(new HeadlessHost(Load)).PassLoading();

    public void Dispose() => game.Dispose();

    protected static InventoryItemModel Stack(string id, int count = 1) =>
        Assets.Get<InventoryItemConfig>(id).ToModel(count);

    /// <summary>Loaded afresh, as a box is at every opening, and so small that things often fit only in part.</summary>
    protected static InventoryInstance Chest() => new("chest", 4);

    protected BoxScreen OpenChest()
    {
        var screen = WindowManager.Instance.Show<BoxScreen>(shown => shown.Show(game.Backpack, Chest()))!;
        game.Step();
        return screen;
    }

    /// <summary>Drops something a step ahead of the player.</summary>
    protected void Drop(params InventoryItemModel[] items) =>
        game.Service<DropService>().DropItems(items, game.Player.dropPosition, isOutside: true);

    /// <summary>A small solid thing, placed relative to the spawn point.</summary>
    protected static T Place<T>(T thing, float right, float ahead)
        where T : Component
    {
        var collider = new BoxCollider { Center = new(0, 0.15f, 0), Size = new(0.3f) };
        var placed = new SceneObject("Thing", thing, collider).OnLayer(Layers.Interactable);
        Scene.Add(placed.At(Spawn + new Vector3(right, 0, ahead)));
        return thing;
    }

    static void Load()
    {
        CinderHaltGame.LoadAssets();
        var floor = new SceneObject("Floor", new BoxCollider { Center = new(0, -0.5f, 0), Size = new(100, 1, 100) });
        Scene.Load("Yard", [floor.At(Spawn).OnLayer(Layers.Ground), .. SessionObjects.Build(Spawn)]);
    }
}
