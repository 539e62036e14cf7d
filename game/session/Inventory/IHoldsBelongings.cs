/// <summary>A place in the world where the player keeps things, such as a box or a bench, counted by <see cref="Belongings"/>.</summary>
public interface IHoldsBelongings
{
    /// <summary>The units of an item that lie here now.</summary>
    int CountOf(InventoryItemConfig item);
}
