/*
 * Builds the crafting window: a grid for recipes under filter tabs on the left, and a card for the
 * selected recipe on the right. Filter and Recipe each fill a component with the controls they
 * create and then add it to the object that holds them. The grid and the parts list are left empty
 * here, and the screen and the panel get templates for their entries. Celebrate runs through the
 * panel's onCraft callback.
 */
namespace CinderHalt.Content;

/// <summary>The recipes under their filter tabs, and beside them what the selected one needs.</summary>
static class CraftingWindow
{
    /// <summary>
    /// The grid and the shelf behind it must agree on this, or the faint places would not line up
    /// with the cells. With 4 rows the shelf shows 24 places.
    /// </summary>
    const int Columns = 6;

    public static SceneObject Build() =>
        Ui.Window<CraftingScreen>(
            "crafting.title",
            screen =>
            {
                screen.closeHighlight = ItemUi.BeaconOn(screen.closeButton!);
                (screen.craftingContainer, screen.itemViewTemplate) = (Ui.Grid(Columns), ItemUi.CellTemplate());
                // Registers the grid under the id "recipes", together with the window it belongs
                // to.
                screen.craftingContainer.Carrying(
                    new UIPatchComponent
                    {
                        id = "recipes",
                        window = screen,
                        targetContainer = screen.craftingContainer,
                    }
                );
                var recipes = Ui.Column(
                    screen.filterView = Filter(),
                    ItemUi.Shelf(screen.craftingContainer, Columns, rows: 4),
                    Ui.Hint("crafting.hint").OnOneLine().Centered()
                );
                return Ui.Row(recipes, screen.craftingPanel = Recipe()).Spaced(16).Across(Align.Stretch);
            },
            InputBindings.Get("Crafting").key
        );

    /// <summary>A row that names a part and says how many of it the player has and needs.</summary>
    public static Template<CraftingPartView> PartTemplate() => new("Part", Part);

    /// <summary>
    /// The component goes onto the object of the tab row only after its toggles have been assigned,
    /// so it is never attached half filled.
    /// </summary>
    static FilterComponent Filter()
    {
        var filter = new FilterComponent();
        return Ui.Tabs(
                filter.allToggle = Tab("crafting.all"),
                filter.instrumentsToggle = Tab("crafting.tools"),
                filter.buildingToggle = Tab("crafting.materials"),
                filter.foodToggle = Tab("crafting.care"),
                filter.weaponToggle = Tab("crafting.weapons")
            )
            .SceneObject.Add(filter);

        // Growing lets the five tabs share the width of the row.
        static Toggle Tab(string key) => Ui.Tab(key).Padded(6, 0).Growing();
    }

    static CraftingPanel Recipe()
    {
        var panel = new CraftingPanel
        {
            resultView = ItemUi.Picture(96, counted: true),
            resultItemName = Ui.Heading(),
            resultDescription = Ui.Hint(),
            partsContainer = Ui.Column().Spaced(6),
            partViewTemplate = PartTemplate(),
            inventoryIsFullText = Ui.Text("bag.full").Centered().Tinted(Theme.Bad),
            adBtn = Ui.Button("crafting.free", Icons.Play).High(40),
            craftBtn = Ui.PrimaryButton("crafting.craft", Icons.Anvil).WithKey(Key.Enter).KnownAs("craft"),
        };
        // Starts with an alpha of 0 instead of being hidden, so it keeps its place in the row and
        // only its alpha has to change.
        var done = Ui.Hint("crafting.done").InBold().OnOneLine().Tinted(Theme.Good with { A = 0 });
        // The callback looks up the result's icon when it is called and not here, while the note
        // is captured directly.
        panel.onCraft = () => Celebrate(panel.resultView.icon.Transform, done);
        panel.tutorialHighlight = ItemUi.BeaconOn(panel.craftBtn);
        return Ui.Card(
                ItemUi.Captioned(panel.resultView, panel.resultItemName, panel.resultDescription),
                Ui.Row(Ui.Hint("crafting.needs").InBold().Growing(), done),
                panel.partsContainer,
                Ui.Spacer(),
                panel.inventoryIsFullText,
                panel.adBtn,
                panel.craftBtn
            )
            .Padded(16)
            .Wide(400)
            .SceneObject.Add(panel);
    }

    /// <summary>The bag is not in view, so the picture jumps and a note says where the result went.</summary>
    static void Celebrate(Transform picture, Label note)
    {
        // Tweens from an earlier craft have to stop before the values are reset. Otherwise a
        // second craft within 1.7 seconds would leave the old fade running against the new one.
        Tween.KillAll(picture);
        Tween.KillAll(note);
        (picture.LocalScale, note.Alpha) = (new(1.4f), 1);
        // Shrinks from the 1.4 set above back to normal size.
        picture.TweenScale(Vector3.One, 0.35f);
        // The note stays at full alpha for 1.2 seconds and is gone after 1.7.
        note.TweenAlpha(0, 0.5f).Delayed(1.2f);
    }

    /// <summary>
    /// Creates a new view on each call, so that rows share no controls.
    /// </summary>
    static SceneObject Part()
    {
        var view = new CraftingPartView
        {
            itemView = ItemUi.Picture(44),
            itemName = Ui.Text().OnOneLine(),
            counter = Ui.Heading().OnOneLine(),
            lockView = Ui.Icon(Icons.Close, 16).Tinted(Theme.Bad).Rect,
        };
        return Ui.Row(view.itemView, view.itemName.Growing(), view.lockView, view.counter, Ui.Stack())
            .Padded(3)
            .Carrying(new Panel { Color = Theme.Well, Radius = Theme.Radius }, view)
            .SceneObject;
    }
}
