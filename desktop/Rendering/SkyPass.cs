/*
 * Draws the sky from meshes that are built once with the pass and only placed and tinted anew in
 * each Draw. The dome goes first because the stars and sun are blended over it, and face culling
 * changes before the clouds, so the order matters. The local Draw sets the shader's look before
 * the BatchDrawer draws one instance.
 */
namespace CinderHalt.Desktop;

/// <summary>Fills what the world left uncovered: the dome, then stars, the sun or the moon, and drifting clouds.</summary>
sealed class SkyPass : IDisposable
{
    /// <summary>
    /// A full turn takes 360 / 0.12 = 3000 seconds.
    /// </summary>
    const float CloudDegreesPerSecond = 0.12f;

    /// <summary>The moon is the sun's disc, at this share of its size.</summary>
    const float MoonSize = 0.6f;

    readonly ShaderFamily shaders = new("Sky");
    readonly Mesh dome = SkyModels.Dome();
    readonly Mesh stars = SkyModels.Stars();
    readonly Mesh sun = SkyModels.Sun();
    readonly Mesh clouds = SkyModels.Clouds();

    /// <summary>How Sky.glsl colours a mesh.</summary>
    enum Look
    {
        Air,
        Cloud,
        Shining,
    }

    public void Draw(Lighting lighting, BatchDrawer drawer)
    {
        var daylight = lighting.Daylight;
        DrawState.ShowFaces(front: true, back: true);
        Draw(dome, Look.Air, Matrix4x4.Identity, Color.White);
        DrawState.Blend(true);
        // Squared, so at daylight 0.5 the stars keep an alpha of only 0.25.
        if (daylight < 1)
            Draw(stars, Look.Shining, Matrix4x4.Identity, Color.White with { A = (1 - daylight) * (1 - daylight) });
        if (lighting.Sun is { } light)
        {
            var size = Maths.Lerp(MoonSize, 1, daylight);
            // Scaling before moving shrinks the disc but keeps it one unit away; the turn then
            // swings it to where the light comes from.
            var place =
                Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateTranslation(Vector3.Forward)
                * Matrix4x4.CreateFromQuaternion(Rotation.Look(-light.Direction));
            Draw(sun, Look.Shining, place, Color.Lerp(Color.Hex(0xDDE6FF), Color.Hex(0xFFF8E0), daylight));
        }
        DrawState.Blend(false);
        DrawState.ShowFaces(front: true, back: false);
        Draw(
            clouds,
            Look.Cloud,
            Matrix4x4.CreateRotationY(Time.Now * CloudDegreesPerSecond * Maths.DegToRad),
            Color.White
        );

        void Draw(Mesh mesh, Look look, Matrix4x4 place, Color tint)
        {
            shaders.Use().SetMaterial(Vector4.One, new((float)look));
            drawer.Draw(mesh, [new(place, tint)]);
        }
    }

    public void Dispose() => shaders.Dispose();
}
