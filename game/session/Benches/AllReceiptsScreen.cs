/// <summary>Lists what a bench can make.</summary>
public sealed class AllReceiptsScreen : AnimatedWindowBase
{
    /// <summary>The parent of the rows.</summary>
    public UiRect container = null!;

    /// <summary>What the rows are made from.</summary>
    public Template<ReceiptView> receiptViewTemplate = null!;

    public void Show(List<ReceiptConfig> receipts) =>
        connections += ReactiveQueries.Present(
            receipts,
            receiptViewTemplate,
            container,
            (row, receipt) => row.Show(receipt)
        );
}
