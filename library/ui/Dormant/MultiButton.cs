/// <summary>A button whose clicks run its actions in turn. Its label names the one that ran last.</summary>
public sealed class MultiButton : Control, IClickTarget
{
    /// <summary>In the order in which they run.</summary>
    public List<MultiButtonAction> actions = [];

    /// <summary>The label.</summary>
    public required Label buttonName;

    /// <summary>The action that the next click runs.</summary>
    public int currentActionIdx;

    public void AddAction(string name, Action onClick)
    {
        actions.Add(new() { name = name });
        actions[^1].onClick.Add(onClick);
    }

    /// <summary>Runs one action now, and goes on from there.</summary>
    public void Set(int idx)
    {
        currentActionIdx = idx;
        OnClick();
    }

    public void OnClick()
    {
        if (actions.Count == 0)
            return;
        var action = actions[currentActionIdx];
        buttonName.Text = action.name;
        action.onClick.Invoke();
        currentActionIdx = (currentActionIdx + 1) % actions.Count;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick();
    }
}
