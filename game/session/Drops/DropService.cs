/// <summary>Turns items into containers that lie in the world, and keeps those saved and shown until they are emptied.</summary>
public class DropService : IDisposable
{
    const int LeastSlots = 24;

    /// <summary>The seed, the milliseconds of the time and a count, with room to spare.</summary>
    const int LongestKey = 200;

    /// <summary>Metres from the origin beyond which nothing can lie.</summary>
    const float FarthestPlace = 100_000;

    readonly Connections connections = new();
    readonly AutoSaverList<DropItemData> dropItems;
    readonly Func<Vector3, bool, Vector3> _toLocal;

    /// <param name="seed">The world seed.</param>
    /// <param name="onGetTripDistance">Unused: the world does not travel.</param>
    /// <param name="onDrop">Called whenever a view has been given a drop to show.</param>
    /// <param name="toLocal">Turns a world position and the outside flag into the position to store.</param>
    public DropService(
        string seed,
        Func<float> onGetTripDistance,
        Action<DropItemData, BaseDropView, DropService> onDrop,
        Func<Vector3, bool, Vector3> toLocal
    )
    {
        dropItems = new(seed);
        ForgetImpossibleDrops();
        _toLocal = toLocal;
        connections += ReactiveQueries.Present(
            dropItems,
            (DropItemData drop) => drop.LoadTemplate(),
            container: null,
            (BaseDropView view, DropItemData drop) =>
            {
                Bind(view, drop);
                onDrop(drop, view, this);
            },
            representOldElements: false
        );
    }

    public IReadOnlyList<DropItemData> Drops => dropItems;

    /// <inheritdoc cref="DropItems"/>
    public void DropItem(InventoryItemModel? item, Vector3 position, bool isOutside) =>
        CreateDrop([item], position, isOutside);

    /// <summary>Moves the units into one new drop, which leaves the given instances with a count of 0.</summary>
    public void DropItems(IEnumerable<InventoryItemModel?>? items, Vector3 position, bool isOutside) =>
        CreateDrop(items, position, isOutside);

    public void DespawnDrop(DropItemData drop) => dropItems.Remove(drop);

    /// <summary>The price of death: a random half of all slots, empty ones counted, is dropped and the rest is lost.</summary>
    public void DropPlayerInventory(PlayerBody player, bool isOutside)
    {
        var user = ServiceLocator.Resolve<UserInventoryService>();
        var entries = user.backpack.Slots.Concat(user.equipped.Slots).Select(slot => slot.Item).ToList();
        CreateDrop(entries.GetRandoms(entries.Count / 2), player.dropPosition, isOutside);
        user.backpack.Clear();
        user.equipped.Clear();
    }

    public virtual void Dispose() => connections.Dispose();

    static int StacksIn(InventoryItemModel item) =>
        item.Config.isStackable ? (item.Count.value - 1) / InventoryInstance.StandardStackSize + 1 : item.Count.value;

    void CreateDrop(IEnumerable<InventoryItemModel?>? items, Vector3 position, bool isOutside)
    {
        if (items?.OfType<InventoryItemModel>().Where(item => item.Count.value > 0).ToList() is not [_, ..] kept)
            return;
        var key = NewKey();
        var drop = new DropItemData
        {
            inventory = new(key, Math.Max(kept.Sum(StacksIn), LeastSlots)),
            localPosition = _toLocal(position, isOutside).ToSerializable(),
            key = key,
            isOutside = isOutside,
        };
        drop.inventory.AddItems(kept);
        dropItems.Add(drop);
    }

    /// <summary>
    /// Leaves out records that the game cannot have written: a key that is not one of its own drops' keys would share
    /// its slots with another inventory, and a place out of all reason cannot be shown.
    /// </summary>
    void ForgetImpossibleDrops()
    {
        HashSet<string> keys = [];
        var possible = dropItems.Where(drop => IsOwnKey(drop.key) && keys.Add(drop.key) && IsPlace(drop.localPosition));
        if (possible.ToList() is var kept && kept.Count == dropItems.Count)
            return;
        Log.Warning(
            $"\"{dropItems.key}\" held {dropItems.Count - kept.Count} drops that cannot be, which were left out."
        );
        dropItems.ClearWithoutNotification();
        dropItems.AddRange(kept);
    }

    bool IsOwnKey(string? key) =>
        key is { Length: <= LongestKey }
        && key.StartsWith(dropItems.key, StringComparison.Ordinal)
        && key.Length > dropItems.key.Length
        && key.AsSpan(dropItems.key.Length).ContainsAnyExcept("0123456789") is false;

    static bool IsPlace(SerializableVector3? place) =>
        place is not null
        && MathF.Abs(place.x) <= FarthestPlace
        && MathF.Abs(place.y) <= FarthestPlace
        && MathF.Abs(place.z) <= FarthestPlace;

    // Within one millisecond a count can come round again, and the key of drop 11 is the size key of drop 1.
    string NewKey()
    {
        for (var time = Time.UtcNow.ToUnixTimeMilliseconds(); ; time++)
        {
            var key = FormattableString.Invariant($"{dropItems.key}{time}{dropItems.Count}");
            if (!LayeredSaves.HasKey(key) && !LayeredSaves.HasKey(key + InventoryInstance.SizeKeySuffix))
                return key;
        }
    }

    void Bind(BaseDropView view, DropItemData drop)
    {
        view.connections.DisconnectAll();
        view.Init(drop);
        view.connections += view.Uninteract.Subscribe(() =>
        {
            if (drop.inventory is { IsEmpty: false })
                return;
            view.SetActive(false);
            if (drop.inventory is not null)
                DespawnDrop(drop);
        });
    }
}
