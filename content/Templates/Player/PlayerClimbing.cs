namespace CinderHalt.Content;

/// <summary>The player's ledge climbing, tuned to its clips.</summary>
static class PlayerClimbing
{
    const float GrabHeight = 1.5f;

    static readonly LayerMask ledges = LayerMask.Of(Layers.Climbable);

    /// <summary>Only the bulk of things braces the feet; the ledges themselves are too slight.</summary>
    static readonly LayerMask walls = LayerMask.Of(Layers.Default, Layers.Ground);

    public static void Fit(PlayerBody body, SceneObject character)
    {
        var climb = new ClimbAbility
        {
            abilityPriority = AbilityRank.Traversal,
            grabReference = new SceneObject("Grab Reference").At(0, GrabHeight, 0).Under(character).Transform,
            offsetOnLedge = new(Hanging.Edge.Z, -Hanging.Edge.Y),
            climbMask = ledges,
            obstacleMask = Layers.Solid,
            footMask = walls,

            // What can be climbed is painted, and nothing else is.
            useAutoDetection = false,

            // Wide enough that a shimmy stops with both hands still on the ledge.
            sideCastRange = 0.9f,
        };
        Tune(climb._context);

        character.With(
            climb,
            new ClimbIK { handIKOffset = Hanging.WristFromEdge with { X = 0.02f }, footOffset = Hanging.Wall },
            new HopUpBinding(),
            new ClimbView(),
            new DropToClimb
            {
                abilityPriority = AbilityRank.Traversal,
                holdWalkButtonToDrop = false,
                ClimbLayerMask = ledges,
                DistanceOnLedgeToDrop = MantleClips.DropStart,
            }
        );
        FreeHandsWhileTraversing(body, character.Require<AbilityScheduler>());
    }

    static void Tune(ClimbStateContext states)
    {
        var jump = states.ClimbJump;
        (jump.jumpObstacleMask, jump.maxHeight, jump.minHeight) = (Layers.Solid, 1.9f, -1.7f);
        (jump.jumpBackSpeed, jump.handZOffset) = (7, -Hanging.WristFromEdge.Z);
        jump.horizontalHopDuration = states.CornerIn.cornerDuration = HopClips.SidewaysSeconds;
        jump.HopUpDuration = jump.HopDropDuration = states.ClimbDrop.dropDuration = HopClips.UprightSeconds;
        states.CornerOut.cornerDuration = HopClips.CornerSeconds;
        (states.ClimbUp.GroundLayers, states.ClimbUp.horizontalOffset) = (Layers.Solid, MantleClips.Foothold);
    }

    /// <summary>A tool in the hand would stick through the wall.</summary>
    static void FreeHandsWhileTraversing(PlayerBody body, AbilityScheduler scheduler) =>
        scheduler.OnAbilityStarted += ability =>
            body.rightHandSpawnPoint.SceneObject.SetActive(
                ability.AbilityPriority is not (AbilityRank.Traversal or AbilityRank.Push)
            );
}
