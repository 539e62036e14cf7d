/*
 * Registers the ricochet, the wound and the flying bullet under Effects. Both impacts are put
 * together from Spray, which throws specks that fall, and Puff, which leaves a fading cloud; a
 * ricochet adds glowing sparks. These emitters move along Vector3.Forward, so a spawned effect has
 * to be turned with its forward axis away from the surface.
 */
namespace CinderHalt.Content;

/// <summary>The templates that Weapons.json names for where a shot lands; their forward axis points out of the surface.</summary>
static class ShotEffects
{
    /// <summary>
    /// The beam ends at the origin and trails 0.3 behind it, so the object's position is the tip of
    /// the slug.
    /// </summary>
    static Mesh Slug =>
        field ??= new MeshBuilder().Paint(Palette.Lamplight, 0, glow: 1).Beam(new(0, 0, -0.3f), default, 0.02f).Build();

    public static void Register() =>
        Assets.Add(
            "Effects",
            new Template(
                "Ricochet",
                () => new("Ricochet", Sparks(), Spray(Palette.DarkRock, 0.07f), Puff(Palette.Canvas))
            ),
            new Template("Wound", () => new("Wound", Spray(Palette.Red.Shade(0.8f), 0.09f), Puff(Palette.Red))),
            new Template<BulletProjectile>("Bullet", Bullet)
        );

    static ParticleEmitter Spray(Color color, float size) =>
        new()
        {
            Burst = 9,
            Lifetime = 0.5f,
            Velocity = Vector3.Forward * 2.4f,
            Scatter = 2,
            Acceleration = Vector3.Down * 10,
            StartSize = size,
            EndSize = size / 2,
            StartColor = color,
            EndColor = color,
        };

    /// <summary>
    /// Spray returns a new emitter on each call, so changing three of its settings here leaves the
    /// other sprays as they are. The burst of 9 and the fall are kept.
    /// </summary>
    static ParticleEmitter Sparks()
    {
        var sparks = Spray(Palette.Lamplight, 0.06f);
        (sparks.Glows, sparks.Lifetime, sparks.Scatter) = (true, 0.22f, 4);
        return sparks;
    }

    static ParticleEmitter Puff(Color color) =>
        new()
        {
            Burst = 4,
            Lifetime = 0.55f,
            Velocity = Vector3.Forward * 0.7f,
            Scatter = 0.4f,
            StartSize = 0.2f,
            EndSize = 0.55f,
            StartColor = color with { A = 0.6f },
            EndColor = color with { A = 0 },
        };

    static SceneObject Bullet() =>
        new(
            "Bullet",
            new MeshRenderer(Slug) { CastsShadows = false },
            new RigidBody { Kinematic = true },
            new SphereCollider { IsTrigger = true, Radius = 0.15f },
            new BulletProjectile()
        );
}
