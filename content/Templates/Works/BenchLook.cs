namespace CinderHalt.Content;

/// <summary>Shows from outside whether a bench is at work, on what, and whether there is something to collect.</summary>
public sealed class BenchLook : Component
{
    /// <summary>On while it works.</summary>
    public required RunningEffects effects;

    /// <summary>Enabled while it works.</summary>
    public Component[] movers = [];

    /// <summary>Shows the material while it works, where that lies in the open.</summary>
    public MeshRenderer? materialView;

    /// <summary>Shows the product that waits.</summary>
    public required MeshRenderer productView;

    BanchView bench = null!;
    BuildingPart part = null!;
    (ReceiptConfig? Recipe, InventoryItemConfig? Product) shown;

    protected override void Wake() => (bench, part) = (GetInParents<BanchView>()!, GetInParents<BuildingPart>()!);

    protected override void Update()
    {
        var state =
            part.m_State == BuildingPart.StateType.PREVIEW ? default : (bench.RecipeAtWork, bench.WaitingProduct);
        if (state == shown)
            return;
        shown = state;
        effects.Show(shown.Recipe is not null);
        foreach (var mover in movers)
            mover.Enabled = effects.IsOn;
        Lay(materialView, shown.Recipe?.material);
        Lay(productView, shown.Product);
    }

    static void Lay(MeshRenderer? view, InventoryItemConfig? item)
    {
        view.SetActive(item is not null);
        if (item is not null)
            view?.Mesh = DropTemplates.Lying(item.Id);
    }
}
