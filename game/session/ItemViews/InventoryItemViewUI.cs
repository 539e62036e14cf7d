/// <summary>The cell of every item grid. It shows a slot, an item, or a bare definition with a count.</summary>
public sealed class InventoryItemViewUI : DragAndDropView, IClickTarget
{
    const int LargestShownCount = 999;

    /// <summary>Shows the number of units.</summary>
    public Label countText = null!;

    /// <summary>Shows the item's picture.</summary>
    public Image icon = null!;

    /// <summary>Marks the selected cell.</summary>
    public Image highlight = null!;

    /// <summary>Marks a locked slot or recipe.</summary>
    public UiRect lockView = null!;

    /// <summary>Covers the cell while it takes no clicks.</summary>
    public UiRect nonClickableView = null!;

    /// <summary>Shows the durability left.</summary>
    public Slider healtSlider = null!;

    /// <summary>Darkens what is of no use just now.</summary>
    public Image dark = null!;

    /// <summary>Shown while the slot is empty.</summary>
    public UiRect? emptyView;

    /// <summary>Opens the item's info window, and is shown while the cell is highlighted.</summary>
    public Button? infoBtn;

    /// <summary>When set, a panel drops only items whose definition is of exactly this class onto the cell.</summary>
    public Type? targetConfigType;

    /// <summary>The tutorial's marker, which a click puts out.</summary>
    public UiRect tutorialHighlight = null!;

    /// <summary>Raised by a click while the cell is clickable.</summary>
    public readonly EventList onClick = new();

    bool clickable = true;

    public InventorySlot? SlotModel { get; private set; }

    public InventoryItemConfig? Config { get; private set; }

    public bool Highlighted { get; private set; }

    public bool Clickable
    {
        get => clickable;
        set
        {
            clickable = value;
            nonClickableView.SetActive(!value);
        }
    }

    /// <summary>Like every form of Show, this ends all subscriptions in the cell's bag.</summary>
    public void Show(InventorySlot? slot, bool highlight = false)
    {
        connections.DisconnectAll();
        SlotModel = slot;
        if (slot is null)
            return;
        Lock(slot.slotLocked);
        dragable = !slot.slotLocked;
        Show(slot.Item, highlight);
    }

    public void Show(InventoryItemModel? item, bool highlight = false)
    {
        ShowConfig(item?.Config);
        Highlight(highlight);
        emptyView.SetActive(item is null);
        if (item is null)
            return;
        connections += countText.SetTextReactive(item.Count, Abbreviate);
        if (item.Config is not ({ isStackable: false } and IDestroyableItem wearing))
            return;
        healtSlider.SetActive(true);
        connections += healtSlider.SetReactiveValue(item.Health, wearing.Health);
    }

    public void Show(InventoryItemConfig? config, int count = 1)
    {
        ShowConfig(config);
        countText.Text = count.ToString();
    }

    public void Highlight(bool isOn)
    {
        Highlighted = isOn;
        highlight.SetActive(isOn);
        infoBtn.SetActive(isOn);
    }

    public void Lock(bool locked) => lockView.SetActive(locked);

    public void SetDark(bool value) => dark.SetActive(value);

    public void ShowTutorialHand(bool state) => tutorialHighlight.SetActive(state);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!clickable)
            return;
        ShowTutorialHand(false);
        onClick.Invoke();
    }

    static string Abbreviate(int count) => count > LargestShownCount ? $"{LargestShownCount}+" : count.ToString();

    void ShowConfig(InventoryItemConfig? config)
    {
        connections.DisconnectAll();
        Config = config;
        icon.Sprite = config?.icon;
        itemView.SetActive(config is not null);
        healtSlider.SetActive(false);
        connections += infoBtn.Subscribe(() => WindowManager.Instance.Show<ItemInfoScreen>()?.Show(config));
    }
}
