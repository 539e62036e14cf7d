namespace CinderHalt.Content;

/// <summary>What acts on the player's animation or listens to it: IK requests, aiming, and the sounds of the feet.</summary>
static class PlayerAnimation
{
    const float StepVolume = 0.6f;

    /// <summary>So far ahead of the camera that the body points the way the view does.</summary>
    const float AimDistance = 60;

    public static void Fit(PlayerBody body, SceneObject character)
    {
        var target = new SceneObject("Aim Target").At(0, 0, AimDistance).Under(body.bodyCamera);
        var feet = new AudioEventsListener
        {
            FootstepAudioClips =
            [
                new(SurfaceType.Ground, StepVolume, Sounds.LandGround, Sounds.StepGround),
                new(SurfaceType.Wood, StepVolume, Sounds.LandWood, Sounds.StepWood),
                new(SurfaceType.Metal, StepVolume, Sounds.LandMetal, Sounds.StepMetal),
                new(SurfaceType.Tile, StepVolume, Sounds.LandTile, Sounds.StepTile),
            ],
            LadderAudioClip = Sounds.Ladder,
            LadderAudioVolume = StepVolume,
        };
        // The back takes the whole turn, so that both hands and what they hold follow the view together.
        character.With(new IKScheduler(), new AimIKController { target = target.Transform, bodyWeight = 1 }, feet);
        character.Require<AirControlAbility>().OnLanded.Wire(feet.OnLand);
        character.Require<AirControlAbility>().OnJumped.Wire(() => Sounds.Play("Jump", character.Transform.Position));
        character.Require<Roll>().abilityStarted += _ => Sounds.Play("Roll", character.Transform.Position);
    }
}
