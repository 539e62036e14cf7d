/// <summary>One recipe of a bench: the material, the time that it takes, and the product.</summary>
public sealed class ReceiptView : Component
{
    /// <summary>Show the two items.</summary>
    public InventoryItemViewUI materialView = null!,
        resultView = null!;

    /// <summary>Name them.</summary>
    public Label materialName = null!,
        resultName = null!;

    /// <summary>Shows the time for one product.</summary>
    public Label timeText = null!;

    public void Show(ReceiptConfig receipt)
    {
        materialView.Show(receipt.material);
        resultView.Show(receipt.result);
        (materialName.Text, resultName.Text) = (receipt.material.Name, receipt.result.Name);
        timeText.Text = LocalizationManager.Duration(receipt.timer);
    }
}
