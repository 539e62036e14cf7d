namespace CinderHalt.Content;

/// <summary>The player's capsule, and the abilities of the ground and the air.</summary>
static class PlayerMovement
{
    public static void Fit(PlayerBody body, SceneObject character)
    {
        // The scheduler comes before the mover, so that a key moves the character in the frame of its press.
        character.With(
            new CapsuleController
            {
                Height = 2,
                Radius = 0.28f,
                SlopeLimit = 50,
            },
            new AbilityScheduler()
        );
        body.mover = character.Add<Mover>();
        character.With(
            Walking(),
            new Crouch { abilityPriority = AbilityRank.Crouch },
            new Crawl { abilityPriority = AbilityRank.Crawl },
            new Roll { abilityPriority = AbilityRank.Roll },
            new AirControlAbility { abilityPriority = AbilityRank.Air }
        );
    }

    /// <summary>A key or a full stick walks; only the sprint input runs.</summary>
    static Locomotion Walking()
    {
        var walking = new Locomotion
        {
            abilityPriority = AbilityRank.Locomotion,
            movementByKey = MovementStyle.HoldToSprint,
        };
        walking.syncCoef = walking.walkSpeed / walking.sprintSpeed;
        return walking;
    }
}
