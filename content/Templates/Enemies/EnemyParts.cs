namespace CinderHalt.Content;

/// <summary>What every enemy is fitted with, whatever its body.</summary>
static class EnemyParts
{
    /// <summary>The reach of the player's swing, so that an enemy who can be targeted can be hit.</summary>
    const float TargetDistance = 2.3f;

    const float VoiceRange = 18;

    /// <summary>Strong enough to show on a blue coat by moonlight.</summary>
    static readonly Color Flash = new(4.4f, 0.9f, 0.6f);

    static readonly Color Gore = Color.Hex(0xB02A20);

    /// <param name="enemy">On an object that already has its collider and its figure.</param>
    /// <param name="clipSounds">The sounds that its clips call for.</param>
    public static void Fit(EnemyBase enemy, SoundClip voice, float woundHeight, params string[] clipSounds)
    {
        Tune(enemy);
        var body = enemy.SceneObject.OnLayer(Layers.Enemy);
        var splatter = Splatter();
        enemy.audioSource = Voice(voice);
        body.With(
                new RigidBody { Kinematic = true },
                new NavigationAgent { radius = 0.45f },
                new EnemyEffects
                {
                    skin = body.GetInChildren<SkinnedMeshRenderer>()!,
                    flashTint = Flash,
                    splatter = splatter,
                    hitSound = "Hit",
                    clipSounds = clipSounds,
                },
                enemy.audioSource
            )
            .WithChildren(
                enemy.playerTriggerZone.SceneObject,
                new SceneObject("Wound", splatter).At(0, woundHeight, 0.2f)
            );
    }

    /// <summary>The clods that fly as something breaks out of the ground.</summary>
    public static SceneObject ThrownEarth() =>
        new(
            "Earth",
            new ParticleEmitter
            {
                Burst = 26,
                Lifetime = 1.5f,
                Radius = 0.4f,
                Velocity = new(0, 3.4f, 0),
                Scatter = 1.4f,
                Acceleration = new(0, -6, 0),
                StartSize = 0.22f,
                EndSize = 0.1f,
                StartColor = Palette.Earth,
                EndColor = Palette.Earth,
            }
        );

    static void Tune(EnemyBase enemy)
    {
        enemy.SetInteractDistance(TargetDistance);
        enemy.interactiveIcon = Icons.Skull;
        enemy.highlightColorOverride = Theme.Bad;
        enemy.groundLayer = LayerMask.Of(Layers.Ground);
        enemy.platformLayer = LayerMask.Of(Layers.Building);
        enemy.playerLayer = LayerMask.Of(Layers.Player);
        enemy.jumpObstacleLayer = LayerMask.Of(Layers.Hurdle);
        enemy.obstacleJumpDuration = EnemyClipSet.JumpSeconds;
        // Less than a frame of the slowest shuffle, which would otherwise count as being stuck.
        enemy.stuckDistanceThreshold = 0.004f;
    }

    // Each has a pitch of its own, so that a crowd is not a chorus.
    static SoundSource Voice(SoundClip clip) =>
        new()
        {
            Clip = clip,
            Pitch = Rng.Range(0.85f, 1.15f),
            Loop = true,
            Positional = true,
            Range = VoiceRange,
            PlayOnEnable = true,
            Enabled = false,
        };

    static ParticleEmitter Splatter() =>
        new()
        {
            PlayOnEnable = false,
            Burst = 14,
            Glows = true,
            Lifetime = 0.55f,
            Radius = 0.12f,
            Velocity = new(0, 1.6f, 0.3f),
            Scatter = 2.4f,
            Acceleration = new(0, -9, 0),
            StartSize = 0.11f,
            EndSize = 0.03f,
            StartColor = Gore,
            EndColor = Gore,
        };
}
