namespace CinderHalt.Desktop;

/// <summary>The picture of the world, drawn apart from the window so that it can have its own size and samples.</summary>
sealed unsafe class Backdrop : IDisposable
{
    RenderTarget? plain;
    RenderTarget? multisampled;
    int samples;

    /// <summary>Clears a picture of this size and makes it the target of drawing.</summary>
    /// <param name="samples">Per pixel; 0 for a plain picture.</param>
    public void Begin(int width, int height, int samples)
    {
        if (plain is null || (plain.Width, plain.Height, this.samples) != (width, height, samples))
        {
            Dispose();
            plain = new(width, height, samples: 0);
            this.samples = samples;
            multisampled = samples > 0 ? new(width, height, samples) : null;
        }
        (multisampled ?? plain).Bind();
        // The sky paints every pixel that the world does not.
        Gl.Clear(Gl.DepthBit | Gl.StencilBit);
    }

    public void Show(int windowWidth, int windowHeight)
    {
        multisampled?.ResolveInto(plain!);
        plain!.Show(windowWidth, windowHeight);
    }

    public void Dispose()
    {
        plain?.Dispose();
        multisampled?.Dispose();
    }
}
