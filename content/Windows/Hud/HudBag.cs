namespace CinderHalt.Content;

/// <summary>The buttons that open the bag and the crafting window, and the two quick slots.</summary>
static class HudBag
{
    const float SlotSize = 64;

    public static void AddTo(HudLayout hud)
    {
        var screen = hud.Screen;
        screen.equipmentBtn = hud.AddMenuButton(Icons.Bag, "bag.title", "Bag");
        screen.craftingBtn = hud.AddMenuButton(Icons.Anvil, "crafting.title", "Crafting");
        screen.equipHighlight = ItemUi.BeaconOn(screen.equipmentBtn, Panel.Round);
        screen.craftHighlight = ItemUi.BeaconOn(screen.craftingBtn, Panel.Round);
        hud.BottomCentre.Holding(Ui.Row(QuickSlot(0), QuickSlot(1)).Named("Quick slots"));
    }

    // An outline stays where an empty slot is, so that the other one keeps its place.
    static Panel QuickSlot(int index)
    {
        var slot = new FastEquipSlot
        {
            idx = index,
            icon = Ui.Picture(null, SlotSize * 0.8f),
            countText = ItemUi.CountLabel(),
        };
        var face = Face($"Quick slot {index + 1}", strength: 1).Holding(slot.icon, slot.countText).Carrying(slot);
        slot.btn = Ui.Clickable(face).WithAction($"QuickSlot{index + 1}");
        return Face("Place", strength: 0.35f).Holding(face);
    }

    static Panel Face(string name, float strength) =>
        Ui.Part(
                name,
                new Panel
                {
                    Color = Theme.Plate with { A = Theme.Plate.A * strength },
                    Radius = Theme.Radius + 2,
                    BorderColor = Theme.Text with { A = 0.3f * strength },
                    BorderWidth = 1.5f,
                }
            )
            .Sized(SlotSize);
}
