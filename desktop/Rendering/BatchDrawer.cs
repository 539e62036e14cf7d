namespace CinderHalt.Desktop;

/// <summary>Issues the draw calls of all passes. Meshes go to the graphics card when first drawn and leave it once idle.</summary>
sealed unsafe class BatchDrawer : IDisposable
{
    const int IdleFrames = 1200;

    /// <summary>
    /// A driver that draws with the processor may gather a whole pass before it fills a pixel, while the game waits on
    /// it. Handing it the work every so many triangles lets it fill the first of them while the rest are prepared.
    /// </summary>
    const int FlushTriangles = 25_000;

    readonly Dictionary<(Mesh, bool ShapeOnly), GpuMesh> meshes = [];
    readonly GpuBuffer instanceBuffer = new(Gl.ArrayBuffer);
    int frame;
    int flushedAt;

    /// <summary>Since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Since the frame began.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles, flushedAt) = (0, 0, 0);
        frame++;
        foreach (var (key, mesh) in meshes)
            if (frame - mesh.LastUsedFrame > IdleFrames && meshes.Remove(key))
                mesh.Dispose();
    }

    /// <summary>Draws a batch with the program of a family that suits it, lit by some of the frame's lights.</summary>
    public void Draw(
        DrawBatch batch,
        ShaderFamily shaders,
        ShaderSwitches switches = default,
        ReadOnlySpan<FramePlan.Glow> frameLights = default,
        FramePlan.LightSet lights = default
    )
    {
        var material = batch.Material;
        var traits = new Vector4(
            material.Wind,
            material.ShrinkDistance,
            material.Unlit ? 1 : 0,
            material.Translucent ? 0 : 1
        );
        var program = Use(batch, shaders, switches, lights.Count);
        program.SetMaterial(material.Color.AsVector4, traits);
        if (switches.HasFlag(ShaderSwitches.Lights))
            program.SetLights(frameLights, lights);
        Draw(batch.Mesh, batch.Instances, shaders.ShapeOnly);
    }

    /// <summary>Draws with the program in use.</summary>
    public void Draw(Mesh mesh, ReadOnlySpan<DrawInstance> instances, bool shapeOnly = false)
    {
        if (!meshes.TryGetValue((mesh, shapeOnly), out var uploaded))
            meshes[(mesh, shapeOnly)] = uploaded = new GpuMesh(mesh, shapeOnly, instanceBuffer);
        uploaded.LastUsedFrame = frame;
        instanceBuffer.Fill(instances);
        uploaded.Draw(instances.Length);
        Tally(mesh.TriangleCount * instances.Length);
    }

    /// <summary>Counts a draw call that a pass issued by itself.</summary>
    public void Tally(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        if (Triangles - flushedAt > FlushTriangles)
        {
            Gl.Flush();
            flushedAt = Triangles;
        }
    }

    /// <summary>Puts in use the program of a family that suits a batch, with the batch's pose.</summary>
    public static ShaderProgram Use(
        DrawBatch batch,
        ShaderFamily shaders,
        ShaderSwitches switches = default,
        int lights = 0
    )
    {
        var skinned = batch.Pose.Length > 0;
        var program = shaders.Use(skinned ? switches | ShaderSwitches.Skinned : switches, lights);
        if (skinned)
            program.SetPose(batch.Pose);
        return program;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
            mesh.Dispose();
        instanceBuffer.Dispose();
    }
}
