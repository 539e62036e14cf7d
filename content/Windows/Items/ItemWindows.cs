/*
 * Ties each item screen type to the method that builds its window. Register passes the methods
 * themselves and not their results, so the call does not build a window. The item info window is
 * simple enough to be built here, by Info, with Stat as the template for its entries.
 */
namespace CinderHalt.Content;

/// <summary>The windows in which items are carried, moved, looked at and made.</summary>
static class ItemWindows
{
    public static void Register()
    {
        WindowTemplates.Add<EquipmentScreen>(BagWindow.Build);
        WindowTemplates.Add<BoxScreen>(BoxWindow.Build);
        WindowTemplates.Add<CraftingScreen>(CraftingWindow.Build);
        WindowTemplates.Add<ItemInfoScreen>(Info);
    }

    static SceneObject Info() =>
        Ui.Window<ItemInfoScreen>(
            "info.title",
            screen =>
            {
                // Gives this window the popup order, which the other three do not set here.
                screen.orderBy = WindowOrder.Popup;
                screen.statViewTemplate = new("Stat", Stat);
                return Ui.Column(
                        screen.panel = ItemUi.Banner(pictureSize: 128),
                        screen.container = Ui.Row().Spaced(Theme.SmallGap)
                    )
                    .Spaced(16)
                    .Wide(480);
            }
        );

    static SceneObject Stat()
    {
        var view = new StatView { statText = Ui.Text().InBold().OnOneLine().Centered() };
        return Ui.Card(view.statText).Growing().Carrying(view).SceneObject;
    }
}
