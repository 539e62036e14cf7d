/*
 * Turns a UiDrawList into triangles sent through Rlgl. Draw builds the list, copies the changed
 * rows of its atlas to the texture, then emits the vertices with culling off and blending on, and
 * ends both states afterwards. The texture belongs to the painter, which unloads it in Dispose.
 */
using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>Draws the interface over the world: one list of triangles from one texture.</summary>
sealed unsafe class UiPainter : IDisposable
{
    /// <summary>What Raylib gathers before it has to draw.</summary>
    const int VerticesPerBatch = 4 * 8192;

    readonly UiDrawList list = new();
    readonly Texture2D atlas = new()
    {
        Id = Rlgl.LoadTexture(null, UiAtlas.Size, UiAtlas.Size, PixelFormat.UncompressedR8G8B8A8, 1),
        Width = UiAtlas.Size,
        Height = UiAtlas.Size,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public UiPainter() => Raylib.SetTextureFilter(atlas, TextureFilter.Bilinear);

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(float screenHeight)
    {
        var vertices = list.Build();
        UploadChanges();
        // Rounds up: 32768 vertices count as one call, 32769 as two, none as zero.
        DrawCalls = (vertices.Length + VerticesPerBatch - 1) / VerticesPerBatch;

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Flipping y below reverses each triangle's winding, so culling could drop triangles that
        // should show.
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(atlas.Id);
        foreach (ref readonly var vertex in vertices)
        {
            // Colour and texel come before the position, as Rlgl gives each vertex the values last
            // set.
            Rlgl.Color4f(vertex.Color.X, vertex.Color.Y, vertex.Color.Z, vertex.Color.W);
            Rlgl.TexCoord2f(vertex.Texel.X / UiAtlas.Size, vertex.Texel.Y / UiAtlas.Size);
            Rlgl.Vertex2f(vertex.Position.X, screenHeight - vertex.Position.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => Raylib.UnloadTexture(atlas);

    void UploadChanges()
    {
        var (first, count) = list.Atlas.TakeChangedRows();
        if (count > 0)
            Raylib.UpdateTextureRec(
                atlas,
                new(0, first, UiAtlas.Size, count),
                list.Atlas.Pixels[(first * UiAtlas.Size)..]
            );
    }
}
