using System.Reflection;

namespace CinderHalt;

/// <summary>
/// Reads everything the player owns out of the live game, place by place. A box that is out of the scene, or has not
/// been opened since the game started, is not loaded: what the ledger last saw in it stands for it.
/// </summary>
public static class LedgerPlaces
{
    public const string Backpack = "backpack",
        Equipment = "equipment",
        Mail = "mail",
        Magazine = "magazine";

    /// <summary>The seconds of fire left on a bench, which only the bench itself reads.</summary>
    public const string Fire = "fire";

    static readonly FieldInfo benchFire = typeof(BanchView).GetField(
        "fuelInTrank",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    public static Holdings Read(Holdings? book)
    {
        Holdings now = new();
        if (ServiceLocator.Resolve<UserInventoryService>() is { } user)
        {
            Inventory(now, Backpack, user.backpack);
            Inventory(now, Equipment, user.equipped);
            Inventory(now, Mail, user.mail);
        }
        if (ServiceLocator.Resolve<TrankModel>() is { } firebox)
            Inventory(now, Holdings.FireboxPlace, firebox.trank);
        if (Scene.Find<WeaponShooter>() is { } shooter)
            now.Add(Magazine, Holdings.Rounds, shooter.GetAmmo());
        if (ServiceLocator.Resolve<DropService>() is { } drops)
            foreach (var drop in drops.Drops)
                if (drop.inventory is { } held)
                    Inventory(now, Holdings.DropPlace + drop.key, held);
        var parts = Parts(now);
        Benches(now, book, parts);
        Boxes(now, book, parts);
        return now;
    }

    /// <summary>What a part cost to build in its present material, which pulling it down gives back in part.</summary>
    public static Dictionary<string, long> Cost(BuildingPart part)
    {
        Dictionary<string, long> cost = [];
        foreach (var entry in part.m_ModelSettings.GetCurrentModelResources())
            if (entry.resourceConfig is { } item)
                cost[item.Id] = cost.GetValueOrDefault(item.Id) + entry.Amount;
        return cost;
    }

    public static string PlaceOf(BuildingPart part) => Holdings.PartPlace + part.m_GeneralSettings.m_UniqueId;

    static HashSet<string> Parts(Holdings now)
    {
        HashSet<string> ids = [];
        if (BuildingManager.Instance is not { } manager)
            return ids;
        // A part that the player has lifted to move is the ghost, and still theirs.
        var lifted = BuildingPlacer.Instance is { IsRelocating: true } placer ? placer.m_CurrentPreview : null;
        foreach (var part in manager.m_RegisteredBuildingParts)
        {
            if (part.m_State == BuildingPart.StateType.PREVIEW && part != lifted || !part.IsAlive())
                continue;
            ids.Add(part.m_GeneralSettings.m_UniqueId);
            var place = PlaceOf(part);
            now.Open(place);
            foreach (var (item, amount) in Cost(part))
                now.Add(place, item, amount);
            // The material, so that an upgrade can be told from a part that was pulled down and built again.
            now.Add(place, "model", part.m_ModelSettings.m_ModelIndex);
        }
        return ids;
    }

    static void Benches(Holdings now, Holdings? book, HashSet<string> parts)
    {
        foreach (var bench in Scene.FindAll<BanchView>())
        {
            if (!bench.IsInitialized || !bench.IsAlive())
                continue;
            var place = Holdings.BenchPlace + bench.id;
            Inventory(now, place, bench.material);
            Inventory(now, place, bench.fuel);
            Inventory(now, place, bench.result);
            if (benchFire.GetValue(bench) is AutoSaver<float> fire)
                now.Add(place, Fire, (long)Math.Round(fire.value * 1000));
        }
        // A bench that is being moved, or has just been put down, has not loaded its contents yet.
        foreach (var place in book?.Places ?? [])
            if (
                place.StartsWith(Holdings.BenchPlace, StringComparison.Ordinal)
                && !now.Has(place)
                && parts.Contains(place[Holdings.BenchPlace.Length..])
            )
                now.Copy(place, book!);
    }

    static void Boxes(Holdings now, Holdings? book, HashSet<string> parts)
    {
        HashSet<string> seen = [];
        foreach (var box in Scene.FindAll<BaseBoxView>(includeInactive: true))
        {
            if (!box.IsAlive() || box.id.IsNullOrEmpty())
                continue;
            var place = (box is SmallBuildingBox ? Holdings.BuiltBoxPlace : Holdings.BoxPlace) + box.id;
            if (box.inventory is not { } held)
                continue;
            seen.Add(place);
            Inventory(now, place, held);
        }
        if (book is null)
            return;
        foreach (var place in book.Places)
        {
            if (seen.Contains(place))
                continue;
            // A built box that is gone has spilled; a box of the valley keeps its contents while it is not loaded.
            if (place.StartsWith(Holdings.BoxPlace, StringComparison.Ordinal))
                now.Copy(place, book);
            else if (
                place.StartsWith(Holdings.BuiltBoxPlace, StringComparison.Ordinal)
                && parts.Contains(place[Holdings.BuiltBoxPlace.Length..])
            )
                now.Copy(place, book);
        }
    }

    static void Inventory(Holdings now, string place, InventoryInstance inventory)
    {
        now.Open(place);
        foreach (var slot in inventory.Slots)
        {
            if (slot.Item is not { Config: { } config } item || item.Count.value == 0)
                continue;
            now.Add(place, config.Id, item.Count.value);
            if (item.Health.value >= 0 && config is IDestroyableItem && !config.isStackable)
                now.Add(place, config.Id + Holdings.WearSuffix, item.Health.value);
        }
    }
}
