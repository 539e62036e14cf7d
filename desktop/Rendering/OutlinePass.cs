using Raylib_cs;
using Color = CinderHalt.Engine.Color;

namespace CinderHalt.Desktop;

/// <summary>
/// Draws a line round an object: its silhouette shifted a little in every direction, wherever the object itself is
/// not. Unlike a swollen hull, that has no gaps at the hard edges of faceted meshes. Rather than the whole silhouette
/// once for each shift, which a driver that draws with the processor pays for pixel by pixel and triangle by triangle,
/// the silhouette is drawn once, to mark the object's own pixels, and then the ring round it that
/// <see cref="OutlineShape"/> lays along its edges.
/// </summary>
sealed unsafe class OutlinePass : IDisposable
{
    /// <summary>The share of the picture's height that a unit of an outline's width covers.</summary>
    const float WidthUnit = 0.00055f;

    readonly ShaderFamily shaders = new("Outline", shapeOnly: true);
    readonly DrawList shapes = new();
    readonly OutlineShape shape = new();
    readonly uint array = Rlgl.LoadVertexArray();
    readonly GpuBuffer corners = new(Gl.ArrayBuffer);
    readonly GpuBuffer faces = new(Gl.ElementArrayBuffer);
    readonly GpuBuffer ring = new(Gl.ElementArrayBuffer);

    public OutlinePass()
    {
        Rlgl.EnableVertexArray(array);
        corners.Bind();
        Rlgl.SetVertexAttribute(0, 4, Gl.Float, false, sizeof(Vector4), 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.DisableVertexArray();
    }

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
            var reach = new Vector2(2 / aspect, 2) * (outline.Width * WidthUnit);
            shape.Begin(plan.View.Position, plan.ViewProjection, FrameUniforms.Clock, reach);
            shape.Add(shapes);
            if (shape.Faces.IsEmpty)
                continue;
            Rlgl.EnableVertexArray(array);
            corners.Fill(shape.Corners);
            var program = shaders.Use();
            // Each pixel is marked as it is drawn, first the object's own, and no marked pixel is drawn again.
            Gl.StencilFunc(Gl.NotEqual, mark++ % byte.MaxValue + 1, byte.MaxValue);
            Gl.DepthFunc(Gl.Always);
            program.SetMaterial(Color.Clear.AsVector4, default);
            DrawTriangles(drawer, faces, shape.Faces);
            Gl.DepthFunc(outline.Mode == OutlineMode.All ? Gl.Always : Gl.LessOrEqual);
            program.SetMaterial(outline.Color.AsVector4, new(0, reach.X, reach.Y, OutlineShape.Angle(1)));
            DrawTriangles(drawer, ring, shape.Ring);
        }
        Rlgl.DisableVertexArray();
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.StencilTest);
    }

    public void Dispose()
    {
        shaders.Dispose();
        Rlgl.UnloadVertexArray(array);
        corners.Dispose();
        faces.Dispose();
        ring.Dispose();
    }

    /// <summary>Draws with the vertex array and program in use; the indices become part of the array.</summary>
    static void DrawTriangles(BatchDrawer drawer, GpuBuffer buffer, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;
        buffer.Fill(indices);
        Gl.DrawElementsInstanced(Gl.Triangles, indices.Length, Gl.UnsignedInt, 0, 1);
        drawer.Tally(indices.Length / 3);
    }
}
