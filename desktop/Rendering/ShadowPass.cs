using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>Draws how far the sunlight gets into a depth texture: the near area in its left half, the far in its right.</summary>
sealed unsafe class ShadowPass : IDisposable
{
    readonly ShaderFamily shaders = new("Shadow", shapeOnly: true);
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint depth;
    readonly int resolution;

    public ShadowPass(int resolution)
    {
        this.resolution = resolution;
        depth = Rlgl.LoadTextureDepth(2 * resolution, resolution, false);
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
    public void Draw(FramePlan plan, BatchDrawer drawer)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.Clear(Gl.DepthBit);
        Draw(plan.NearShadows, 0, ShaderSwitches.NearShadows);
        Draw(plan.FarShadows, resolution, default);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(depth);

        void Draw(ShadowArea area, int left, ShaderSwitches switches)
        {
            Rlgl.Viewport(left, 0, resolution, resolution);
            foreach (var batch in area.Casters.Batches)
            {
                var fromBack = batch.Material.ShadowsFromBack;
                DrawState.ShowFaces(front: !fromBack, back: fromBack || batch.Material.TwoSided);
                drawer.Draw(batch, shaders, switches);
            }
        }
    }

    public void Dispose()
    {
        shaders.Dispose();
        // Raylib deletes the depth texture with its framebuffer.
        Rlgl.UnloadFramebuffer(framebuffer);
    }
}
