namespace CinderHalt.Content;

/// <summary>The player's two ways of fighting, and the ways of moving that go with each.</summary>
static class PlayerCombat
{
    /// <summary>Far enough to land on any enemy that can be targeted.</summary>
    const float MeleeReach = 2;

    public static void Fit(PlayerBody body, SceneObject character)
    {
        AbstractAbility[] onFoot = [character.Require<Locomotion>(), character.Require<Crouch>()];
        character.With(
            new PlayerCombatEvents(),
            new MeleeCombat
            {
                allowedAbilities = [.. onFoot],
                _runtimeAnimatorController = PlayerGraph.Default,
                animationStates = MeleeClips.States,
                randomizeAnimations = false,
                cooldown = MeleeClips.Seconds,
                distance = MeleeReach,
                collisionLayers = LayerMask.Of(Layers.Enemy),
            },
            new WeaponShooter { animator = body.animatorComponent },
            new ShootingAbility
            {
                allowedAbilities = [.. onFoot, character.Require<AirControlAbility>()],
                _runtimeAnimatorController = PlayerGraph.Default,
            }
        );
    }
}
