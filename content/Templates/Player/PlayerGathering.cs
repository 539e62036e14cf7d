namespace CinderHalt.Content;

/// <summary>The player's use of tools on resource nodes.</summary>
static class PlayerGathering
{
    public static void Fit(PlayerBody body, SceneObject character) =>
        body.harvesting = character.Add<PlayerHarvesting>();
}
