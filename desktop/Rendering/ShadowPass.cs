using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>Draws how far the sunlight gets into a depth texture, which the other passes compare against.</summary>
sealed unsafe class ShadowPass : IDisposable
{
    readonly ShaderFamily shaders = new("Shadow", shapeOnly: true);
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint depth;
    readonly int resolution;

    public ShadowPass(int resolution)
    {
        this.resolution = resolution;
        depth = Rlgl.LoadTextureDepth(resolution, resolution, false);
        Rlgl.EnableTexture(depth);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawBuffer(0);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Leaves the shadow map bound as the one texture that the shaders read.</summary>
    public void Draw(DrawList casters, BatchDrawer drawer)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, resolution, resolution);
        Gl.Clear(Gl.DepthBit);
        foreach (var batch in casters.Batches)
        {
            DrawState.ShowFaces(
                front: !batch.Material.ShadowsFromBack,
                back: batch.Material.ShadowsFromBack || batch.Material.TwoSided
            );
            drawer.Draw(batch, shaders);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(depth);
    }

    public void Dispose()
    {
        shaders.Dispose();
        // Raylib deletes the depth texture with its framebuffer.
        Rlgl.UnloadFramebuffer(framebuffer);
    }
}
