namespace Mavrel;

/// <summary>Binds a list of items to reusable views. It makes views when it runs short, and never destroys any.</summary>
public sealed class Presenter<Data, View> : IDisposable
    where View : Component
{
    List<View> _views = [];
    List<(View view, Data item)> _data = [];

    /// <summary>Ends with the presenter.</summary>
    public Connections connections = new();

    /// <summary>Every view of the last presentation, spare ones included.</summary>
    public IReadOnlyList<View> Views => _views;

    /// <summary>The bound views with their items.</summary>
    public IReadOnlyList<(View view, Data item)> data => _data;

    /// <param name="list">The items; equal ones are shown once.</param>
    /// <param name="container">Where the views are; without one they are root objects of the scene.</param>
    /// <param name="useIgnoreElements">Whether views marked with <see cref="PresenterIgnore"/> are used like any other.</param>
    /// <param name="representOldElements">When false, items that are already bound keep their views and are not shown again.</param>
    public Presenter<Data, View> Present(
        IEnumerable<Data> list,
        Func<Data, Template?> templateLoader,
        Transform? container,
        Action<View, Data, int>? onShow = null,
        bool useIgnoreElements = true,
        bool representOldElements = true
    )
    {
        var items = list.Distinct().ToList();
        var bound = representOldElements ? [] : _data.FindAll(pair => items.Contains(pair.item) && pair.view.IsAlive());
        var views = FindViews(container).FindAll(view => useIgnoreElements || view.Get<PresenterIgnore>() is null);
        views.ForEach(view => view.SetActive(false));
        _data = bound;
        bound.ForEach(pair => pair.view.SetActive(true));

        var free = views.Except(bound.Select(pair => pair.view)).ToList();
        foreach (var item in items.Except(bound.Select(pair => pair.item)).ToList())
        {
            var template = templateLoader(item);
            if ((TakeSpare(free, template) ?? NewView(template)) is not { } view)
                continue;
            view.SetActive(true);
            onShow?.Invoke(view, item, bound.Count);
            bound.Add((view, item));
        }

        foreach (var view in free)
            view.SetActive(false);
        _views = views;
        return this;

        View? NewView(Template? template)
        {
            var view = template?.Instantiate(container).Get<View>();
            if (view is not null)
                views.Add(view);
            return view;
        }
    }

    public void Dispose()
    {
        connections.DisconnectAll();
        _views.ForEach(view => view.SetActive(false));
        _views = [];
    }

    /// <summary>The first spare view that is not a copy of some other template.</summary>
    static View? TakeSpare(List<View> free, Template? template)
    {
        var spare = free.Find(view => (view.SceneObject.Template ?? template) == template);
        free.Remove(spare!);
        return spare;
    }

    static List<View> FindViews(Transform? container) =>
        container?.GetAllInChildren<View>(includeInactive: true)
        ?? [.. Scene.Roots.Select(root => root.Get<View>()).OfType<View>()];
}
