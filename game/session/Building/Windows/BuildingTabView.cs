/// <summary>The card of one part in the building window.</summary>
public sealed class BuildingTabView : ConnectableComponent
{
    /// <summary>Chooses the part.</summary>
    public Button mainBtn = null!;

    /// <summary>Shows the part's name.</summary>
    public Label buildingName = null!;

    /// <summary>Shows the part's thumbnail.</summary>
    public Image icon = null!;

    /// <summary>Shown while the part cannot be chosen.</summary>
    public Image completed = null!;

    /// <summary>Holds the costs.</summary>
    public UiRect resourceContainer = null!;

    /// <summary>One cost.</summary>
    public Template<UIResourceSlot> resourceSlotTemplate = null!;

    /// <summary>Switched on by the tutorial, and off by a click.</summary>
    public SceneObject tutorialHighlight = null!;

    /// <summary>Runs after the window has answered a click.</summary>
    public Action? onClick;

    public BuildingTab? data { get; private set; }

    public Button ButtonRef => mainBtn;

    public void Show(BuildingTab tabData, Action? onClick, bool interractable)
    {
        data = tabData;
        connections.DisconnectAll();
        buildingName.Text = tabData.name;
        icon.Sprite = tabData.icon;
        mainBtn.Interactable = interractable;
        completed.SetActive(!interractable);

        connections += mainBtn.Subscribe(() =>
        {
            tutorialHighlight.SetActive(false);
            onClick?.Invoke();
            this.onClick?.Invoke();
        });
        connections += UIResourceSlot.Present(tabData.GetResources(), resourceSlotTemplate, resourceContainer);
    }
}
