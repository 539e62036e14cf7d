/*
 * Makes particle effects for fire and smoke. Flames and Smoke return a new scene object at each
 * call, while the puff mesh is built once and shared by the smoke emitters. Flame speeds grow with
 * size and the lifetime stays fixed, so the shape scales as a whole: in 0.8 s a flame climbs 0.7 ×
 * 0.8 + 1.4 × 0.8² / 2, about 1.01 times size.
 */
namespace CinderHalt.Content;

/// <summary>Flames and smoke.</summary>
public static class Fires
{
    /// <summary>
    /// Used as an acceleration and scaled by the rise, so that slow and fast smoke lean alike. At
    /// the default rise of 0.9 a puff climbs 5.4 m in its 6 s and drifts about 2.6 m towards -x.
    /// </summary>
    static readonly Vector3 Breeze = new(-0.16f, 0, 0.07f);

    /// <summary>Flames about <paramref name="size"/> metres tall, with sparks and their light.</summary>
    public static SceneObject Flames(float size, float lightRange) =>
        new SceneObject(
            "Flames",
            new ParticleEmitter
            {
                Glows = true,
                Rate = 26,
                Lifetime = 0.8f,
                Radius = size * 0.24f,
                Velocity = new(0, size * 0.7f, 0),
                Acceleration = new(0, size * 1.4f, 0),
                Scatter = size * 0.12f,
                StartSize = size * 0.55f,
                EndSize = size * 0.08f,
                StartColor = Color.Hex(0xFFD75E),
                EndColor = Color.Hex(0xE8481C),
            },
            new ParticleEmitter
            {
                Glows = true,
                Rate = 4,
                Lifetime = 2,
                Velocity = new(0, size * 1.3f, 0),
                Scatter = size * 0.4f,
                StartSize = 0.06f,
                StartColor = Palette.Lamplight,
                EndColor = Palette.Ember,
            }
        ).WithChildren(
            new SceneObject(
                "Glow",
                new PointLight
                {
                    Range = lightRange,
                    Intensity = 1.5f,
                    Flicker = 0.25f,
                    Halo = size * 2.5f,
                }
            ).At(0, size * 0.8f, 0)
        );

    /// <summary>A column of puffs that swell to <paramref name="size"/> metres and drift off.</summary>
    public static SceneObject Smoke(float size, float rise = 0.9f) =>
        new(
            "Smoke",
            new ParticleEmitter
            {
                Mesh = Puff,
                Rate = 3.5f,
                Lifetime = 6,
                Velocity = new(0, rise, 0),
                Acceleration = Breeze * rise,
                Scatter = 0.16f * rise,
                StartSize = size * 0.2f,
                EndSize = size,
                StartColor = Color.Hex(0xE4DED6, 0.85f),
                EndColor = Color.Hex(0xFFFFFF, 0),
            }
        );

    /// <summary>
    /// Radii of 0.5 make the puff about 1 across, so the emitter's sizes can be read as metres.
    /// </summary>
    static Mesh Puff =>
        field ??= new MeshBuilder().Paint(Color.White, glow: 0.2f).Blob(Vector3.Zero, new(0.5f), 0.04f).Build();
}
