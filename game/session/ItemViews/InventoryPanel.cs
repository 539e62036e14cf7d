/// <summary>Shows the slots of an inventory as cells, between which items are dragged or moved with two taps.</summary>
public sealed class InventoryPanel : ConnectableComponent
{
    /// <summary>The parent of the cells.</summary>
    public UiRect root = null!;

    /// <summary>What the cells are made from.</summary>
    public Template<InventoryItemViewUI> itemCellTemplate = null!;

    /// <summary>The cell whose item the next tap moves. It may belong to another panel, or to none.</summary>
    readonly Reactive<InventoryItemViewUI?> lastClickedSlot = new();

    Action<InventoryItemViewUI>? beforeMove;
    InventoryItemViewUI? pressedCell;
    bool clickForReplace;
    bool isPointerDown;

    public Presenter<InventorySlot, InventoryItemViewUI>? presenter { get; private set; }

    /// <param name="onSelectSlot">Gets a clicked cell, or null for an empty one.</param>
    /// <param name="onDrop">Gets the cell whose item is about to be moved.</param>
    /// <param name="lockAllByPredicate">Which slots to darken; it does not lock them.</param>
    /// <param name="clickReplace">Whether tapping an item and then a slot moves it. One panel of a window is enough.</param>
    public void Show(
        InventoryInstance inventory,
        Action<InventoryItemViewUI?>? onSelectSlot = null,
        Action<InventoryItemViewUI>? onDrop = null,
        Func<InventorySlot, bool>? showAllByPredicate = null,
        Func<InventorySlot, bool>? lockAllByPredicate = null,
        IReadOnlyReactive<InventoryItemViewUI?>? currentHighlighted = null,
        bool clickReplace = false
    )
    {
        connections.DisconnectAll();
        (clickForReplace, beforeMove) = (clickReplace, onDrop);
        var slots = inventory.Slots.FindAllReactive(showAllByPredicate ?? (_ => true));
        connections += slots;
        connections += presenter = ReactiveQueries.Present(slots, itemCellTemplate, root, ShowCell);
        connections += lastClickedSlot.Buffer(MoveByTaps);

        void ShowCell(InventoryItemViewUI cell, InventorySlot slot)
        {
            cell.Show(slot, highlight: currentHighlighted?.Value == cell);
            cell.SetDark(lockAllByPredicate?.Invoke(slot) == true);
            cell.connections += cell.onDrop.Subscribe(hits => Drop(cell, hits));
            cell.connections += cell.onClick.Subscribe(() => onSelectSlot?.Invoke(slot.Item is null ? null : cell));
        }
    }

    protected override void LateUpdate()
    {
        if (!clickForReplace)
            return;
        if (Input.WasPressed(Key.LeftButton))
            (isPointerDown, pressedCell) = (true, CellUnderPointer());
        if (!isPointerDown || !Input.WasReleased(Key.LeftButton))
            return;
        isPointerDown = false;
        HandleClick();
    }

    // A window closed by a key gets no tap that would clear the source.
    protected override void OnDisabled() => (isPointerDown, lastClickedSlot.value) = (false, null);

    static InventoryItemViewUI? CellUnderPointer() =>
        UiSystem.TopAt(InteractionsController.GetPointerEventData().Position)?.Get<InventoryItemViewUI>();

    void HandleClick()
    {
        // A release over another cell ends a drag, which has done its own moving.
        if (CellUnderPointer() is not { SlotModel: { slotLocked: false } slot } cell || cell != pressedCell)
        {
            lastClickedSlot.value = null;
            return;
        }
        if (lastClickedSlot.value is null && slot.Item is null)
            return;
        lastClickedSlot.value = cell;
        if (lastClickedSlot.PrevValue is not null)
            lastClickedSlot.value = null;
    }

    void MoveByTaps(InventoryItemViewUI? source, InventoryItemViewUI? target)
    {
        if (source?.SlotModel?.Item is not { } item || target?.SlotModel is not { } slot)
            return;
        if (slot.Item is not null && slot.Item.Config != item.Config)
            return;
        Move(source, slot);
        lastClickedSlot.value = null;
    }

    void Drop(InventoryItemViewUI dragged, IEnumerable<SceneObject> hits)
    {
        if (dragged.SlotModel?.Item?.Config.GetType() is not { } kind)
            return;
        var target = hits.Select(hit => hit.Get<InventoryItemViewUI>())
            .FirstOrDefault(cell => cell is not null && (cell.targetConfigType ?? kind) == kind);
        if (target?.SlotModel is { slotLocked: false } slot)
            Move(dragged, slot);
    }

    void Move(InventoryItemViewUI source, InventorySlot target)
    {
        var slot = source.SlotModel!;
        beforeMove?.Invoke(source);
        slot.MoveTo(target);
    }
}
