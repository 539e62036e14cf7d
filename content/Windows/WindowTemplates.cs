namespace CinderHalt.Content;

/// <summary>The window manager's template and those of the screens that it can show.</summary>
public static class WindowTemplates
{
    const string Overlay = "Over the windows";

    public static void Register()
    {
        Assets.Add("", new Template(WindowManager.DefaultTemplate, ManagerCanvas));
        SessionWindows.Register();
        BuildingWindows.Register();
        ItemWindows.Register();
        PeopleWindows.Register();
    }

    /// <summary>Adds a screen under the name of its class.</summary>
    public static void Add<T>(Func<SceneObject> builder)
        where T : WindowBase => Assets.Add(WindowManager.Folder, new Template<T>(typeof(T).Name, builder));

    /// <summary>Draws a screen over all the others but the loading screen, while it keeps its place in their stack.</summary>
    public static void DrawOnTop(WindowBase screen)
    {
        var windows = WindowManager.Instance;
        var layer = windows.IsOpend<LoadingScreen>() ? windows.root : windows.Transform.Find(Overlay);
        screen.Transform.SetParent(layer, keepWorldPose: false);
    }

    static SceneObject ManagerCanvas()
    {
        var root = Ui.Stack().Named("Windows").Covering();
        var blocker = Ui.Box(Color.Clear).Named("Click blocker").Covering().Solid();
        return Ui.Part("Canvas", new Canvas())
            .Holding(root, Ui.Stack().Named(Overlay).Covering(), blocker)
            .Carrying(new WindowManager { root = root.Transform, nonClickBG = blocker.Transform })
            .SceneObject;
    }
}
