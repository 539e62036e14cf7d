namespace CinderHalt.Desktop;

/// <summary>
/// Draws an object's silhouette several times, shifted a little in every direction, wherever the object itself is not.
/// Unlike a swollen hull, that has no gaps at the hard edges of faceted meshes.
/// </summary>
sealed unsafe class OutlinePass : IDisposable
{
    const int Directions = 8;

    /// <summary>The share of the picture's height that a unit of an outline's width covers.</summary>
    const float WidthUnit = 0.00055f;

    readonly ShaderFamily shaders = new("Outline", shapeOnly: true);
    readonly DrawList shapes = new();
    readonly DrawInstance[] copies = new DrawInstance[Directions];

    public void Draw(FramePlan plan, float aspect, BatchDrawer drawer)
    {
        DrawState.ShowFaces(front: true, back: false);
        DrawState.Blend(true);
        Gl.Enable(Gl.StencilTest);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        var mark = 0;
        foreach (var outline in Outline.Running)
        {
            shapes.Begin(plan.View.Position, plan.ViewProjection);
            outline.Submit(shapes);
            // Each pixel is marked as it is drawn, first the object's own, and no marked pixel is drawn again.
            Gl.StencilFunc(Gl.NotEqual, mark++ % byte.MaxValue + 1, byte.MaxValue);
            Gl.DepthFunc(Gl.Always);
            DrawShapes(drawer, Color.Clear, Vector2.Zero);
            Gl.DepthFunc(outline.Mode == OutlineMode.All ? Gl.Always : Gl.LessOrEqual);
            DrawShapes(drawer, outline.Color, new Vector2(2 / aspect, 2) * (outline.Width * WidthUnit));
        }
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.StencilTest);
    }

    public void Dispose() => shaders.Dispose();

    void DrawShapes(BatchDrawer drawer, Color color, Vector2 shift)
    {
        foreach (var batch in shapes.Batches)
        {
            var traits = new Vector4(batch.Material.Wind, shift.X, shift.Y, MathF.Tau / Directions);
            BatchDrawer.Use(batch, shaders).SetMaterial(color.AsVector4, traits);
            foreach (var instance in batch.Instances)
            {
                Array.Fill(copies, instance);
                drawer.Draw(batch.Mesh, copies.AsSpan(0, shift == Vector2.Zero ? 1 : Directions), shapeOnly: true);
            }
        }
    }
}
