using System.Diagnostics;
using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>Decides what a frame shows: the meshes in view, those that shade them, and the lights that count.</summary>
public sealed class FramePlan
{
    public const int MaxLights = 5;

    /// <summary>A thing is a speck, and is left out, when it is this many times farther away than it is large.</summary>
    const float SpeckRatio = 75;

    /// <summary>The same for its shadow, which is missed sooner.</summary>
    const float ShadowSpeckRatio = 22;

    /// <summary>How far below a thing the ground that it shades is looked for.</summary>
    const float LongestDrop = 6;

    /// <summary>Point lights fade out as the camera gets this far from them.</summary>
    const float LightDistance = 60;

    readonly List<Glow> lights = [];
    Vector3 sunDirection;

    readonly DrawList visible = new() { TakesClusters = true };
    readonly Action cull;
    Task? culling;

    /// <summary>What is seen. While what nearer things hide is being left out, asking for it waits until that is done.</summary>
    public DrawList Visible
    {
        get
        {
            if (culling is { } pending)
            {
                culling = null;
                var start = Stopwatch.GetTimestamp();
                pending.GetAwaiter().GetResult();
                CullingWait = Stopwatch.GetElapsedTime(start);
            }
            return visible;
        }
    }

    /// <summary>How long the last frame waited for what is hidden to be left out, once its shadows were drawn.</summary>
    public TimeSpan CullingWait { get; private set; }

    /// <summary>
    /// What hides what in the view; when null, all that is in view is drawn. What it hides is worked out on a thread of
    /// the pool, while the caller goes on with the shadows, which do not depend on it.
    /// </summary>
    public OcclusionBuffer? Cover
    {
        get
        {
            _ = Visible;
            return cover;
        }
        set
        {
            _ = Visible;
            cover = value;
        }
    }

    OcclusionBuffer? cover;
    public Viewpoint View { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    public FramePlan(float shadowRadius, int shadowResolution)
    {
        // The fine map holds all that the coarse one could shade where the shaders look into it, so that a thing whose
        // shadow falls only there need not be drawn into the coarse map as well.
        NearShadows = new(shadowRadius / 4, shadowResolution, depth: shadowRadius * (1 + ShadowArea.Lead));
        FarShadows = new(shadowRadius, shadowResolution);
        // A shadow spreads by the texels that a pixel looks at round its own, and by how far above its surface it looks.
        var spread = 4 * FarShadows.TexelSize + 2 * NearShadows.TexelSize;
        FarShadows.Casters.LeavesOut = bounds => NearShadows.Holds(bounds, spread);
        cull = () =>
        {
            cover!.Begin(ViewProjection);
            visible.Cull(cover);
            visible.Sort();
        };
    }

    /// <summary>
    /// Fine shadows for the few metres round the player. Its map reaches as deep as the coarse one does, so that the
    /// shaders look into it wherever the sun's view of a point falls within it.
    /// </summary>
    public ShadowArea NearShadows { get; }

    public ShadowArea FarShadows { get; }

    /// <summary>The point lights that reach into view, nearest first. There are none in full daylight.</summary>
    public ReadOnlySpan<Glow> Lights => CollectionsMarshal.AsSpan(lights)[..Math.Min(lights.Count, MaxLights)];

    /// <summary>
    /// The lights of <see cref="Lights"/> that reach into some bounds, as bit i for light i. Any other light adds nothing
    /// to what lies within, so a shader that leaves it out draws the same pixels for less.
    /// </summary>
    public LightSet LightsReaching(Bounds bounds)
    {
        var set = 0;
        var lights = Lights;
        for (var i = 0; i < lights.Length; i++)
            if (Vector3.Distance(bounds.ClosestPoint(lights[i].Position), lights[i].Position) < lights[i].Range)
                set |= 1 << i;
        return new(set);
    }

    /// <param name="aspect">The picture's width over its height.</param>
    public void Prepare(Viewpoint view, float aspect) => Prepare(view, aspect, RunningSet<Renderer>.All);

    /// <summary>Plans a frame of some renderers alone.</summary>
    public void Prepare(Viewpoint view, float aspect, ReadOnlySpan<Renderer> renderers)
    {
        _ = Visible;
        (View, ViewProjection) = (view, view.ViewProjection(aspect));
        sunDirection = Lighting.Current.Sun?.Direction.Normalized ?? Vector3.Down;
        visible.Begin(view.Position, ViewProjection);
        visible.Covered = cover is not null;
        NearShadows.Begin(view, sunDirection);
        FarShadows.Begin(view, sunDirection);
        foreach (var renderer in renderers)
            Consider(renderer);
        ChooseLights();
        CullingWait = TimeSpan.Zero;
        if (cover is null)
            visible.Sort();
        else
            culling = Task.Run(cull);
    }

    void Consider(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        var (distance, size) = (visible.DistanceTo(bounds), bounds.Size.Length());
        if (distance > renderer.DrawDistance || distance > size * SpeckRatio)
            return;
        if (visible.Sees(bounds))
            renderer.Submit(visible);
        if (renderer.CastsShadows && distance <= size * ShadowSpeckRatio && FarShadows.Casters.Sees(bounds))
            ConsiderShadow(renderer, bounds);
    }

    void ConsiderShadow(Renderer caster, Bounds bounds)
    {
        // Much of a shadow area lies beside the view, and what stands there mostly shades nothing that is seen.
        var cast = sunDirection * ((bounds.Size.Y + LongestDrop) / MathF.Max(-sunDirection.Y, 0.1f));
        var shaded = bounds.Include(new Bounds(bounds.Min + cast, bounds.Max + cast));
        if (!visible.Sees(shaded))
            return;
        caster.Submit(FarShadows.Casters);
        if (NearShadows.Casters.Sees(bounds) && NearShadows.Serves(shaded))
            caster.Submit(NearShadows.Casters);
    }

    void ChooseLights()
    {
        lights.Clear();
        var darkness = 1 - Lighting.Current.Daylight;
        foreach (var light in RunningSet<PointLight>.All)
        {
            var (position, strength) = (light.Transform.Position, light.Brightness * darkness);
            if (strength <= 0 || !visible.Sees(Bounds.Around(position, new(2 * light.Range))))
                continue;
            light.SubmitHalo(visible, strength);
            var distance = Vector3.Distance(View.Position, position);
            strength *= Maths.SmoothStep(LightDistance, LightDistance * 0.7f, distance);
            if (strength > 0)
                lights.Add(new(position, light.Range, light.Color.Shade(strength), distance));
        }
        lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Some of a frame's <see cref="Lights"/>, as bit i for light i.</summary>
    public readonly record struct LightSet(int Bits)
    {
        public bool IsEmpty => Bits == 0;

        public int Count => System.Numerics.BitOperations.PopCount((uint)Bits);

        public bool Contains(int light) => (Bits & 1 << light) != 0;
    }

    /// <summary>A point light as it shines in this frame, and how far it is from the camera.</summary>
    public readonly record struct Glow(Vector3 Position, float Range, Color Color, float Distance);
}
