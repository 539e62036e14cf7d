namespace CinderHalt.Content;

/// <summary>The parts that the windows of the firebox and the benches share.</summary>
static class WorksUi
{
    /// <summary>A cell that hints at what belongs into it while it is empty.</summary>
    public static Template<InventoryItemViewUI> SlotTemplate(Sprite emptyIcon) =>
        new("Slot", () => ItemUi.Cell(emptyIcon: emptyIcon).SceneObject);

    /// <summary>A sunken square with a faint padlock.</summary>
    public static Panel LockedPlace() =>
        Ui.Box(Theme.Well).Sized(Theme.CellSize).Holding(Ui.Icon(Icons.Lock, 26).Tinted(Theme.Line));

    /// <summary>One place for the buttons of the selected item, and for the prompt that is shown in their stead.</summary>
    public static UiRect Actions(Label prompt, params Button[] buttons) =>
        Ui.Stack(prompt.Centered().Covering(), Ui.Row(buttons).Spaced(Theme.SmallGap).Covering())
            .High(Theme.ButtonHeight);
}
