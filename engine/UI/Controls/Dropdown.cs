namespace CinderHalt.Engine;

/// <summary>A control that shows one of several options and, when clicked, a list to choose from.</summary>
public sealed class Dropdown : Control, IClickTarget
{
    const float ListGap = 4;

    SceneObject? popup;

    public EventList<int> ValueChanged { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; init; }

    /// <summary>Makes the open list, whose buttons stand for the options in order.</summary>
    public Func<Dropdown, SceneObject>? BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option, or -1 for none.</summary>
    public int Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, -1, Math.Max(0, Options.Count - 1));
            Caption?.Text = Options.ElementAtOrDefault(field) ?? "";
            if (field != previous)
                ValueChanged.Invoke(field);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && popup is null && BuildList is not null && GetInParents<Canvas>() is { } canvas)
            Open(BuildList(this), canvas);
    }

    protected override void OnDisabled() => Close();

    void Open(SceneObject list, Canvas canvas)
    {
        foreach (var (index, option) in list.GetAllInChildren<Button>().Index())
            option.Clicked.Add(() => Choose(index));

        var wholeCanvas = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        popup = new SceneObject("Dropdown popup", wholeCanvas, new Backdrop(Close), new KeyShortcut(Key.Escape))
            .WithChildren(list)
            .Under(canvas);
        HangFromControl(list.Require<UiRect>(), canvas);
    }

    void HangFromControl(UiRect list, Canvas canvas)
    {
        (list.FitsWidth, list.SizeDelta) = (false, list.SizeDelta with { X = Rect.Size.X });
        var centre = canvas.Rect.ScreenToLocal(Rect.ScreenBounds.Center);
        var reach = (Rect.Size.Y + list.Size.Y) / 2 + ListGap;
        var fitsBelow = centre.Y - reach - list.Size.Y / 2 >= -canvas.Rect.Size.Y / 2;
        list.AnchoredPosition = centre + new Vector2(0, fitsBelow ? -reach : reach);
    }

    void Choose(int index)
    {
        Close();
        Value = index;
    }

    void Close()
    {
        popup?.Destroy();
        popup = null;
    }

    /// <summary>Takes every click that no option does, and Esc before the window below can.</summary>
    sealed class Backdrop(Action close) : Component, IClickTarget
    {
        public void OnPointerClick(PointerEvent pointer) => close();
    }
}
