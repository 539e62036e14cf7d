/// <summary>Announces the clicks of a button, whether or not the runner has it switched on.</summary>
public sealed class UiClickComponent : TaskComponentBase, IVisibleComponent
{
    /// <summary>The objects and components that are hidden until a step reveals them.</summary>
    public List<SceneEntity?> viewComponents = [];

    /// <summary>The button, unless code sets one later.</summary>
    public Button? eventButton;

    public void SetButton(Button? button) => connections += button.Subscribe(EmulateButtonCall);

    public void SetEvent(EventList clicked) => connections += clicked.Subscribe(EmulateButtonCall);

    public void EmulateButtonCall() => TaskEvents.RaiseUiClick(new(id));

    public void Show() => SetVisibility(true);

    public void Hide() => SetVisibility(false);

    protected override void Wake() => SetButton(eventButton);

    void SetVisibility(bool state)
    {
        foreach (var view in viewComponents)
            switch (view.IfAlive())
            {
                case SceneObject whole:
                    whole.SetActive(state);
                    break;
                case Component component:
                    component.Enabled = state;
                    break;
                case { } other:
                    Log.Warning($"[UiClickComponent] Unsupported type in viewComponents: {other.GetType().Name}");
                    break;
            }
    }
}
