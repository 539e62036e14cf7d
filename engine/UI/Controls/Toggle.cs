namespace CinderHalt.Engine;

/// <summary>A control that a click switches on and off. In a group it is one choice of several.</summary>
public sealed class Toggle : Control, IClickTarget
{
    public EventList<bool> ValueChanged { get; } = new();

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (IsOn)
                value?.SwitchOffAllBut(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            ValueChanged.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnDestroyed() => Group = null;
}
