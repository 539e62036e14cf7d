using System.Diagnostics;
using CinderHalt.Content;
using CinderHalt.Desktop;

namespace CinderHalt.Tools;

/// <summary>What a shot works with: a headless game on a stepped clock, and a camera to point at it.</summary>
sealed class Stage(GameWindow window, string language) : IDisposable
{
    const int SheetWidth = 1920;

    readonly List<Texture> frames = [];
    HeadlessHost? host;
    Viewpoint? view;

    public HeadlessHost Host => host ?? throw new InvalidOperationException("The shot has not started a game");

    /// <summary>The code of the language that was asked for.</summary>
    public string Language => language;

    /// <summary>The frames in a row of the sheet; as many as fit a screen when not set.</summary>
    public int? Columns { get; set; }

    /// <summary>Starts the whole game for a player who is past the onboarding, and stops at its first frame.</summary>
    public Driver LaunchGame() => Start(Graduate.Load);

    /// <summary>Starts the whole game and waits until the player is in control.</summary>
    public Driver StartGame() => LaunchGame().PassLoading();

    /// <summary>Starts with the game's assets and an empty scene.</summary>
    public Driver StartEmpty() => Start(CinderHaltGame.LoadAssets);

    /// <summary>Starts with the game's assets and a wide lawn at height 0, with some objects on it.</summary>
    public Driver StartOnLawn(params IEnumerable<SceneObject> objects)
    {
        var driver = StartEmpty();
        Scene.Load("Lawn", [new SceneObject("Lawn", new MeshRenderer(Lawn()) { CastsShadows = false }), .. objects]);
        return driver;
    }

    public Driver Start(Action load)
    {
        host?.Dispose();
        host = new HeadlessHost(load) { ScreenSize = window.Size };
        var driver = new Driver(host).Step();
        LocalizationManager.Instance?.SetLanguage(language);
        return driver;
    }

    /// <summary>Looks through a free camera from now on.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 50) =>
        view = Viewpoint.LookingAt(at, from, fieldOfView);

    public void LookThroughGameCamera() => view = null;

    /// <summary>Where the pictures are taken from.</summary>
    public Viewpoint View =>
        view ?? Camera.Main?.Viewpoint ?? throw new InvalidOperationException("The shot has no camera");

    /// <summary>Adds the whole screen to the sheet, at half size.</summary>
    public void AddFrame() => frames.Add(ContactSheet.Halved(Screen()));

    /// <summary>Adds a finished picture to the sheet.</summary>
    public void AddFrame(Texture picture) => frames.Add(picture);

    /// <summary>Adds the world alone to the sheet, drawn at a size of its own that fits the window.</summary>
    public void AddFrame(int width, int height)
    {
        window.World.Draw(View, width, height);
        frames.Add(window.Capture(width, height));
    }

    /// <summary>Adds the world alone to the sheet, at the window's size.</summary>
    public void AddWorld() => AddFrame((int)Host.ScreenSize.X, (int)Host.ScreenSize.Y);

    /// <summary>The sheet if there is one, or else the screen as it is now.</summary>
    public Texture Picture() =>
        frames.Count == 0 ? Screen() : ContactSheet.Of(frames, Columns ?? Math.Max(1, SheetWidth / frames[0].Width));

    /// <summary>How long it takes to draw and show the screen as it is now.</summary>
    public TimeSpan MedianDrawTime(int frames = 31)
    {
        var times = new TimeSpan[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw(view);
            window.Present();
            times[i] = Stopwatch.GetElapsedTime(start);
        }
        return times.Order().ElementAt(frames / 2);
    }

    public void Dispose() => host?.Dispose();

    Texture Screen()
    {
        window.Draw(view);
        var picture = window.Capture((int)window.Size.X, (int)window.Size.Y);
        window.Present();
        return picture;
    }

    /// <summary>Tiles of 2 m, finely enough cut for light and fog, and coarser ones out to the horizon.</summary>
    static Mesh Lawn()
    {
        var lawn = new MeshBuilder().Paint(Palette.Grass, variation: 0.015f);
        foreach (var (size, height) in new[] { (2f, 0f), (24f, -0.05f) })
            for (var x = -20 * size; x < 20 * size; x += size)
            for (var z = -20 * size; z < 20 * size; z += size)
                lawn.Face(
                    new(x, height, z),
                    new(x, height, z + size),
                    new(x + size, height, z + size),
                    new(x + size, height, z)
                );
        return lawn.Build();
    }
}
