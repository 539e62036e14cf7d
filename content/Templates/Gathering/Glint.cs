namespace CinderHalt.Content;

/// <summary>The golden motes that rise from whatever is there to be taken, by day and by night.</summary>
static class Glint
{
    public static SceneObject Above(float height, float radius) =>
        new SceneObject(
            nameof(Glint),
            new ParticleEmitter
            {
                Glows = true,
                Rate = 4,
                Lifetime = 1.6f,
                Radius = radius,
                Velocity = Vector3.Up * 0.4f,
                Scatter = 0.06f,
                StartSize = 0.13f,
                StartColor = Palette.Yellow.Shade(1.15f),
                EndColor = Palette.Cream,
                DrawDistance = 30,
            }
        ).At(0, height, 0);
}
