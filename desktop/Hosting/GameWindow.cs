using CinderHalt.Content;
using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>The window, and the drawing of the running game into it.</summary>
public sealed class GameWindow : IDisposable
{
    const int MinWidth = 640,
        MinHeight = 360;

    readonly UiPainter ui;

    /// <param name="quality">What suits the graphics driver, when not given.</param>
    public GameWindow(Vector2 size, Quality? quality = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)size.X, (int)size.Y, CinderHaltGame.Title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        World = new WorldRenderer(quality ?? Quality.Detect());
        ui = new();
    }

    public static Vector2 FirstSize => new(1280, 720);

    public WorldRenderer World { get; }

    /// <summary>In pixels; never empty, even while the window is minimised.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public bool HasFocus => Raylib.IsWindowFocused();
    public bool CloseRequested { get; private set; }

    /// <summary>Of the last frame, shadows and interface included.</summary>
    public int DrawCalls => World.DrawCalls + ui.DrawCalls;

    /// <summary>Draws the world, from the main camera unless given another view, and the interface over it.</summary>
    public void Draw(Viewpoint? view = null)
    {
        Raylib.BeginDrawing();
        if ((view ?? Camera.Main?.Viewpoint) is { } from)
            World.Draw(from, (int)Size.X, (int)Size.Y);
        else
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        ui.Draw(Size.Y);
    }

    /// <summary>Dims what was drawn and puts the two bars of "pause" on it.</summary>
    public void DrawPauseSign()
    {
        Raylib.DrawRectangleV(Vector2.Zero, Size, new(0, 0, 0, 90));
        var bar = new Vector2(0.025f, 0.09f) * Size.Y;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            Raylib.DrawRectangleRounded(
                new((Size - bar) / 2 + new Vector2(side * bar.X, 0), bar),
                0.5f,
                4,
                new(245, 235, 215, 220)
            );
    }

    /// <summary>Reads back the lower left corner of what was drawn, before it is presented.</summary>
    public unsafe Texture Capture(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var pixels = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            fixed (byte* line = &pixels[row * width * 4])
                Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, line);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Texture(width, height, pixels);
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Takes in what has happened to the window.</summary>
    /// <returns>Where the left button came down meanwhile, if that is known.</returns>
    public Vector2? GatherEvents()
    {
        var click = QuickClicks.Peek();
        Raylib.PollInputEvents();
        // Raylib forgets the request at the next gathering, and there are many to a frame.
        CloseRequested |= Raylib.WindowShouldClose();
        return click;
    }

    public void Dispose()
    {
        ui.Dispose();
        World.Dispose();
        Raylib.CloseWindow();
    }
}
