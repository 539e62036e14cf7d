/*
 * Builds the window for moving items between the backpack and a container, storing each control in
 * the BoxScreen as it is laid out. Side makes each half, a title with its button over an inventory
 * panel, and Selected makes the bar below. The window is given the same key as the bag.
 */
namespace CinderHalt.Content;

/// <summary>The backpack on the left and the container on the right, over a bar for the selected item.</summary>
static class BoxWindow
{
    public static SceneObject Build() =>
        Ui.Window<BoxScreen>(
            "box.title",
            screen =>
            {
                // Both buttons exist before the halves that take them. Their arrows point the way
                // the items go: right into the container, left into the backpack.
                screen.putAll = Ui.Button("box.putAll", Icons.ArrowRight);
                screen.takeAll = Ui.PrimaryButton("box.takeAll", Icons.ArrowLeft);
                var sides = Ui.Row(
                    Side(Icons.Bag, "bag.carried", screen.putAll, screen.inventoryPanel = ItemUi.Panel()),
                    Side(Icons.Chest, "box.inside", screen.takeAll, screen.boxPanel = ItemUi.Panel())
                );
                return Ui.Column(sides.Spaced(16), Selected(screen));
            },
            InputBindings.Get("Bag").key
        );

    static UiRect Side(Sprite icon, string titleKey, Button moveAll, InventoryPanel panel) =>
        Ui.Column(
                Ui.Row(Ui.Icon(icon), Ui.Heading(titleKey).OnOneLine().Growing(), moveAll.High(40))
                    .Spaced(Theme.SmallGap)
                    .High(40),
                panel
            )
            .Spaced(Theme.SmallGap);

    static UiRect Selected(BoxScreen screen)
    {
        screen.details = ItemUi.Details(ItemUi.Banner(pictureSize: 60), Ui.Hint("box.prompt").Centered().Rect);
        // The details start from no width and grow into what the five buttons leave, so a long
        // name does not claim room of its own.
        var bar = Ui.Row(
            screen.details.Wide(0).Growing(),
            screen.useBtn = Ui.Button("bag.use", Icons.Tick),
            screen.equipBtn = Ui.Button("bag.equip", Icons.Hand),
            screen.splitBtn = Ui.Button("bag.split", Icons.Split),
            screen.takeBtn = Ui.PrimaryButton("box.take", Icons.ArrowLeft),
            screen.putBtn = Ui.PrimaryButton("box.put", Icons.ArrowRight)
        );
        return Ui.Card(bar.Spaced(Theme.SmallGap).High(68)).Padded(Theme.Gap, Theme.SmallGap);
    }
}
