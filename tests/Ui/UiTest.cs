namespace CinderHalt.Tests;

/// <summary>A headless game with the real window manager and theme, and nothing on the screen.</summary>
public abstract class UiTest : IDisposable
{
    protected readonly Driver game = new(new HeadlessHost(CinderHaltGame.LoadAssets));

    protected static WindowManager Manager => WindowManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Label Words(string text) => Ui.Text().Reading(text);

    /// <summary>Puts a part on the canvas, above what is there.</summary>
    protected T Show<T>(T part)
        where T : Component
    {
        part.SceneObject.Under(Manager.canvas);
        game.Step();
        return part;
    }
}
