namespace CinderHalt.Engine;

/// <summary>The ball of space ahead of the camera in which shadows fall, and the sun's view of it.</summary>
public readonly struct ShadowArea
{
    /// <summary>How far towards the sun things can stand and still throw their shadow into the area.</summary>
    const float CasterReach = 60;

    /// <summary>How far ahead of the camera the middle lies, as a share of the radius.</summary>
    const float Lead = 0.72f;

    /// <param name="resolution">The texels along a side of the shadow map.</param>
    public ShadowArea(Viewpoint view, Vector3 sunDirection, float radius, int resolution)
    {
        (Center, Radius, TexelSize) = (view.Position + view.Forward * (radius * Lead), radius, 2 * radius / resolution);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Rotation.Look(sunDirection).Inverted);
        // Moving the map by whole texels keeps the edges of shadows from crawling as the camera moves.
        var middle = Vector3.Round(Vector3.Transform(Center, toSunSpace) / TexelSize) * TexelSize;
        ViewProjection =
            toSunSpace
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -CasterReach, radius);
    }

    public Vector3 Center { get; }
    public float Radius { get; }

    /// <summary>The metres that a texel of the shadow map covers.</summary>
    public float TexelSize { get; }

    public Matrix4x4 ViewProjection { get; }
}
