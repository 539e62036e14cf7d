/// <summary>Leaves one cell of an item list clickable, and announces its click.</summary>
public sealed class UIPatchComponent : TaskComponentBase
{
    /// <summary>The window of the list; nothing reads this.</summary>
    public WindowBase? window;

    /// <summary>The parent of the cells.</summary>
    public required UiRect targetContainer;

    Connections _connections = new();
    List<InventoryItemViewUI> itemsViews = [];

    public void RefreshItems() =>
        itemsViews = targetContainer
            .GetFirstLevelComponentsInChildren<InventoryItemViewUI>(includeInactive: true)
            .FindAll(cell => cell.SceneObject.IsActive);

    public void Show(InventoryItemConfig config)
    {
        var selected = itemsViews.Find(cell => cell.Config == config);
        foreach (var cell in itemsViews)
            cell.Clickable = cell == selected;
        if (selected is null)
            return;

        _connections += selected.onClick.Subscribe(() =>
        {
            TaskEvents.RaiseUiClick(new(id));
            _connections.DisconnectAll();
        });
        selected.ShowTutorialHand(true);
    }

    protected override void Start()
    {
        RefreshItems();
        base.Start();
    }
}
