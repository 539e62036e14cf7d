namespace CinderHalt.Desktop;

/// <summary>Draws the scene into the window: shadows, solid things, the sky, translucent things, outlines.</summary>
public sealed unsafe class WorldRenderer(Quality quality) : IDisposable
{
    readonly FramePlan plan = new(quality.ShadowRadius, quality.ShadowResolution)
    {
        // In bands of rows that threads of the pool draw side by side.
        Cover = new() { Bands = 4 },
    };
    readonly BatchDrawer drawer = new();
    readonly GpuBuffer uniforms = new(Gl.UniformBuffer);
    readonly ShaderFamily surfaces = new("Surface");
    readonly ShaderFamily water = new("Water");
    readonly ShadowPass shadows = new(quality.ShadowResolution);
    readonly SkyPass sky = new();
    readonly OutlinePass outlines = new();
    readonly Backdrop backdrop = new();

    public Sharpness Sharpness { get; set; } = Sharpness.Steps[0];

    public Quality Quality => quality;

    /// <summary>Times each pass of the frames that are drawn while it is set, at some cost of its own.</summary>
    public PassClock? Clock { get; set; }

    /// <inheritdoc cref="DrawList.HiddenTint"/>
    public Color? HiddenTint
    {
        get => plan.Visible.HiddenTint;
        set => plan.Visible.HiddenTint = value;
    }

    /// <summary>
    /// Whether each batch is drawn only where it shows, which a driver that draws with the processor is spared the
    /// pixels of; off, a picture that differs shows a fault.
    /// </summary>
    public bool Scissors { get; set; } = true;

    /// <summary>If set, counts what the solid pass of each frame gives the driver, at some cost of its own.</summary>
    public FillCount? Fill { get; set; }

    /// <inheritdoc cref="FramePlan.CullingWait"/>
    public TimeSpan CullingWait => plan.CullingWait;

    /// <summary>Of the last frame, over all passes.</summary>
    public int DrawCalls => drawer.DrawCalls;

    /// <summary>Of the last frame, over all passes.</summary>
    public int Triangles => drawer.Triangles;

    public void Draw(Viewpoint view, int width, int height) => Draw(view, width, height, still: null);

    /// <summary>Draws a still in place of the running scene, under its light and with no outlines.</summary>
    public void Draw(Still still, Viewpoint view, int width, int height)
    {
        var scenes = Lighting.Current;
        Lighting.Current = still.Lighting;
        try
        {
            Draw(view, width, height, still);
        }
        finally
        {
            Lighting.Current = scenes;
        }
    }

    void Draw(Viewpoint view, int width, int height, Still? still)
    {
        var aspect = width / (float)height;
        // The picture of the world, which is stretched over the window.
        pictureHeight = Sharpness.HeightIn(height);
        var pictureWidth = Math.Max(1, width * pictureHeight / height);
        plan.Cover?.Resize(pictureWidth, pictureHeight);
        if (still is null)
            plan.Prepare(view, aspect);
        else
            plan.Prepare(view, aspect, still.Renderers);
        drawer.BeginFrame();
        DrawState.BeginWorld();
        uniforms.Fill<FrameUniforms>([new(plan, Lighting.Current)]);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniforms.Id);

        Clock?.BeginFrame(drawer.Triangles);
        shadows.Draw(plan, drawer);
        EndPass();
        backdrop.Begin(pictureWidth, pictureHeight, Sharpness.Samples);
        DrawSurfaces(translucent: false);
        Fill?.Count(
            [.. plan.Visible.Batches.ToArray().Where(batch => !batch.Material.Translucent)],
            DrawSurface,
            (long)pictureWidth * pictureHeight * Math.Max(1, Sharpness.Samples)
        );
        EndPass();
        sky.Draw(Lighting.Current, drawer);
        EndPass();
        DrawSurfaces(translucent: true);
        EndPass();
        if (still is null)
            outlines.Draw(plan, aspect, drawer);
        EndPass();
        backdrop.Show(width, height);
        EndPass();
        DrawState.EndWorld(width, height);
    }

    void EndPass() => Clock?.EndPass(drawer.Triangles);

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[drawer, uniforms, surfaces, water, shadows, sky, outlines, backdrop])
            part.Dispose();
    }

    int pictureHeight;

    void DrawSurfaces(bool translucent)
    {
        DrawState.Blend(translucent);
        foreach (var batch in plan.Visible.Batches)
            if (batch.Material.Translucent == translucent)
                DrawSurface(batch);
        Gl.Disable(Gl.ScissorTest);
    }

    /// <returns>How many lights the batch was lit by.</returns>
    int DrawSurface(DrawBatch batch)
    {
        DrawState.ShowFaces(front: true, back: batch.Material.TwoSided);
        if (Scissors && batch.Shown is { } shown)
        {
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(shown.Left, pictureHeight - 1 - shown.Bottom, shown.Width, shown.Height);
        }
        else
            Gl.Disable(Gl.ScissorTest);
        var lights = batch.Material.Unlit ? default : plan.LightsReaching(batch.Bounds);
        drawer.Draw(
            batch,
            batch.Material.Shader == Shader.Water ? water : surfaces,
            SwitchesFor(batch, lights),
            plan.Lights,
            lights
        );
        return lights.Count;
    }

    /// <summary>
    /// Shadows and lights are paid for by the pixel, so batches beyond their reach go without, and a batch that some
    /// lights reach is lit by those alone.
    /// </summary>
    ShaderSwitches SwitchesFor(DrawBatch batch, FramePlan.LightSet lights)
    {
        ShaderSwitches switches = default;
        if (batch.Material.Unlit)
            return switches;
        if (plan.FarShadows.Touches(batch.Bounds))
            switches |= quality.SoftShadows
                ? ShaderSwitches.Shadows | ShaderSwitches.SoftShadows
                : ShaderSwitches.Shadows;
        if (plan.NearShadows.Serves(batch.Bounds))
            switches |= ShaderSwitches.NearShadows;
        if (lights.IsEmpty)
            return switches;
        switches |= ShaderSwitches.Lights;
        // With several samples a pixel, a driver that draws with the processor shades each of them.
        return Sharpness.Samples == 0 ? switches | ShaderSwitches.Packed : switches;
    }
}
