namespace CinderHalt.Engine;

/// <summary>A ball of space ahead of the camera in which shadows fall, the sun's view of it, and what casts them.</summary>
/// <param name="resolution">The texels along a side of its shadow map.</param>
/// <param name="depth">How far beyond its middle, away from the sun, its map holds what is shaded; the radius if not given.</param>
public sealed class ShadowArea(float radius, int resolution, float depth = 0)
{
    /// <summary>How far towards the sun things can stand and still throw their shadow into the area.</summary>
    const float CasterReach = 60;

    /// <summary>How far ahead of the camera the middle lies, as a share of the radius.</summary>
    internal const float Lead = 0.72f;

    /// <summary>
    /// The shaders look into this area's map, seen from the sun, within this share of its radius round the middle, as
    /// the square of it; beyond, into a coarser area's.
    /// </summary>
    const float InUse = 0.95f;

    public Vector3 Center { get; private set; }
    public float Radius => radius;

    /// <summary>The metres that a texel of the shadow map covers.</summary>
    public float TexelSize => 2 * radius / resolution;

    public Matrix4x4 ViewProjection { get; private set; }
    public DrawList Casters { get; } = new() { IsForShadows = true, TakesClusters = true };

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
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -CasterReach, depth > 0 ? depth : radius);
        Casters.Begin(view.Position, ViewProjection);
    }

    public bool Touches(Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Center), Center) < radius;

    /// <summary>Whether the shaders may look into this area's map for some point within the bounds.</summary>
    public bool Serves(Bounds bounds)
    {
        var seen = bounds.Transform(ViewProjection);
        var nearest = Vector2.Clamp(Vector2.Zero, seen.Min.XY, seen.Max.XY);
        return seen.Min.Z < 1 && seen.Max.Z > 0 && nearest.LengthSquared() < InUse;
    }

    /// <summary>
    /// Whether the shadow of what lies within the bounds falls only where the shaders look into this area's map, by a
    /// margin for how far another map may spread it, in metres. Its depth must lie within the map's, which holds it.
    /// </summary>
    public bool Holds(Bounds bounds, float spread)
    {
        var seen = bounds.Transform(ViewProjection);
        var farthest = Vector2.Max(Vector2.Abs(seen.Min.XY), Vector2.Abs(seen.Max.XY));
        var within = MathF.Sqrt(InUse) - spread / radius;
        return seen.Min.Z > 0 && seen.Max.Z < 1 && within > 0 && farthest.LengthSquared() < within * within;
    }
}
