namespace Mavrel;

/// <summary>Owns every screen: shows them from their templates, keeps them stacked by order, closes them and pools them.</summary>
public sealed class WindowManager : Component
{
    /// <summary>The resource folder of the screen templates.</summary>
    public const string Folder = "Windows";

    /// <summary>The template of the manager that is made when the scene has none.</summary>
    public const string DefaultTemplate = "WindowManagerCanvas";

    static readonly PerRun<WindowManager?> _instance = new();

    /// <summary>The parent of every screen. Screens found under it form the first pool.</summary>
    public required Transform root;

    /// <summary>Covers the screen and swallows clicks while a screen at the top animates.</summary>
    public required Transform nonClickBG;

    /// <summary>Whether the manager survives scene loads.</summary>
    public bool useDontDestroyOnLoad = true;

    List<WindowBase> templates = [];
    readonly List<WindowBase> freeWindows = [];
    List<WindowBase> shownWindows = [];

    public static WindowManager Instance => _instance.Value.IfAlive() ?? FindOrSpawn();

    public Canvas canvas { get; private set; } = null!;

    /// <summary>Raised at the end of every show.</summary>
    public EventList<WindowBase> onShowWindow { get; } = new();

    public WindowBase? Top => shownWindows.LastOrDefault();

    public T? Show<T>(Action<T>? onShown = null)
        where T : WindowBase => Show(templateName: null, onShown);

    public T? Show<T>(string? templateName, Action<T>? onShown = null)
        where T : WindowBase
    {
        var template = templates.OfType<T>().FirstOrDefault(candidate => IsNamed(candidate, templateName));
        if (template is not null && !MayShow(template))
            return null;

        var pool = freeWindows.OfType<T>().Where(window => window.IsAlive()).ToList();
        var pooled = pool.Find(window => window.GetType() == typeof(T));
        if (template is not null && (pooled is null || !template.isReusableView))
            return CreateView(template, onShown);
        if ((pooled ?? pool.FirstOrDefault()) is { } window)
            return ShowExistView(window, onShown);

        Log.Error(
            string.IsNullOrEmpty(templateName)
                ? $"Window {typeof(T)} not found"
                : $"Window by type: {typeof(T)}, with name: {templateName} not found"
        );
        return null;
    }

    /// <summary>The name only narrows the search among shown screens; a new one is shown by type alone.</summary>
    public T? GetOrShow<T>(Action<T>? onShown = null, string? name = null)
        where T : WindowBase => GetOpenedWindow<T>(name) ?? Show(onShown);

    public T CreateView<T>(T windowTemplate, Action<T>? onShown = null)
        where T : WindowBase
    {
        var window = windowTemplate.SceneObject.Template!.Instantiate(root).Require<T>();
        Show(window, onShown);
        return window;
    }

    public T ShowExistView<T>(T window, Action<T>? onShown = null)
        where T : WindowBase
    {
        Show(window, onShown);
        freeWindows.Remove(window);
        return window;
    }

    /// <summary>The show sequence. Nothing in it waits for the animation.</summary>
    public void Show<T>(T window, Action<T>? onShown)
        where T : WindowBase
    {
        Enable(window, true);
        window.Transform.SiblingIndex = 0;
        window.OnOpened();
        window.active = true;
        shownWindows.Add(window);
        OrderViews();

        BlockClicksIfAtTop(window);
        TaskTools.Wait(this, window.ShowAnimation(), UnblockClicks);

        if (IsTopWindow(window))
            window.OnTop();
        if (shownWindows is [.., var second, _])
            second.OnBottom();
        onShown?.Invoke(window);
        onShowWindow.Invoke(window);
    }

    public bool IsTopWindow<T>(T window)
        where T : WindowBase => Top == window;

    public bool IsOpend<T>(T window)
        where T : WindowBase => shownWindows.Contains(window);

    public bool IsOpend<T>()
        where T : WindowBase => GetOpenedWindow<T>() is not null;

    /// <summary>The lowest shown screen of a type, and of a name when one is given.</summary>
    public T? GetOpenedWindow<T>(string? name = null)
        where T : WindowBase
    {
        foreach (var window in shownWindows)
            if (window is T match && IsNamed(match, name))
                return match;
        return null;
    }

