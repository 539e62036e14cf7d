namespace CinderHalt.Content;

/// <summary>How the costs of building parts are shown.</summary>
static class CostViews
{
    public static Template<UIResourceSlot> Slot() => new("Cost", BuildSlot);

    /// <summary>A row of costs, hidden until it has some to show.</summary>
    public static ResourcesScreen Panel()
    {
        var row = Ui.Row().Named("Costs").Hidden();
        return row.SceneObject.Add(new ResourcesScreen { container = row, slotPrefab = Slot() });
    }

    static SceneObject BuildSlot()
    {
        var slot = new UIResourceSlot { m_IconImage = Ui.Picture(null, 30), m_AmountText = Ui.Heading().OnOneLine() };
        return Ui.Row(slot.m_IconImage, slot.m_AmountText).Spaced(4).Carrying(slot).SceneObject;
    }
}
