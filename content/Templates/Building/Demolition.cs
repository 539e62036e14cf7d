using Zorveld.Packages.Addons.SurvivalBuildings;

namespace CinderHalt.Content;

/// <summary>What a part leaves when it is pulled down: a cloud, splinters and a small refund.</summary>
static class Demolition
{
    const float Seconds = 1.2f;

    /// <summary>Raised and set back, so that the refund falls onto the floor and not onto the top of the wall below.</summary>
    public static SceneObject Remains() =>
        new SceneObject(
            "Remains",
            new DropBuildResource(),
            new InstantiateFracture
            {
                m_BuildingDebris = new Template("Demolition", Build),
                m_BuildingDebrisLifetime = Seconds,
            }
        ).At(0, 0.6f, -0.5f);

    /// <summary>Beside the refund, so that the two can be picked up apart.</summary>
    public static SceneObject Spilling(PartRemains contents) => new SceneObject("Contents", contents).At(0.4f, 0.6f, 0);

    static SceneObject Build()
    {
        var cloud = new ParticleEmitter
        {
            Burst = 26,
            Lifetime = Seconds,
            Radius = 1.2f,
            Scatter = 0.9f,
            Velocity = new(0, 0.3f, 0),
            StartSize = 0.6f,
            EndSize = 1.2f,
            StartColor = Palette.Canvas with { A = 0.7f },
            EndColor = Palette.Canvas with { A = 0 },
        };
        var splinters = new ParticleEmitter
        {
            Burst = 22,
            Lifetime = 0.8f,
            Radius = 1,
            Scatter = 2.5f,
            Velocity = new(0, 2, 0),
            Acceleration = new(0, -12, 0),
            StartSize = 0.22f,
            EndSize = 0.12f,
            StartColor = Palette.DarkTimber,
            EndColor = Palette.DarkRock,
        };
        return new SceneObject("Demolition").WithChildren(new SceneObject("Dust", cloud, splinters).At(0, 0.9f, 0));
    }
}