    public T? GetOpenedWindow<T>(Func<T, bool> predicate)
        where T : WindowBase => shownWindows.OfType<T>().FirstOrDefault(predicate);

    public T? GetWindowTemplate<T>()
        where T : WindowBase => templates.OfType<T>().FirstOrDefault();

    /// <summary>Passes on every screen of a type that is shown from now on.</summary>
    public IDisposable WaitWindow<T>(Action<T> onShown)
        where T : WindowBase =>
        onShowWindow.Subscribe(window =>
        {
            if (window is T match)
                onShown(match);
        });

    public void OrderViews()
    {
        shownWindows = [.. shownWindows.OrderBy(window => window.orderBy)];
        for (var i = 0; i < shownWindows.Count; i++)
            shownWindows[i].Transform.SiblingIndex = i;
        foreach (var window in shownWindows.FindAll(window => window.active && window.needHideThenWindowIsNotTop))
            Enable(window, IsTopWindow(window));
    }

    public void Enable<T>(T window, bool value)
        where T : WindowBase => window.SetActive(value);

    public void Close(WindowBase? window)
    {
        Log.Info("[WindowManager] Close " + window?.SceneObject.Name);
        if (window is null || !IsOpend(window))
            return;
        window.onClose.Invoke();
        window.onCloseAction?.Invoke();
        window.OnClosed();
        window.connections.DisconnectAll();
        window.active = false;

        BlockClicksIfAtTop(window);
        shownWindows.Remove(window);
        OrderViews();
        Top?.OnTop();
        TaskTools.Wait(this, window.CloseAnimation(), () => PutAway(window));
    }

    /// <summary>In spite of its name, closes the lowest shown screen of the type.</summary>
    public void CloseTop<T>()
        where T : WindowBase => Close(GetOpenedWindow<T>());

    public void CloseTop() => Close(Top);

    public void CloseAll()
    {
        for (var i = shownWindows.Count - 1; i >= 0; i--)
            shownWindows.ElementAtOrDefault(i)?.Close();
    }

    protected override void Wake()
    {
        if (!_instance.Value.IsAlive())
            Register();
        if (_instance.Value != this)
            SceneObject.Destroy();
    }

    static WindowManager FindOrSpawn()
    {
        if (Scene.Find<WindowManager>() is { } found)
        {
            found.Register();
            return found;
        }
        Log.Info("Spawn default manager");
        return _instance.Value = Assets.Get<Template>(DefaultTemplate).Instantiate().Require<WindowManager>();
    }

    static bool IsNamed(WindowBase window, string? name) =>
        string.IsNullOrEmpty(name) || window.SceneObject.Name == name;

    /// <summary>Logs a show once, when it goes ahead: a line before the test as well read as two windows shown.</summary>
    static bool MayShow(WindowBase template)
    {
        if (!template.canShow)
            return false;
        Log.Info("[WindowManager] Show " + template.SceneObject.Name);
        return true;
    }

    static List<WindowBase> LoadTemplates()
    {
        try
        {
            return
            [
                .. Assets
                    .All<Template>(Folder)
                    .Select(template => template.Prototype.Get<WindowBase>())
                    .OfType<WindowBase>(),
            ];
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return [];
        }
    }

    void Register()
    {
        _instance.Value = this;
        canvas = Require<Canvas>();
        templates = LoadTemplates();
        root.GetAllInChildren(includeInactive: true, into: freeWindows);
        UnblockClicks();
        SceneObject.KeepAcrossLoads |= useDontDestroyOnLoad;
    }

    void BlockClicksIfAtTop(WindowBase window)
    {
        if (window.orderBy >= Top?.orderBy)
            nonClickBG.SceneObject.SetActive(true);
    }

    void UnblockClicks() => nonClickBG.SceneObject.SetActive(false);

    void PutAway(WindowBase window)
    {
        UnblockClicks();
        if (!window.isReusableView)
        {
            window.SceneObject.Destroy();
            return;
        }
        freeWindows.Add(window);
        Enable(window, false);
    }
}
