namespace CinderHalt.Desktop;

/// <summary>The meshes of the sky. They are drawn round the camera at any distance, so only directions count.</summary>
static class SkyModels
{
    const int StarCount = 420;
    const int CloudCount = 17;

    /// <summary>A ball with most of its rings near the horizon, where the colour changes fastest.</summary>
    public static Mesh Dome()
    {
        float[] elevations = [-90, -20, 0, 2, 4, 7, 10, 14, 18, 23, 28, 34, 40, 48, 58, 72, 90];
        var profile = elevations.Select(degrees =>
            (MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad))
        );
        return new MeshBuilder().Lathe(36, [.. profile]).Build();
    }

    public static Mesh Stars()
    {
        var sky = new MeshBuilder();
        for (var i = 0; i < StarCount; i++)
        {
            var height = sky.Range(0.08f, 1);
            var size = 0.0014f + 0.0022f * MathF.Pow(sky.Range(0, 1), 4);
            sky.Paint(Color.Hex(0xE8EEFF, sky.Range(0.4f, 1) * MathF.Min(1, height * 4)));
            using (sky.At(Vector3.Zero, yaw: sky.Range(0, 360), pitch: -MathF.Asin(height) * Maths.RadToDeg))
                sky.Face(new(-size, 0, 1), new(0, size, 1), new(size, 0, 1), new(0, -size, 1));
        }
        return sky.Build();
    }

    /// <summary>A disc and its halo, to be seen from one unit away.</summary>
    public static Mesh Sun() =>
        HaloMesh.Of((0, 1), (0.042f, 1), (0.046f, 0.45f), (0.09f, 0.18f), (0.16f, 0.06f), (0.28f, 0));

    public static Mesh Clouds()
    {
        var sky = new MeshBuilder(seed: 5).Paint(Color.White, variation: 0);
        for (var i = 0; i < CloudCount; i++)
        {
            var (distance, height) = (sky.Range(0.55f, 1.1f), sky.Range(0.24f, 0.36f));
            using (sky.At(Vector3.Zero, yaw: (i + sky.Range(0, 0.7f)) * 360 / CloudCount))
            using (sky.At(0, height, distance, scale: sky.Range(0.02f, 0.04f)))
                Cloud(sky);
        }
        return sky.Build();
    }

    static void Cloud(MeshBuilder sky)
    {
        for (var puff = -2; puff <= 2; puff++)
        {
            var size = sky.Range(0.9f, 1.25f) * (1.35f - 0.36f * Math.Abs(puff));
            sky.Blob(
                new(puff * 1.25f, size * 0.42f, sky.Range(-0.5f, 0.5f)),
                new Vector3(1.35f, 0.62f, 1) * size,
                jitter: 0.1f,
                detail: 1
            );
        }
    }
}
