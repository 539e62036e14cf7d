namespace CinderHalt.Desktop;

/// <summary>Draws the scene into the window: shadows, solid things, the sky, translucent things, outlines.</summary>
public sealed unsafe class WorldRenderer(Quality quality) : IDisposable
{
    readonly FramePlan plan = new(quality.ShadowRadius, quality.ShadowResolution);
    readonly BatchDrawer drawer = new();
    readonly GpuBuffer uniforms = new(Gl.UniformBuffer);
    readonly ShaderFamily surfaces = new("Surface");
    readonly ShaderFamily water = new("Water");
    readonly ShadowPass shadows = new(quality.ShadowResolution);
    readonly SkyPass sky = new();
    readonly OutlinePass outlines = new();
    readonly Backdrop backdrop = new(quality);

    /// <summary>Of the last frame, over all passes.</summary>
    public int DrawCalls => drawer.DrawCalls;

    /// <summary>Of the last frame, over all passes.</summary>
    public int Triangles => drawer.Triangles;

    public void Draw(Viewpoint view, int width, int height)
    {
        var aspect = width / (float)height;
        plan.Prepare(view, aspect);
        drawer.BeginFrame();
        DrawState.BeginWorld();
        uniforms.Fill<FrameUniforms>([new(plan, Lighting.Current)]);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniforms.Id);

        shadows.Draw(plan.ShadowCasters, drawer);
        backdrop.Begin(width, height);
        DrawSurfaces(translucent: false);
        sky.Draw(Lighting.Current, drawer);
        DrawSurfaces(translucent: true);
        outlines.Draw(plan, aspect, drawer);
        backdrop.Show(width, height);
        DrawState.EndWorld(width, height);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[drawer, uniforms, surfaces, water, shadows, sky, outlines, backdrop])
            part.Dispose();
    }

    void DrawSurfaces(bool translucent)
    {
        DrawState.Blend(translucent);
        var switches = ShaderSwitches.Shadows;
        if (quality.SoftShadows)
            switches |= ShaderSwitches.SoftShadows;
        if (!plan.Lights.IsEmpty)
            switches |= ShaderSwitches.Lights;
        foreach (var batch in plan.Visible.Batches)
        {
            if (batch.Material.Translucent != translucent)
                continue;
            DrawState.ShowFaces(front: true, back: batch.Material.TwoSided);
            drawer.Draw(batch, batch.Material.Shader == Shader.Water ? water : surfaces, switches);
        }
    }
}
