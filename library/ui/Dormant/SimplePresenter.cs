namespace Mavrel;

/// <summary>Shows a number of views without data. It finds only active views, so it never reuses one that it switched off.</summary>
public sealed class SimplePresenter<View> : IDisposable
    where View : Component
{
    List<View> views = [];

    public SimplePresenter<View> Present(
        int count,
        Template<View> template,
        Transform container,
        Action<View>? onShow = null
    )
    {
        views = container
            .GetAllInChildren<View>()
            .FindAll(view => view.SceneObject.IsActiveInHierarchy && view.Get<PresenterIgnore>() is null);
        views.ForEach(view => view.SetActive(false));
        for (var i = 0; i < count; i++)
        {
            if (i == views.Count)
                views.Add(template.Instantiate(container));
            views[i].SetActive(true);
            onShow?.Invoke(views[i]);
        }
        return this;
    }

    public void Dispose()
    {
        views.ForEach(view => view.SetActive(false));
        views.Clear();
    }
}
