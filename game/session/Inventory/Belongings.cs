/// <summary>
/// Counts what the player owns wherever it lies: carried, in the mail, in drops, in the firebox, and in the boxes and
/// benches that stand. Whoever would make good what the player lacks asks here, so that nothing that still lies
/// somewhere is given twice.
/// </summary>
public static class Belongings
{
    static readonly PerRun<List<BelongingsHolder>> places = new(() => []);

    /// <summary>Counts a place in, for as long as it stands.</summary>
    public static void Add(BelongingsHolder place)
    {
        if (!places.Value.Contains(place))
            places.Value.Add(place);
    }

    public static void Remove(BelongingsHolder place) => places.Value.Remove(place);

    /// <summary>The units of an item that the player owns anywhere. It allocates nothing, as it may be asked every frame.</summary>
    public static int CountOf(InventoryItemConfig item)
    {
        var total = 0;
        if (ServiceLocator.Resolve<UserInventoryService>() is { } user)
            total += user.backpack.CountOf(item) + user.equipped.CountOf(item) + user.mail.CountOf(item);
        if (ServiceLocator.Resolve<TrankModel>() is { } firebox)
            total += firebox.trank.CountOf(item);
        if (ServiceLocator.Resolve<DropService>() is { } drops)
            for (var index = 0; index < drops.Drops.Count; index++)
                total += drops.Drops[index].InitInventory().CountOf(item);
        var standing = places.Value;
        for (var index = 0; index < standing.Count; index++)
            total += standing[index].CountOf(item);
        return total;
    }

    /// <summary>
    /// Moves units of an item that have gone astray, into the mail or onto the ground, back into an inventory; a drop
    /// that is left empty goes. Boxes, benches and the firebox are left alone: what lies there was put there.
    /// </summary>
    /// <returns>How many units were moved.</returns>
    public static int Gather(InventoryItemConfig item, int count, InventoryInstance into)
    {
        var moved = 0;
        if (ServiceLocator.Resolve<UserInventoryService>() is { } user)
            moved += Take(user.mail, item, count, into);
        if (ServiceLocator.Resolve<DropService>() is not { } drops)
            return moved;
        for (var index = drops.Drops.Count - 1; index >= 0 && moved < count; index--)
        {
            var drop = drops.Drops[index];
            var contents = drop.InitInventory();
            moved += Take(contents, item, count - moved, into);
            if (contents.IsEmpty)
                drops.DespawnDrop(drop);
        }
        return moved;
    }

    /// <summary>Moves up to a number of units, stack by stack; a worn tool goes as it is.</summary>
    static int Take(InventoryInstance from, InventoryItemConfig item, int count, InventoryInstance into)
    {
        var moved = 0;
        for (var index = 0; index < from.Slots.Count && moved < count; index++)
        {
            if (from.Slots[index].Item is not { } held || held.Config != item)
                continue;
            var before = into.CountOf(item);
            if (held.Count.value > count - moved)
            {
                if (!into.AddItem(item, count - moved))
                    break;
                from.ChangeAmount(index, -(count - moved));
            }
            else if (!from.Put(index, into))
                break;
            moved += into.CountOf(item) - before;
        }
        return moved;
    }
}
