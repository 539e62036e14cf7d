using CinderHalt.Content;
using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>The window, and the drawing of the running game into it.</summary>
public sealed class GameWindow : IDisposable
{
    const int MinWidth = 640,
        MinHeight = 360;

    readonly UiPainter ui;

    /// <summary>Whether the window was fitted to the screen, and so keeps its place for the next start.</summary>
    readonly bool remembers;

    bool fullScreen;
    (Vector2 Position, Vector2 Size) windowed;

    /// <param name="size">Exactly this size; when not given, fitted to the screen, or as the player left it.</param>
    /// <param name="quality">What suits the graphics driver, when not given.</param>
    public GameWindow(Vector2? size = null, Quality? quality = null)
    {
        LibraryLog.Install();
        remembers = size is null;
        // A fitted window opens hidden, so that it is never seen at the wrong size.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (remembers ? ConfigFlags.HiddenWindow : 0)
        );
        var first = size ?? FirstSize;
        Raylib.InitWindow((int)first.X, (int)first.Y, CinderHaltGame.Title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (remembers)
            FitToScreen();
        World = new WorldRenderer(quality ?? Quality.Detect());
        ui = new();
    }

    /// <summary>The size that the interface is laid out for, and that pictures and the benchmark are taken at.</summary>
    public static Vector2 FirstSize => new(1280, 720);

    public bool IsFullScreen => fullScreen;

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

    /// <summary>Fills the screen without a frame, or goes back to the window as it was.</summary>
    public void ToggleFullScreen()
    {
        if (!fullScreen)
            windowed = (Raylib.GetWindowPosition(), new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Raylib.ToggleBorderlessWindowed();
        fullScreen = !fullScreen;
        Log.Info(fullScreen ? "Full screen" : "Windowed");
    }

    void FitToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.X > 0 && screen.Y > 0)
        {
            var (position, size) = WindowFit.On(screen, WindowPlacement.Remembered);
            position += Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)position.X, (int)position.Y);
            Log.Info($"Window {size.X} x {size.Y} on a screen of {screen.X} x {screen.Y}");
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (WindowPlacement.WasFullScreen)
            ToggleFullScreen();
    }

    void Remember()
    {
        if (!fullScreen)
            windowed = (Raylib.GetWindowPosition(), new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var monitor = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        WindowPlacement.Remember(windowed.Position - monitor, windowed.Size, fullScreen);
    }

    public void Dispose()
    {
        if (remembers)
            Log.Guard(Remember);
        ui.Dispose();
        World.Dispose();
        Raylib.CloseWindow();
    }
}
