namespace CinderHalt.Desktop;

/// <summary>The picture of the world, drawn apart from the window so that it can have its own size and samples.</summary>
sealed unsafe class Backdrop : IDisposable
{
    RenderTarget? plain;
    RenderTarget? multisampled;
    int samples;

    /// <summary>Clears the picture and makes it the target of drawing.</summary>
    public void Begin(int windowWidth, int windowHeight, Sharpness sharpness)
    {
        var height = sharpness.HeightIn(windowHeight);
        var width = Math.Max(1, windowWidth * height / windowHeight);
        if (plain is null || (plain.Width, plain.Height, samples) != (width, height, sharpness.Samples))
        {
            Dispose();
            plain = new(width, height, samples: 0);
            samples = sharpness.Samples;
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
