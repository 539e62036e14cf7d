namespace CinderHalt.Content;

/// <summary>Shows a remark while a list in an open window has no entries.</summary>
sealed class EmptyListRemark(Transform list, Label remark) : Component
{
    WindowBase window = null!;

    protected override void Wake() => window = GetInParents<WindowBase>()!;

    // Every list empties as its window begins to fade, which is nothing to remark on.
    protected override void LateUpdate()
    {
        if (window.active)
            remark.SetActive(IsEmpty());
    }

    bool IsEmpty()
    {
        foreach (var entry in list.Children)
            if (entry.SceneObject.IsActive)
                return false;
        return true;
    }
}
