namespace CinderHalt.Content;

/// <summary>The player's camera, and the views that it takes when standing, keeping low and aiming.</summary>
static class PlayerCameras
{
    const float TargetHeight = 1.6f;

    /// <summary>The view starts out tilted down by this many degrees, so that the ground ahead shows.</summary>
    const float RestingPitch = 12;

    /// <summary>Trees and the like fade instead of pushing the camera in, which would make a walk in the woods jumpy.</summary>
    static readonly LayerMask fading = LayerMask.Of(Layers.Interactable);

    static readonly Material seeThrough = new() { Translucent = true, Color = Color.White with { A = 0.3f } };

    public static void Fit(PlayerBody body, SceneObject character)
    {
        var target = new SceneObject("Camera Target", new CameraTargetFollow()).At(0, TargetHeight, 0).Under(character);
        body.cameraTarget = target.Transform;
        body.followCamera = character.Add(
            new CameraFollow
            {
                FollowCameraTarget = target,
                CameraAngleOverride = RestingPitch,
                TopClamp = 70 - RestingPitch,
                BottomClamp = -30 - RestingPitch,
            }
        );

        body.DefaultCamera = View(body, "Follow View", shoulder: new(0.2f, 0.2f, 0), distance: 4.3f, fieldOfView: 55);
        var low = View(body, "Low View", shoulder: new(0.2f, -0.6f, 0), distance: 3.6f, fieldOfView: 55);
        var aim = View(body, "Aim View", shoulder: new(0.6f, 0.16f, 0), distance: 2.1f, fieldOfView: 42);
        // Further aside, or the stooped back would lie under the cross-hair.
        var lowArmed = View(body, "Low Armed View", shoulder: new(0.6f, -0.45f, 0), distance: 3.6f, fieldOfView: 55);
        // Raised and to the side, so that the player does not stand in front of what they are building.
        var build = View(body, "Build View", shoulder: new(0.7f, 0.55f, 0), distance: 4.6f, fieldOfView: 62);
        build.blendSeconds = low.blendSeconds = lowArmed.blendSeconds = 0.4f;

        var scheduler = character.Require<AbilityScheduler>();
        body.stateCamera = body.SceneObject.Add(
            new StateCamera
            {
                fallback = body.DefaultCamera,
                states =
                [
                    (() => body.IsAimState.value, aim),
                    (
                        () => scheduler.CurrentAbility is Crouch && body.currentInHand.value is WeaponItemConfig,
                        lowArmed
                    ),
                    (() => scheduler.CurrentAbility is LoweredAbility || body.health.IsDead, low),
                    (() => BuildingPlacer.Instance is { IsBuilding: true }, build),
                ],
            }
        );
        body.bodyCamera = MainCamera(body);
    }

    static VirtualCamera View(PlayerBody body, string name, Vector3 shoulder, float distance, float fieldOfView)
    {
        var follow = new ThirdPersonFollow
        {
            target = body.cameraTarget,
            feet = body.mover.Transform,
            shoulderOffset = shoulder,
            distance = distance,
            obstacles = Layers.Solid & ~fading,
            keepOutOf = Layers.Solid,
        };
        return new SceneObject(name, follow).Under(body).Add(new VirtualCamera { fieldOfView = fieldOfView });
    }

    static Camera MainCamera(PlayerBody body)
    {
        var lens = new SceneObject("Main Camera", new CameraSwitcher(), new SoundListener()).Under(body);
        lens.Add(
            new LineFader
            {
                cullingMask = fading,
                cullingMaterial = seeThrough,
                startPoint = lens.Transform,
                endPoint = body.cameraTarget,
            }
        );
        lens.Add(
            new HideUpClose
            {
                figure = body.mover.GetInChildren<SkinnedMeshRenderer>()!,
                head = body.animatorComponent.Bone(HumanBone.Head),
            }
        );
        return lens.Add<Camera>();
    }
}
