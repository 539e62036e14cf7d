namespace CinderHalt.Content;

/// <summary>The parts from which every window that shows items is built.</summary>
public static class ItemUi
{
    /// <summary>Room around a scrolling grid, so that the beacons of its outer cells are not clipped.</summary>
    const float GridMargin = 6;

    /// <summary>A full-size cell, for presenters.</summary>
    public static Template<InventoryItemViewUI> CellTemplate() => new("Item cell", () => Cell().SceneObject);

    /// <summary>A cell for a slot, an item or a definition, with every overlay off.</summary>
    /// <param name="emptyIcon">Hints at what belongs into the slot while it is empty.</param>
    public static InventoryItemViewUI Cell(float size = Theme.CellSize, Sprite? emptyIcon = null)
    {
        var cell = new InventoryItemViewUI
        {
            icon = Ui.Picture(null, size * 0.8f),
            countText = CountLabel(),
            healtSlider = Ui.Meter(Theme.Good).Sized(size - 38, 5).Pinned(Anchor.BottomLeft, 7, 7).Hidden(),
            emptyView = Ui.Icon(emptyIcon, size * 0.46f)
                .Tinted(Theme.Text with { A = emptyIcon is null ? 0 : 0.16f })
                .Rect,
            dark = Ui.Box(Theme.Window with { A = 0.62f }).Covering().Hidden(),
            highlight = Ui.Selection().Tinted(Theme.Accent with { A = 0.06f }).Hidden(),
            lockView = Ui.Icon(Icons.Lock, 18).Pinned(Anchor.TopLeft, 5, -5).Hidden().Rect,
            nonClickableView = Ui.Box(Theme.Window with { A = 0.7f }).Covering().Hidden().Rect,
            infoBtn = Ui.IconButton(Icons.Info, 26).Pinned(Anchor.TopRight, 3, 3).Hidden(),
            tutorialHighlight = Ui.Beacon(),
        };
        cell.itemView = Ui.Stack(cell.icon, cell.countText, cell.healtSlider).Named("Item").Sized(size).Hidden();
        return Ui.Cell(cell.emptyView, cell.itemView, cell.dark, cell.highlight, cell.lockView, cell.nonClickableView)
            .Holding(cell.tutorialHighlight, cell.infoBtn)
            .Sized(size)
            .SceneObject.Add(cell);
    }

    /// <summary>A cell that is only looked at: it does not answer the pointer.</summary>
    public static InventoryItemViewUI Picture(float size, bool counted = false)
    {
        var cell = Cell(size).Carrying(new UiGroup { BlocksPointer = false });
        cell.countText.SetActive(counted);
        return cell;
    }

    /// <summary>The number in the corner of a cell, on a backing that keeps it readable over a pale picture.</summary>
    public static Label CountLabel() =>
        Ui.Box(Theme.Plate, radius: 6)
            .SceneObject.Add(new Label { FontSize = 14, Color = Theme.Text })
            .InBold()
            .OnOneLine()
            .Centered()
            .AtLeastWide(23)
            .High(18)
            .Pinned(Anchor.BottomRight, -4, 4);

    /// <summary>An inventory in a well. Places that it has no slots for show faintly; with more slots it scrolls.</summary>
    public static InventoryPanel Panel(int columns = 6, int rows = 4)
    {
        var panel = new InventoryPanel { root = Ui.Grid(columns), itemCellTemplate = CellTemplate() };
        return Shelf(panel.root, columns, rows).SceneObject.Add(panel);
    }

    /// <summary>The well of a <see cref="Panel"/>, around any grid of cells.</summary>
    public static UiRect Shelf(UiRect grid, int columns, int rows)
    {
        var places = Ui.Grid(
            columns,
            Enumerable.Range(0, columns * rows).Select(_ => Ui.Box(Theme.Text with { A = 0.025f }))
        );
        var content = Ui.Column(places.Pinned(Anchor.TopLeft, GridMargin, -GridMargin), grid).Padded(GridMargin);
        var height = rows * (Theme.CellSize + Theme.SmallGap) - Theme.SmallGap + 2 * GridMargin;
        // The gap on the left matches the scroll lane on the right.
        return Ui.Well(Ui.Row(Ui.Stack().Wide(4), Ui.Scroll(content).High(height))).Padded(0, 10);
    }

    /// <summary>An item's picture over its name and description.</summary>
    public static ItemInfoPanel Portrait(float pictureSize)
    {
        var panel = NewInfo(pictureSize);
        return Ui.Column(panel.itemView, panel.itemName.Centered(), panel.description.Centered())
            .Spaced(Theme.SmallGap)
            .SceneObject.Add(panel);
    }

    /// <summary>An item's picture beside its name and description.</summary>
    public static ItemInfoPanel Banner(float pictureSize)
    {
        var panel = NewInfo(pictureSize);
        return Captioned(panel.itemView, panel.itemName, panel.description).SceneObject.Add(panel);
    }

    /// <summary>A picture with a heading and a text to its right.</summary>
    public static UiRect Captioned(InventoryItemViewUI picture, Label heading, Label text) =>
        Ui.Row(picture, Ui.Column(heading, text).Spaced(2).Growing()).Spaced(14);

    /// <summary>Shows a <see cref="Portrait"/> or <see cref="Banner"/> of the selected item, or else a prompt.</summary>
    public static SelectionDetails Details(ItemInfoPanel panel, UiRect prompt) =>
        Ui.Column(panel.Hidden(), prompt).SceneObject.Add(new SelectionDetails { panel = panel, prompt = prompt });

    /// <summary>Puts a hidden beacon on a control, for a tutorial to switch on.</summary>
    public static UiRect BeaconOn(Component control, float radius = Theme.Radius)
    {
        var beacon = Ui.Beacon(radius);
        control.Holding(beacon);
        return beacon;
    }

    static ItemInfoPanel NewInfo(float pictureSize) =>
        new()
        {
            itemView = Picture(pictureSize),
            itemName = Ui.Heading(),
            description = Ui.Hint(),
        };
}
