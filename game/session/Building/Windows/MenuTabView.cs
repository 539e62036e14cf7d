/// <summary>The toggle of one page of the building window.</summary>
public sealed class MenuTabView : ConnectableComponent
{
    /// <summary>On while its page is shown.</summary>
    public Toggle toggle = null!;

    /// <summary>Shows the page's caption.</summary>
    public Label tabNameText = null!;

    /// <summary>Switched on by the tutorial, and off by choosing the page.</summary>
    public SceneObject tutorialHighlight = null!;

    public MenuTab? data { get; private set; }

    public EventList<bool> onValueChanged => toggle.ValueChanged;
    public Toggle Toggle => toggle;

    public void Show(MenuTab tabData, ToggleGroup toggleGroup, Action<bool>? onIsOn)
    {
        data = tabData;
        connections.DisconnectAll();
        toggle.Group = toggleGroup;
        tabNameText.Text = LocalizationManager.Translate(tabData.name);
        connections += onValueChanged.Subscribe(isOn =>
        {
            onIsOn?.Invoke(isOn);
            if (isOn)
                tutorialHighlight.SetActive(false);
        });
    }
}
