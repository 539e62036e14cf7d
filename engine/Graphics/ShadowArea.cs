namespace CinderHalt.Engine;

/// <summary>A ball of space ahead of the camera in which shadows fall, the sun's view of it, and what casts them.</summary>
/// <param name="resolution">The texels along a side of its shadow map.</param>
public sealed class ShadowArea(float radius, int resolution)
{
    /// <summary>How far towards the sun things can stand and still throw their shadow into the area.</summary>
    const float CasterReach = 60;

    /// <summary>How far ahead of the camera the middle lies, as a share of the radius.</summary>
    const float Lead = 0.72f;

    public Vector3 Center { get; private set; }
    public float Radius => radius;

    /// <summary>The metres that a texel of the shadow map covers.</summary>
    public float TexelSize => 2 * radius / resolution;

    public Matrix4x4 ViewProjection { get; private set; }
    public DrawList Casters { get; } = new() { IsForShadows = true };

    /// <summary>Moves ahead of the camera and forgets the casters.</summary>
    public void Begin(Viewpoint view, Vector3 sunDirection)
    {
        Center = view.Position + view.Forward * (radius * Lead);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Rotation.Look(sunDirection).Inverted);
        // Moving the map by whole texels keeps the edges of shadows from crawling as the camera moves.
        var middle = Vector3.Round(Vector3.Transform(Center, toSunSpace) / TexelSize) * TexelSize;
        ViewProjection =
            toSunSpace
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -CasterReach, radius);
        Casters.Begin(view.Position, ViewProjection);
    }

    public bool Touches(Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Center), Center) < radius;
}
