/*
 * Adds the vault, ladder, wall run, short climb and push abilities to the character, along with
 * the component that paces the ladder animation. PlayerTemplate calls Fit once while it builds the
 * player. Fit uses Require to look up the AudioEventsListener and the ClimbAbility on the
 * character, so the code that adds those has to run earlier in that sequence.
 */
namespace CinderHalt.Content;

/// <summary>The player's vault, short climb, wall run, ladders and pushing, tuned to their clips.</summary>
static class PlayerTraversal
{
    /// <summary>
    /// Shared by ladders and wall runs, which are found by objects on the zone layer and not by the
    /// solid walls themselves.
    /// </summary>
    static readonly LayerMask markers = LayerMask.Of(Layers.Zone);

    public static void Fit(PlayerBody body, SceneObject character)
    {
        var vault = new Vault
        {
            abilityPriority = AbilityRank.Traversal,
            vaultMask = LayerMask.Of(Layers.Hurdle),
            // Furniture, window sills and boxes are to be walked up to, so they are on other layers.
            autoDetectionMask = LayerMask.Of(Layers.Clutter),
            capsuleCastDistance = VaultClips.RunUp - 0.2f,
            vaultDuration = 0.8f,
        };
        vault.OnLanded.Wire(character.Require<AudioEventsListener>().OnLand);
        // Held in a local because RungStep below needs this same instance, to read whether a climb
        // is running and how high it has got.
        var ladder = new ClimbLadderAbility
        {
            abilityPriority = AbilityRank.Traversal,
            ladderMask = markers,
            grabReference = character.Require<ClimbAbility>().grabReference,
            charOffset = LadderClips.Reach,
        };
        character.With(
            new WallRun
            {
                abilityPriority = AbilityRank.Traversal,
                wallRunMask = markers,
                smoothnessTime = 0.15f,
                offsetFromWall = WallRunClips.Wall,
            },
            ladder,
            vault,
            new ShortClimb
            {
                abilityPriority = AbilityRank.Traversal,
                shortClimbMask = LayerMask.Of(Layers.Default, Layers.Building, Layers.Clutter),
            },
            new PushAbility { abilityPriority = AbilityRank.Push, speed = PushClips.Speed },
            new RungStep(ladder, body.animatorComponent)
        );
    }
}
