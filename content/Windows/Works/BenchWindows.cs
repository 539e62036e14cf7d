/*
 * Builds the bench window and the list of its recipes. Both public methods hand Ui.Window a
 * callback that creates the controls and stores them in the screen's fields while it lays them
 * out, so one pass yields both the tree and the references to it. Bench sets Carried beside Works,
 * which puts its slots together with Slot, Fuel, Line and Captioned. Recipes returns an empty
 * column as the container and Recipe as the template of a row.
 */
namespace CinderHalt.Content;

/// <summary>The backpack beside a bench, whose slots read from left to right like its recipes; and the list of those.</summary>
static class BenchWindows
{
    /// <summary>
    /// Shared by the material, product and fuel columns, so that the fuel slot stands in line with
    /// the material slot above it.
    /// </summary>
    const float SlotWidth = 104;

    public static SceneObject Bench() =>
        Ui.Window<BakeScreen>(
            screen => screen.titleText = Ui.Title(),
            screen => Ui.Row(Carried(screen), Works(screen)).Spaced(16).Across(Align.Stretch)
        );

    /// <summary>
    /// Ui.Window creates the screen with WindowOrder.Window (10) before this callback runs; raising
    /// it to Popup (20) puts the list above a bench that is still open.
    /// </summary>
    public static SceneObject Recipes() =>
        Ui.Window<AllReceiptsScreen>(
            "bench.recipes",
            screen =>
            {
                (screen.orderBy, screen.receiptViewTemplate) = (WindowOrder.Popup, new("Recipe", Recipe));
                return screen.container = Ui.Column().Spaced(Theme.SmallGap);
            }
        );

    static UiRect Carried(BenchScreen screen)
    {
        screen.prompt = Ui.Hint("bench.prompt");
        screen.fuelBtn = Ui.PrimaryButton("bench.addFuel", Icons.Flame).Growing();
        screen.materialBtn = Ui.Button("bench.load", Icons.ArrowRight).Growing();
        screen.onLoaded.Wire(() => Sounds.Play("Load"));
        return Ui.Column(
            screen.inventoryPanel = ItemUi.Panel(),
            WorksUi.Actions(screen.prompt, screen.fuelBtn, screen.materialBtn)
        );
    }

    static UiRect Works(BenchScreen screen)
    {
        screen.materialPanel = Slot(Icons.Bricks);
        screen.resultPanel = Slot(Icons.Star);
        var clock = Ui.Row(Ui.Icon(Icons.Clock, 20).Tinted(Theme.Muted), screen.timeText = Ui.Heading().OnOneLine());
        var work = Ui.Column(
            clock.Spaced(6).Justified(Align.Center),
            Ui.Row(Ui.Bar(out screen.progressFill, Theme.Good).Growing(), Ui.Icon(Icons.ChevronRight, 18)).Spaced(2)
        );
        screen.receiptsBtn = Ui.Button("bench.recipes", Icons.Tasks);
        screen.speedUpAd = Ui.Button("bench.speedUp", Icons.Play);
        // The width is fixed at 460: padding of 16 on each side leaves 428, and the two slot
        // columns of 104 leave at most 220 for the clock and bar, before gaps.
        return Ui.Card(
                screen.statusText = Ui.Heading().OnOneLine().Centered(),
                Line(
                    Captioned(screen.materialPanel, "bench.material"),
                    work,
                    Captioned(screen.resultPanel, "bench.product")
                ),
                screen.fuelPanel = Fuel(screen),
                Ui.Spacer(),
                Ui.Hint("bench.hint").Centered(),
                Ui.Row(screen.receiptsBtn.Growing(), screen.speedUpAd.Growing()).Spaced(Theme.SmallGap)
            )
            .Spaced(Theme.Gap)
            .Padded(16)
            .Wide(460);
    }

    /// <summary>The panel is the whole line, so that its bar and caption are hidden with it.</summary>
    static InventoryPanel Fuel(BenchScreen screen)
    {
        var panel = NewPanel(Icons.Flame);
        var gauge = Ui.Row(
            Ui.Icon(Icons.Flame).Tinted(Theme.Accent),
            Ui.Bar(out screen.fuelFill, Theme.Accent).Growing()
        );
        // Line needs three parts, so a narrow empty stack takes the right end and the bar can run
        // on where a second slot would stand.
        return Line(Captioned(panel.root, "bench.fuel"), gauge.Spaced(6), Ui.Stack().Wide(Theme.SmallGap))
            .SceneObject.Add(panel);
    }

    static UiRect Line(UiRect left, UiRect middle, UiRect right) =>
        Ui.Well(Ui.Row(left, middle.Growing(), right).Spaced(Theme.SmallGap)).Padded(Theme.SmallGap, Theme.Gap);

    /// <summary>
    /// The panel goes on its own root grid, so hiding its object leaves the caption in place,
    /// unlike in Fuel.
    /// </summary>
    static InventoryPanel Slot(Sprite emptyIcon)
    {
        var panel = NewPanel(emptyIcon);
        return panel.root.SceneObject.Add(panel);
    }

    /// <summary>
    /// The panel is on no object yet: the caller must add it to one, and that choice decides what
    /// is hidden with it.
    /// </summary>
    static InventoryPanel NewPanel(Sprite emptyIcon) =>
        new() { root = Ui.Grid(columns: 1), itemCellTemplate = WorksUi.SlotTemplate(emptyIcon) };

    static UiRect Captioned(Component slot, string key) =>
        Ui.Column(slot, Ui.Hint(key).OnOneLine().Centered()).Spaced(4).Across(Align.Center).Wide(SlotWidth);

    static SceneObject Recipe()
    {
        const float PictureSize = 60;
        const float NameWidth = 150;
        var view = new ReceiptView
        {
            materialView = ItemUi.Picture(PictureSize, counted: true),
            resultView = ItemUi.Picture(PictureSize, counted: true),
            materialName = Ui.Text().Wide(NameWidth),
            resultName = Ui.Text().InBold().Wide(NameWidth),
            timeText = Ui.Hint().OnOneLine().Centered(),
        };
        // Like the names at 150, the step has a fixed width, so the length of a text cannot push
        // the pictures out of line between rows.
        var step = Ui.Column(Ui.Icon(Icons.ArrowRight).Tinted(Theme.Accent), view.timeText).Spaced(2).Wide(72);
        return Ui.Card(Ui.Row(view.materialView, view.materialName, step, view.resultView, view.resultName))
            .Padded(Theme.SmallGap)
            .Carrying(view)
            .SceneObject;
    }
}
