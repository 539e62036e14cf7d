namespace CinderHalt.Content;

/// <summary>Builds what shows that a fire burns or a machine runs.</summary>
static class Effects
{
    /// <param name="whileOn">Switched on and off.</param>
    /// <param name="streams">Objects whose particles are left to drift off.</param>
    public static RunningEffects Running(IEnumerable<SceneObject> whileOn, params SceneObject[] streams)
    {
        var effects = new RunningEffects
        {
            whileOn = new SceneObject("While on").Inactive().WithChildren(whileOn),
            streams = [.. streams.SelectMany(stream => stream.GetAll<ParticleEmitter>())],
        };
        new SceneObject("Effects", effects).WithChildren([effects.whileOn, .. streams]);
        return effects;
    }

    /// <summary>A mesh that lights itself, and so casts no shadow.</summary>
    public static SceneObject Glowing(Mesh mesh) => new("Embers", new MeshRenderer(mesh) { CastsShadows = false });

    public static SceneObject Firelight(float range) =>
        new(
            "Glow",
            new PointLight
            {
                Range = range,
                Flicker = 0.3f,
                Intensity = 1.3f,
            }
        );

    /// <summary>A loop that is heard from its object whenever that is switched on.</summary>
    public static SoundSource Loop(SoundClip clip, float volume, float range) =>
        new()
        {
            Clip = clip,
            Volume = volume,
            Range = range,
            Loop = true,
            Positional = true,
            PlayOnEnable = true,
            // Until its owner has looked at the player's setting.
            Muted = true,
        };

    /// <summary>Sparks that fly along the object's y axis and fall.</summary>
    public static ParticleEmitter Sparks(float speed, float rate = 0, int burst = 0) =>
        new()
        {
            Glows = true,
            PlayOnEnable = false,
            Rate = rate,
            Burst = burst,
            Lifetime = 1.6f,
            Velocity = new(0, speed, 0),
            Scatter = speed * 0.45f,
            Acceleration = new(0, -speed * 0.5f, 0),
            StartSize = 0.05f + speed * 0.012f,
            StartColor = Palette.Lamplight,
            EndColor = Palette.Ember,
        };

    /// <summary>A jet of steam along a direction, which billows to <paramref name="size"/> metres.</summary>
    public static ParticleEmitter Steam(Vector3 velocity, float size, float rate) =>
        new()
        {
            PlayOnEnable = false,
            Rate = rate,
            Lifetime = 1.5f,
            Velocity = velocity,
            Scatter = velocity.Length() * 0.14f,
            Acceleration = Vector3.Up * 0.8f - Vector3.Up * velocity.Y * 0.5f,
            StartSize = size * 0.12f,
            EndSize = size,
            StartColor = Color.White with { A = 0.85f },
            EndColor = Color.White with { A = 0 },
        };
}
