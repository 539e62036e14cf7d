/*
 * Builds the bag window in one pass that both lays out the controls and stores them in the
 * EquipmentScreen. The window's callback calls Equipped, Carried and Selected in that order, one
 * for each column, and each fills in its own fields of the screen. Slot, Vital and Pair are the
 * small layouts that the columns repeat.
 */
namespace CinderHalt.Content;

/// <summary>From left to right: what is equipped, what is carried, and what can be done with the selected item.</summary>
static class BagWindow
{
    /// <summary>
    /// Shared by the slots and by the hunger and thirst readings, so that these keep the width of a
    /// slot.
    /// </summary>
    const float SlotWidth = 96;

    public static SceneObject Build() =>
        Ui.Window<EquipmentScreen>(
            "bag.title",
            screen =>
            {
                // Relies on the close button having been made before this callback runs.
                screen.closeHighlight = ItemUi.BeaconOn(screen.closeButton!);
                return Ui.Row(Equipped(screen), Carried(screen), Selected(screen)).Spaced(16).Across(Align.Stretch);
            },
            InputBindings.Get("Bag").key
        );

    /// <summary>
    /// Both quick slots carry the same caption; the key badge and the faint icon tell them apart.
    /// </summary>
    static UiRect Equipped(EquipmentScreen screen) =>
        Ui.Card(
                Ui.Heading("bag.equipped").Centered(),
                Ui.Row(
                    Slot(out screen.weapon, "bag.inHand", Icons.Axe),
                    Slot(out screen.backpack, "bag.onBack", Icons.Bag)
                ),
                Ui.Row(
                    Slot(out screen.health1, "bag.quickSlot", Icons.Food, "QuickSlot1"),
                    Slot(out screen.health2, "bag.quickSlot", Icons.Heart, "QuickSlot2")
                ),
                Ui.Spacer(),
                Ui.Divider(),
                Vitals(screen)
            )
            .Spaced(Theme.Gap)
            .Padded(16);

    /// <summary>
    /// Hands the cell back through the out parameter, so that the caller can store it in a screen
    /// field while the returned column goes into the layout. Without an action the slot gets no key
    /// badge, as with the weapon and the backpack.
    /// </summary>
    static UiRect Slot(out InventoryItemViewUI cell, string captionKey, Sprite emptyIcon, string? action = null)
    {
        cell = ItemUi.Cell(emptyIcon: emptyIcon);
        if (action is not null)
            cell.Holding(Ui.KeyBadge(InputBindings.Get(action).key).Pinned(Anchor.TopLeft, -5, 5));
        return Ui.Column(cell, Ui.Hint(captionKey).OnOneLine().Centered()).Spaced(4).Wide(SlotWidth);
    }

    /// <summary>
    /// An assignment yields the value it stores, so each control goes into its screen field and
    /// into the layout in one expression.
    /// </summary>
    static UiRect Vitals(EquipmentScreen screen) =>
        Ui.Column(
            Vital(Icons.Heart, Theme.Bad, screen.healthSlider = Ui.Meter(Theme.Bad).High(12)),
            Ui.Row(
                Vital(Icons.Food, Theme.Accent, screen.hungerText = Ui.Text().InBold().OnOneLine()).Wide(SlotWidth),
                Vital(Icons.Drop, Theme.Water, screen.thirstText = Ui.Text().InBold().OnOneLine()).Wide(SlotWidth)
            )
        );

    static UiRect Vital(Sprite icon, Color color, Component value) =>
        Ui.Row(Ui.Icon(icon, 22).Tinted(color), value.Growing()).Spaced(Theme.SmallGap);

    static UiRect Carried(EquipmentScreen screen) =>
        Ui.Column(
            screen.inventory = ItemUi.Panel().KnownAs("bag-items"),
            Ui.Hint("bag.moveHint").OnOneLine().Centered()
        );

    static UiRect Selected(EquipmentScreen screen)
    {
        // The empty stack only takes up height, which pushes the icon and the hint down the card.
        var prompt = Ui.Column(
            Ui.Stack().High(110),
            Ui.Icon(Icons.Hand, 44).Tinted(Theme.Muted),
            Ui.Hint("bag.prompt").Centered().Wide(220)
        );
        // Made ahead of the layout because the beacon needs the finished button to attach to.
        screen.equipBtn = Ui.PrimaryButton("bag.equip", Icons.ArrowLeft).KnownAs("bag-equip");
        screen.equipBtnHighlight = ItemUi.BeaconOn(screen.equipBtn);
        return Ui.Card(
                screen.details = ItemUi.Details(ItemUi.Portrait(pictureSize: 112), prompt),
                Ui.Spacer(),
                Pair(screen.useBtn = Ui.PrimaryButton("bag.use", Icons.Tick), screen.equipBtn),
                Pair(
                    screen.splitBtn = Ui.Button("bag.split", Icons.Split),
                    screen.deleteBtn = Ui.Button("bag.drop", Icons.ArrowDown).KnownAs("bag-drop")
                )
            )
            .Padded(16)
            .Wide(340);
    }

    static UiRect Pair(Button left, Button right) =>
        Ui.Row(left.Padded(8, 0).Growing(), right.Padded(8, 0).Growing()).Spaced(Theme.SmallGap);
}
