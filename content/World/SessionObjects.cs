namespace CinderHalt.Content;

/// <summary>The scene objects that run a session, whatever the world around them.</summary>
public static class SessionObjects
{
    /// <summary>Prefixes the keys of the world's saves, so it must never change.</summary>
    public const string WorldSeed = "halt";

    /// <summary>In the order in which they must wake: the first window needs its texts' manager.</summary>
    /// <param name="spawn">Where the player's feet stand at first, facing +z.</param>
    /// <param name="residents">The characters, who are in the scene already.</param>
    public static SceneObject[] Build(Vector3 spawn, List<DialogInteractable>? residents = null)
    {
        var spawnPoint = new SceneObject("Spawn Point").At(spawn);
        var campfire = Place.Halt.Spot(Mark.Campfire).Hold(new SceneObject("Campfire Point"));
        var interactions = new InteractionsController
        {
            interactableLayers = LayerMask.Of(Layers.Interactable, Layers.Enemy),
            width = 6.5f,
        };
        var runner = new ProjectRunner
        {
            seed = WorldSeed,
            playerSpawnPoint = spawnPoint.Transform,
            interactionsController = interactions,
            NPCs = residents ?? [],
            engineResource = [Amount(12, "Coal"), Amount(10, "Wood"), Amount(4, "Scrap")],
            campfire = campfire.Transform,
        };
        return
        [
            new("Localization", new LocalizationManager()),
            spawnPoint,
            campfire,
            BuildingObjects.Build(),
            new("Session", runner, interactions, new TaskGuide(), new NeedGuide()),
            new("Impact Effects", new ImpactEffectPool()),
            new("Projectiles", new GlobalProjectilePool()),
        ];
    }

    internal static ItemCount Amount(int count, string itemId) => new(count, Assets.Get<InventoryItemConfig>(itemId));
}
