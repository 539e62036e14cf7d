/// <summary>Lists what waits in the mail inbox.</summary>
public sealed class MailScreen : AnimatedWindowBase
{
    /// <summary>The parent of the rows.</summary>
    public UiRect container = null!;

    /// <summary>A row.</summary>
    public Template<MailItem> itemPrefab = null!;

    public override void OnOpened()
    {
        base.OnOpened();
        var waiting = ServiceLocator
            .Resolve<UserInventoryService>()
            .mail.Slots.FindAllReactive(slot => slot.Item is not null);
        connections += waiting;
        connections += ReactiveQueries.Present(waiting, itemPrefab, container, (row, slot) => row.Show(slot));
    }
}
