using System.Globalization;

/// <summary>Turns items into containers that lie in the world, and keeps those saved and shown until they are emptied.</summary>
public class DropService : IDisposable
{
    const int LeastSlots = 24;

    /// <summary>Follows the world seed in the key of the count of drops, and in every drop's key.</summary>
    const string DropsMadeKey = "_Drop";

    /// <summary>The seed and a count, or the older form of the seed, the time and a count, with room to spare.</summary>
    const int LongestKey = 200;

    /// <summary>Metres from the origin beyond which nothing can lie.</summary>
    const float FarthestPlace = 100_000;

    readonly Connections connections = new();
    readonly AutoSaverList<DropItemData> dropItems;

    /// <summary>The number of drops ever made in this world, which no removal takes back.</summary>
    readonly AutoSaver<long> dropsMade;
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
        dropsMade = new(seed + DropsMadeKey);
        ForgetImpossibleDrops();
        ForgetLeftovers();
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

    /// <summary>Forgets a drop, and its saved slots with it.</summary>
    public void DespawnDrop(DropItemData drop)
    {
        if (dropItems.Remove(drop))
            drop.InitInventory().DeleteSaves();
    }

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

    /// <summary>A key that this service gives, numbered, or one of the older, timed form.</summary>
    bool IsOwnKey(string? key)
    {
        if (key is not { Length: <= LongestKey } || !key.StartsWith(dropItems.key, StringComparison.Ordinal))
            return false;
        var rest = key.AsSpan(dropItems.key.Length);
        if (rest.StartsWith(DropsMadeKey) && rest.EndsWith("_"))
            rest = rest[DropsMadeKey.Length..^1];
        return !rest.IsEmpty && !rest.ContainsAnyExcept("0123456789");
    }

    static bool IsPlace(SerializableVector3? place) =>
        place is not null
        && MathF.Abs(place.x) <= FarthestPlace
        && MathF.Abs(place.y) <= FarthestPlace
        && MathF.Abs(place.z) <= FarthestPlace;

    // Numbered rather than timed, since the clock can be set back and a gone drop's key is free on the disk. The count
    // is written before the drop, so that a kill between the two wastes a number rather than giving one twice. The
    // closing mark keeps a key from being another's size key, and from any key of the older, timed form.
    string NewKey()
    {
        while (true)
        {
            var key = FormattableString.Invariant($"{dropItems.key}{DropsMadeKey}{dropsMade.value++}_");
            if (!LayeredSaves.HasKey(key) && !LayeredSaves.HasKey(key + InventoryInstance.SizeKeySuffix))
                return key;
        }
    }

    /// <summary>Deletes the slots of numbered drops that the list no longer holds, as a kill in a removal leaves them.</summary>
    void ForgetLeftovers()
    {
        var prefix = dropItems.key + DropsMadeKey;
        HashSet<string> kept =
        [
            .. dropItems.SelectMany(drop => (string[])[drop.key, drop.key + InventoryInstance.SizeKeySuffix]),
        ];
        foreach (
            var key in LayeredSaves
                .GetAllKeysByPredicate(key => IsNumbered(key, prefix) && !kept.Contains(key))
                .ToList()
        )
            LayeredSaves.DeleteSave(key);
    }

    /// <summary>Whether a key is that of a numbered drop's slots or size.</summary>
    static bool IsNumbered(string key, string prefix)
    {
        if (!key.StartsWith(prefix, StringComparison.Ordinal))
            return false;
        var rest = key.AsSpan(prefix.Length);
        if (rest.EndsWith(InventoryInstance.SizeKeySuffix))
            rest = rest[..^InventoryInstance.SizeKeySuffix.Length];
        return rest is [_, .., '_']
            && long.TryParse(rest[..^1], NumberStyles.None, CultureInfo.InvariantCulture, out _);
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
