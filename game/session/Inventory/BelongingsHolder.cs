/// <summary>
/// A place in the world where the player keeps things, such as a box or a bench: counted by <see cref="Belongings"/> for
/// as long as it is enabled.
/// </summary>
public abstract class BelongingsHolder : InteractableObject
{
    /// <summary>The units of an item that lie here now.</summary>
    public abstract int CountOf(InventoryItemConfig item);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Belongings.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Belongings.Remove(this);
    }
}
