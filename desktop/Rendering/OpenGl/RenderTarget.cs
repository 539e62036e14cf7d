/*
 * Wraps a framebuffer whose colour and depth-stencil images are renderbuffers, which can be drawn
 * to and copied but not sampled as textures. Drawing goes to the target after Bind; ResolveInto
 * and Show then copy its colour out and leave the framebuffer bindings changed, so the next pass
 * must bind its own target. The size is fixed at construction.
 */
using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>An off-screen picture with depth and stencil, multisampled or not.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint[] storage;

    /// <param name="samples">0 for a plain picture.</param>
    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        // Attach works on the bound framebuffer and reads Width and Height, so both steps come
        // before it.
        Bind();
        storage =
        [
            Attach(Gl.ColorAttachment, Gl.Rgba8, samples),
            Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples),
        ];
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Merges the samples of each pixel into a plain target of the same size.</summary>
    public void ResolveInto(RenderTarget plain) => CopyTo(plain.framebuffer, Width, Height);

    /// <summary>Stretches a plain target over the window.</summary>
    public void Show(int width, int height) => CopyTo(0, width, height);

    public void Dispose()
    {
        fixed (uint* ids = storage)
            Gl.DeleteRenderbuffers(storage.Length, ids);
        Rlgl.UnloadFramebuffer(framebuffer);
    }

    /// <summary>
    /// Copies colour only; destination 0 is the window.
    /// </summary>
    void CopyTo(uint destination, int width, int height)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        // A picture 720 high is smoothed into a window 1080 high, while equal heights use Nearest.
        // A multisampled source needs equal sizes, which ResolveInto relies on its caller to
        // ensure.
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            width,
            height,
            Gl.ColorBit,
            height == Height ? Gl.Nearest : Gl.Linear
        );
    }

    uint Attach(int attachment, int format, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        // With 0 samples this makes ordinary single-sample storage.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        return id;
    }
}
