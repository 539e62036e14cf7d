using Pexa.Mobile.Inputs;

namespace CinderHalt.Content;

/// <summary>
/// The player. The root stays at the spawn point and its child, the character, moves. Each feature fits its components
/// from a file of its own; they update in the order in which they are added here.
/// </summary>
public static class PlayerTemplate
{
    public const string Name = "Player";

    public static Template<PlayerBody> Create() => new(Name, Build);

    static SceneObject Build()
    {
        var character = new SceneObject("Character").OnLayer(Layers.Player).Tagged(Name);
        var body = new PlayerBody
        {
            animatorComponent = PlayerModel.AddTo(character),
            mobileInputs = character.Add<MobileInputs>(),
            playerInput = character.Add<InputRelay>(),
            rightHandSpawnPoint = character.Transform.Find(HumanRig.RightGrip)!,
            lookPoint = new SceneObject("Look Point").At(0, 1, 0).Under(character).Transform,
        };
        new SceneObject(Name, body, new PlayerSaves(), new NightCoreService(), new NightCoreTimer()).WithChildren(
            character
        );

        Presence().Under(character);
        PlayerMovement.Fit(body, character);
        PlayerClimbing.Fit(body, character);
        PlayerVitals.Fit(body, character);
        PlayerGathering.Fit(body, character);
        PlayerCombat.Fit(body, character);
        PlayerLight.Fit(body, character);
        PlayerCameras.Fit(body, character);
        PlayerAnimation.Fit(body, character);
        PlayerTraversal.Fit(body, character);
        PlayerGuidance.Fit(body, character);
        return body.SceneObject;
    }

    /// <summary>
    /// What places and zones know the player by, even while the capsule is switched off. It lies within the lowest
    /// capsule, so that a line of sight never meets it first.
    /// </summary>
    static SceneObject Presence() => new SceneObject(
            "Presence",
            new RigidBody { Kinematic = true },
            new SphereCollider
            {
                IsTrigger = true,
                Center = new(0, 0.25f, 0),
                Radius = 0.2f,
            }
        ).OnLayer(Layers.Zone).Tagged(LocationTrigger.PlayerTag);
}
