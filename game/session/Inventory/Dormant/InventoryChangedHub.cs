/// <summary>Hears of everything that enters the backpack, and as yet shows nothing for it.</summary>
public sealed class InventoryChangedHub : ConnectableComponent
{
    /// <summary>Meant for the picture of the added item.</summary>
    public Image? icon;

    /// <summary>Meant for the picture's animation.</summary>
    public Tween? tween;

    public void Push(InventoryItemConfig config, int count) { }

    protected override void Start() =>
        connections += ServiceLocator.Resolve<UserInventoryService>().backpack.onAddItem.Subscribe(Push);
}
