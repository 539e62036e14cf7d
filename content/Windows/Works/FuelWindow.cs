/*
 * Builds the window in which carried fuel is fed to the fire. Build looks up the free fuel, then
 * places Carried on the left and Firebox on the right; both store the controls they create in the
 * screen's fields. Firebox stacks the dial and its two states from Fire above the slots from
 * Slots. The screen object is the only link between these methods.
 */
namespace CinderHalt.Content;

/// <summary>The fuel that is carried on the left; the fire and the slots that feed it on the right.</summary>
static class FuelWindow
{
    const float DialSize = 116;

    public static SceneObject Build() =>
        Ui.Window<FuelScreen>(
            "fuel.title",
            screen =>
            {
                screen.closeHighlight = ItemUi.BeaconOn(screen.closeButton!);
                // The item is looked up by name while the window is being built, so its config
                // must be registered before then.
                screen.freeFuel = new(2, Assets.Get<InventoryItemConfig>("Coal"));
                return Ui.Row(Carried(screen), Firebox(screen)).Spaced(16).Across(Align.Stretch);
            }
        );

    static UiRect Carried(FuelScreen screen)
    {
        screen.splitBtn = Ui.Button("bag.split", Icons.Split);
        // The onboarding's script points at this button and at the inventory panel by their ids,
        // so a renamed id must be changed there too.
        screen.useBtn = Ui.PrimaryButton("fuel.use", Icons.Flame).WithKey(Key.Enter).KnownAs("stoke").Growing();
        screen.useBtn.Clicked.Wire(() => Sounds.Play("Stoke"));
        screen.useBtnHighlight = ItemUi.BeaconOn(screen.useBtn);
        return Ui.Column(
            Ui.Row(Ui.Icon(Icons.Bag), Ui.Heading("fuel.carried").OnOneLine()).Spaced(Theme.SmallGap),
            screen.fuelInventory = ItemUi.Panel(columns: 4).KnownAs("fuel-items"),
            WorksUi.Actions(screen.prompt = Ui.Hint("fuel.prompt"), screen.splitBtn, screen.useBtn)
        );
    }

    static UiRect Firebox(FuelScreen screen)
    {
        screen.freeFuelBtn = Ui.Button("fuel.free", Icons.Play);
        screen.upgradeBtn = Ui.Button("upgrade.title", Icons.ArrowUp);
        return Ui.Card(
                Fire(screen),
                Ui.Divider(),
                Ui.Spacer(),
                screen.trankInventory = Slots(),
                Ui.Hint("fuel.upgradeHint").Centered(),
                Ui.Spacer(),
                Ui.Row(screen.freeFuelBtn.Growing(), screen.upgradeBtn.Growing()).Spaced(Theme.SmallGap)
            )
            .Spaced(Theme.Gap)
            .Padded(16)
            .Wide(420);
    }

    static UiRect Fire(FuelScreen screen)
    {
        screen.progressFill = Ui.Box(Theme.Accent, Panel.Round).Covering();
        screen.progressFill.FillMode = FillMode.Radial;
        var flame = Ui.Icon(Icons.Flame, 60)
            .Carrying(
                new ImageColorLooper
                {
                    fromColor = Theme.Accent,
                    toColor = Theme.Gold,
                    duration = 0.9f,
                }
            );
        screen.burningView = State(
            flame,
            Ui.Heading("fuel.burning"),
            screen.timeText = Ui.Title().OfSize(36).Tinted(Theme.Accent)
        );
        screen.coldView = State(
            Ui.Icon(Icons.Flame, 60).Tinted(Theme.Line),
            Ui.Heading("fuel.cold"),
            Ui.Hint("fuel.coldHint")
        );
        // Three layers make a ring: the dark disc, the radial fill, and a cover inset by 9, which
        // is 116 - 18 = 98 across. The cover is made opaque so that the fill shows only around its
        // edge.
        var dial = Ui.Stack(
            Ui.Box(Theme.Well, Panel.Round).Covering(),
            screen.progressFill,
            Ui.Box(Theme.Window with { A = 1 }, Panel.Round).Covering(9)
        );
        // All three children float and so lend the stack no size; without the set height it would
        // collapse. The two states cover the same place, so only one should be visible at a time.
        // Their flame cell is as wide as the dial, which puts the text at 116 + 20 = 136 from the
        // left.
        return Ui.Stack(dial.Sized(DialSize).Pinned(Anchor.Left), screen.burningView, screen.coldView).High(DialSize);
    }

    /// <summary>A flame that lies on the dial, and two lines beside it.</summary>
    static UiRect State(Image flame, Label heading, Label detail) =>
        Ui.Row(Ui.Stack(flame).Sized(DialSize), Ui.Column(heading, detail).Spaced(2).Growing()).Spaced(20).Covering();

    /// <summary>The slots lie on a grid of padlocks, so that those still to be earned can be seen.</summary>
    static InventoryPanel Slots()
    {
        const int Columns = 3;
        var panel = new InventoryPanel
        {
            root = Ui.Grid(Columns),
            itemCellTemplate = WorksUi.SlotTemplate(Icons.Flame),
        };
        // The slot grid floats inside the padlock grid, so it is not laid out as one more cell.
        // Both must keep the same number of columns: the fifth slot then falls on the fifth
        // padlock, in the second row and second column.
        var padlocks = Ui.Grid(Columns, Enumerable.Range(0, TrankModel.SlotCount).Select(_ => WorksUi.LockedPlace()));
        // The panel is added to the row and not to its root, so the card that receives it lays out
        // padlocks and slots together.
        return Ui.Row(padlocks.Holding(panel.root.Pinned(Anchor.TopLeft)))
            .Justified(Align.Center)
            .SceneObject.Add(panel);
    }
}
