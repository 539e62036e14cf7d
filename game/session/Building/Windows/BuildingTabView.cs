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

    /// <summary>The mark on <see cref="completed"/>: a tick for a part that stands already, else a lock.</summary>
    public Image? completedIcon;

    /// <summary>The mark and the colour of <see cref="completed"/> for a part that can stand only once and does.</summary>
    public (Sprite? Icon, Color Plate) builtLook;

    /// <summary>The mark and the colour of <see cref="completed"/> for a part that cannot be chosen yet.</summary>
    public (Sprite? Icon, Color Plate) lockedLook;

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

    /// <param name="isBuilt">Whether the part cannot be chosen because it stands already, which is told apart from a
    /// part that is locked, so that a tick never marks what has not been built.</param>
    public void Show(BuildingTab tabData, Action? onClick, bool interractable, bool isBuilt = false)
    {
        data = tabData;
        connections.DisconnectAll();
        buildingName.Text = tabData.name;
        icon.Sprite = tabData.icon;
        mainBtn.Interactable = interractable;
        completed.SetActive(!interractable);
        var (mark, plate) = isBuilt ? builtLook : lockedLook;
        if (completedIcon is not null && mark is not null)
            (completedIcon.Sprite, completed.Color) = (mark, plate);

        connections += mainBtn.Subscribe(() =>
        {
            tutorialHighlight.SetActive(false);
            onClick?.Invoke();
            this.onClick?.Invoke();
        });
        connections += UIResourceSlot.Present(tabData.GetResources(), resourceSlotTemplate, resourceContainer);
    }
}
