using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>Decides what a frame shows: the meshes in view, those that shade them, and the lights that count.</summary>
public sealed class FramePlan(float shadowRadius, int shadowResolution)
{
    public const int MaxLights = 4;

    /// <summary>A thing is a speck, and is left out, when it is this many times farther away than it is large.</summary>
    const float SpeckRatio = 75;

    /// <summary>The same for its shadow, which is missed sooner.</summary>
    const float ShadowSpeckRatio = 30;

    readonly List<(PointLight Light, float Distance)> lights = [];

    public DrawList Visible { get; } = new();
    public DrawList ShadowCasters { get; } = new() { IsForShadows = true };
    public Viewpoint View { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public ShadowArea Shadows { get; private set; }

    /// <summary>The lights that reach into view, nearest first, each with the distance to the edge of its range.</summary>
    public ReadOnlySpan<(PointLight Light, float Distance)> Lights =>
        CollectionsMarshal.AsSpan(lights)[..Math.Min(lights.Count, MaxLights)];

    /// <param name="aspect">The picture's width over its height.</param>
    public void Prepare(Viewpoint view, float aspect)
    {
        (View, ViewProjection) = (view, view.ViewProjection(aspect));
        Shadows = new(view, Lighting.Current.Sun?.Direction ?? Vector3.Down, shadowRadius, shadowResolution);
        Visible.Begin(view.Position, ViewProjection);
        ShadowCasters.Begin(view.Position, Shadows.ViewProjection);
        foreach (var renderer in RunningSet<Renderer>.All)
            Consider(renderer);
        Visible.Sort();
        ChooseLights();
    }

    void Consider(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        var (distance, size) = (Visible.DistanceTo(bounds), bounds.Size.Length());
        if (distance > renderer.DrawDistance || distance > size * SpeckRatio)
            return;
        if (Visible.Sees(bounds))
            renderer.Submit(Visible);
        if (
            renderer.CastsShadows
            && distance <= size * ShadowSpeckRatio
            && ShadowCasters.Sees(bounds)
            && ShadowShows(bounds)
        )
            renderer.Submit(ShadowCasters);
    }

    /// <summary>Much of the shadow area lies beside the view, and what stands there mostly shades nothing that is seen.</summary>
    bool ShadowShows(Bounds caster)
    {
        const float LongestDrop = 6;
        var light = Lighting.Current.Sun?.Direction.Normalized ?? Vector3.Down;
        var cast = light * ((caster.Size.Y + LongestDrop) / MathF.Max(-light.Y, 0.1f));
        return Visible.Sees(caster.Include(new Bounds(caster.Min + cast, caster.Max + cast)));
    }

    void ChooseLights()
    {
        lights.Clear();
        foreach (var light in RunningSet<PointLight>.All)
        {
            var reach = Bounds.Around(light.Transform.Position, new(2 * light.Range));
            if (light.Intensity > 0 && Visible.Sees(reach))
                lights.Add((light, Vector3.Distance(View.Position, reach.Center) - light.Range));
        }
        lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
