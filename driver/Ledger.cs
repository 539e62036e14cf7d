namespace CinderHalt;

/// <summary>
/// Counts everything the player owns, wherever it is, before and after every move of random play, and names each change
/// that no rule of the game accounts for. Rules are read from what the game shows of them: a node harvested out, a
/// pick-up taken, a recipe crafted, a bench at work, a part built, upgraded or pulled down, a reload, a death. What it
/// has seen of a box stands for the box while it is not loaded, so loot comes only once, and a restart must give back
/// what was there when the game went down.
/// </summary>
public sealed class Ledger
{
    const int RememberedMoves = 8;

    /// <summary>Comes between what does not balance and the moves that led to it.</summary>
    public const string JustBefore = ". Just before: ";

    /// <summary>Seconds after an enemy falls in which what it leaves may appear.</summary>
    const float EnemyDropTime = 10;

    const int MostEnemyDrop = 2;

    /// <summary>Seconds in which a craft may still arrive, such as one that waits for an advertisement to end.</summary>
    const float CraftingTime = 10;

    /// <summary>Milliseconds of bench fire that rounding may add.</summary>
    const long FireSlack = 5;

    readonly Driver game;
    readonly Queue<string> recent = [];
    readonly HashSet<ResourceNode> watchedNodes = [];
    readonly Dictionary<string, long> harvested = [];
    readonly HashSet<string> paidOffers = [];
    readonly HashSet<string> misplaced = [];

    /// <summary>The last move after which each box was seen loaded, which tells how long ago it held what the ledger says.</summary>
    readonly Dictionary<string, string> lastLookedInto = [];
    readonly List<(Component Control, CraftConfig? Recipe)> taps = [];
    readonly List<(float Until, CraftConfig Recipe)> crafts = [];
    readonly List<(float Until, List<InventoryItemConfig> Items)> enemyDrops = [];
    Holdings book = new();
    Moment? before;
    bool died;

    /// <summary>Whether the move presses a key, which may use a quick slot.</summary>
    bool pressing;
    Connections session = new();

    public Ledger(Driver game)
    {
        this.game = game;
        foreach (var offer in Assets.All<LocalProductData>())
            if (offer.IsPurchased())
                paidOffers.Add(offer.SaveKey);
        Attach();
        book = LedgerPlaces.Read(null);
    }

    /// <summary>How many moves it has balanced.</summary>
    public int Balanced { get; private set; }

    /// <summary>What was last counted.</summary>
    public Holdings Book => book;

    /// <summary>Watches the session that has just started.</summary>
    public void Attach()
    {
        session.Dispose();
        session = new();
        watchedNodes.Clear();
        if (ServiceLocator.Resolve<PlayerBody>() is { } player)
            session += player.health.OnCharacterDeath.Subscribe(() => died = true);
    }

    /// <summary>Notes how things stand before a move, and what the move is.</summary>
    /// <param name="pressesKeys">Whether it presses keys at random, which may use what lies in a quick slot.</param>
    public void Before(string move, bool restarts = false, bool pressesKeys = false)
    {
        taps.Clear();
        pressing = pressesKeys;
        Remember(move);
        WatchNodes();
        harvested.Clear();
        died = ServiceLocator.Resolve<PlayerBody>()?.health.IsDead == true;
        var tasks = ServiceLocator.Resolve<TaskService>();
        before = new(
            restarts,
            WeaponId(),
            [.. Nearby<CollectableObject>().Where(pick => pick.SceneObject.IsActive)],
            [.. Nearby<EnemyBase>().Where(enemy => !enemy.isDead)],
            tasks?.completedTasks.Count ?? 0,
            OnboardingManager.Instance is { IsOnboardingRunning: true } onboarding ? onboarding.CurrentStep() : null,
            OnboardingManager.Instance is { IsOnboardingRunning: true, IsWaitingCooldown: true },
            Clock,
            Time.Now,
            TutorialKeysDone(Scene.Find<TutorialRunner>()),
            tasks?.activeTasks.ToDictionary(task => task, task => task.progress.value) ?? []
        );
    }

    /// <summary>Does something that is not play, such as handing out a kit, and counts afresh after it.</summary>
    public void Grant(Action grant)
    {
        grant();
        book = LedgerPlaces.Read(book);
    }

    /// <summary>Notes a control that the move taps, and the recipe chosen when it does.</summary>
    public void Tapping(Component control) =>
        taps.Add((control, WindowManager.Instance.GetOpenedWindow<CraftingScreen>()?.currentSelectedEquip.value));

    /// <summary>Counts again, and describes what no rule accounts for; null when everything balances.</summary>
    public string? After()
    {
        if (before is not { } was)
            throw new InvalidOperationException("A move was balanced that was never begun");
        before = null;
        var now = LedgerPlaces.Read(book);
        var allowance = Explain(was, now);
        var problems = Unexplained(now, allowance).Concat(Misplaced()).Concat(CraftTasks(was, now)).ToList();
        foreach (var box in Scene.FindAll<BaseBoxView>(includeInactive: true))
            if (box.inventory is not null && box.IsAlive())
                lastLookedInto[Holdings.BoxPlace + box.id] = recent.Last();
        // A craft that has arrived is spent.
        var (had, has) = (book.Totals(), now.Totals());
        crafts.RemoveAll(craft =>
            has.GetValueOrDefault(craft.Recipe.Result.Id) > had.GetValueOrDefault(craft.Recipe.Result.Id)
        );
        book = now;
        Balanced++;
        if (problems.Count == 0)
            return null;
        return string.Join("; ", problems) + JustBefore + string.Join(" | ", recent);
    }

    /// <summary>Save keys of drops that lie nowhere, which would stay in the store for ever.</summary>
    public IEnumerable<string> StrayDropKeys()
    {
        if (ServiceLocator.Resolve<DropService>() is not { } drops || ServiceLocator.Resolve<GameData>() is null)
            yield break;
        HashSet<string> live = [.. drops.Drops.Select(drop => drop.key)];
        var prefix = Scene.Find<ProjectRunner>()?.seed;
        if (prefix.IsNullOrEmpty())
            yield break;
        foreach (var key in LayeredSaves.GetAllKeys())
        {
            // A drop's slots are under its key, and their number under the key and the size suffix.
            var sizeOf = key.EndsWith(InventoryInstance.SizeKeySuffix, StringComparison.Ordinal) ? key[..^1] : key;
            if (
                key.Length > prefix!.Length
                && key.StartsWith(prefix, StringComparison.Ordinal)
                && key[prefix.Length..].All(char.IsAsciiDigit)
                && !live.Contains(key)
                && !live.Contains(sizeOf)
            )
                yield return key;
        }
    }

    void Remember(string move)
    {
        recent.Enqueue(move);
        while (recent.Count > RememberedMoves)
            recent.Dequeue();
    }

    Allowance Explain(Moment was, Holdings now)
    {
        Allowance allowed = new();
        foreach (var (item, units) in harvested)
            allowed.Exactly(item, units);
        foreach (var pick in was.PickUps)
            if (!pick.IsAlive() || !pick.SceneObject.IsActive)
                allowed.Allow(pick.item.Id, 0, 1);
        Loot(now, allowed);
        Benches(now, allowed);
        Firebox(was, now, allowed);
        Parts(now, allowed);
        Rounds(was, now, allowed);
        Taps(allowed);
        if (pressing)
            Eating(allowed);
        Tasks(was, allowed);
        Onboarding(was, allowed);
        EnemyDrops(was, allowed);
        if (died || ServiceLocator.Resolve<PlayerBody>()?.health.IsDead == true)
            foreach (var what in book.Totals().Keys)
                allowed.AnyLoss(what);
        Wear(now, allowed);
        return allowed;
    }

    /// <summary>
    /// A box seen for the first time brings its loot, up to what its table can draw, or what it held from before the
    /// ledger began;
    /// one seen before must hold what it held.
    /// </summary>
    void Loot(Holdings now, Allowance allowed)
    {
        foreach (var box in Scene.FindAll<BaseBoxView>(includeInactive: true))
        {
            var place = Holdings.BoxPlace + box.id;
            if (box is SmallBuildingBox || !now.Has(place) || book.Has(place))
                continue;
            Dictionary<string, long> found = new(now.In(place));
            // Which rows a box draws is not settled by its id, only how many: any row may come, as often as rows are drawn.
            if ((box as RandomLootBox)?.lootConfig is { } table)
                foreach (var row in table.loot)
                    if (row.Config is { } item)
                        found[item.Id] = Math.Max(
                            found.GetValueOrDefault(item.Id),
                            (long)row.count * Math.Max(table.minLootCount, table.maxLootCount)
                        );
            foreach (var (what, amount) in found)
                allowed.Allow(what, 0, amount);
        }
    }

    /// <summary>A bench turns its material into its product one for one, and burns its fuel into its fire.</summary>
    void Benches(Holdings now, Allowance allowed)
    {
        foreach (var bench in Scene.FindAll<BanchView>())
        {
            var place = Holdings.BenchPlace + bench.id;
            if (!book.Has(place) || !now.Has(place))
                continue;
            foreach (var recipe in bench.receipts)
            {
                var used = Math.Max(0, book.Of(place, recipe.material.Id) - now.Of(place, recipe.material.Id));
                allowed.Allow(recipe.material.Id, -used, 0);
                allowed.Allow(recipe.result.Id, 0, used);
            }
            var lit = 0.0;
            foreach (var (what, amount) in book.In(place))
                if (Assets.Find<InventoryItemConfig>(what) is FuelItemConfig fuel)
                {
                    var burnt = Math.Max(0, amount - now.Of(place, what));
                    allowed.Allow(what, -burnt, 0);
                    lit += burnt * fuel.GetBurningSeconds(bench.fuelMult) * 1000;
                }
            var (fireBefore, fireAfter) = (book.Of(place, LedgerPlaces.Fire), now.Of(place, LedgerPlaces.Fire));
            if (fireAfter > fireBefore + (long)lit + FireSlack)
                allowed.Exactly(FireGrew, 1);
        }
    }

    /// <summary>A sign that a bench's fire grew by more than the fuel lit in it, which balances only if allowed.</summary>
    const string FireGrew = "bench fire beyond its fuel";

    /// <summary>The firebox burns what is in it, a piece at a time, for as long as the move lasted.</summary>
    void Firebox(Moment was, Holdings now, Allowance allowed)
    {
        if (!now.Has(Holdings.FireboxPlace))
            return;
        var elapsed = Math.Max(0, Time.Now - was.GameTime);
        foreach (var fuel in Assets.All<InventoryItemConfig>().OfType<FuelItemConfig>())
            if (fuel.burningTime > 0)
                allowed.Allow(fuel.Id, -(long)Math.Ceiling(elapsed / fuel.GetBurningSeconds()) - 1, 0);
    }

    /// <summary>A part holds what it cost. Pulling it down gives one of each back; an upgrade spends the old cost.</summary>
    void Parts(Holdings now, Allowance allowed)
    {
        foreach (var place in book.Places)
        {
            if (!place.StartsWith(Holdings.PartPlace, StringComparison.Ordinal))
                continue;
            var cost = book.In(place).Where(entry => entry.Key != "model").ToList();
            if (!now.Has(place))
                foreach (var (item, amount) in cost)
                    allowed.Allow(item, -amount, -amount + 1);
            else if (now.Of(place, "model") != book.Of(place, "model"))
                foreach (var (item, amount) in cost)
                    allowed.Exactly(item, -amount);
        }
    }

    /// <summary>
    /// Shots spend rounds. The magazine is full again only when a firearm is taken in hand, or a reload spends a
    /// magazine of the backpack.
    /// </summary>
    void Rounds(Moment was, Holdings now, Allowance allowed)
    {
        var change = now.Of(LedgerPlaces.Magazine, Holdings.Rounds) - book.Of(LedgerPlaces.Magazine, Holdings.Rounds);
        if (change < 0)
            allowed.AnyLoss(Holdings.Rounds);
        if (change <= 0)
            return;
        if (was.Restarts || WeaponId() != was.Weapon)
        {
            allowed.AnyGain(Holdings.Rounds);
            return;
        }
        var spent = book.Totals()
            .Where(entry => Assets.Find<InventoryItemConfig>(entry.Key) is MagazineItemConfig)
            .Where(entry => now.Totals().GetValueOrDefault(entry.Key) < entry.Value)
            .Select(entry => entry.Key)
            .ToList();
        foreach (var magazine in spent)
            allowed.Allow(magazine, -1, 0);
        if (spent.Count > 0)
            allowed.AnyGain(Holdings.Rounds);
    }

    /// <summary>What the control tapped may do: craft its recipe, feed the player, pay an offer or an upgrade.</summary>
    void Taps(Allowance allowed)
    {
        crafts.RemoveAll(craft => craft.Until < Clock);
        foreach (var (control, recipe) in taps)
        {
            if (!control.IsAlive())
                continue;
            // A craft paid for by watching an advertisement arrives when the card closes, a move or two later.
            if (control.Transform.GetInParents<CraftingScreen>() is not null && recipe is not null)
                crafts.Add((Clock + CraftingTime, recipe));
            if (
                control.Transform.GetInParents<EquipmentScreen>() is not null
                || control.Transform.GetInParents<BoxScreen>() is not null
                || control.Transform.GetInParents<FastEquipSlot>() is not null
            )
                Eating(allowed);
            if (control.Transform.GetInParents<UpgradeScreen>() is not null)
                foreach (var what in book.Totals().Keys)
                    allowed.AnyLoss(what);
        }
        foreach (var (_, recipe) in crafts)
        {
            allowed.Allow(recipe.Result.Id, 0, recipe.count);
            foreach (var part in recipe.Parts)
                allowed.Allow(part.Item.Id, -part.Count, 0);
        }
        foreach (var offer in Assets.All<LocalProductData>())
            if (offer.IsPurchased() && paidOffers.Add(offer.SaveKey))
                foreach (var reward in offer.GetRewards())
                    if (reward is { rewardType: RewardType.Item, item: { } item })
                        allowed.Exactly(item.Id, reward.amount);
    }

    static void Eating(Allowance allowed)
    {
        foreach (var food in Assets.All<InventoryItemConfig>().OfType<HealthItemConfig>())
        {
            allowed.Allow(food.Id, -1, 0);
            if (food.createAfterUse is { } left)
                allowed.Allow(left.Id, 0, 1);
        }
    }

    /// <summary>A task paid takes what is handed in and gives its rewards.</summary>
    void Tasks(Moment was, Allowance allowed)
    {
        if (ServiceLocator.Resolve<TaskService>() is not { } tasks)
            return;
        foreach (var id in tasks.completedTasks.Skip(was.CompletedTasks))
        {
            if (Assets.Find<TaskConfig>(id) is not { } task)
                continue;
            if (task.ItemToHandIn is { } handedIn)
                allowed.Allow(handedIn.Id, -task.targetCount, 0);
            foreach (var (count, item) in task.possibleRewards[0].rewards)
                allowed.Allow(item.Id, 0, count);
        }
    }

    /// <summary>
    /// The onboarding tops up what a step needs, but only what the player no longer has anywhere, and gives the items
    /// of its steps; the tutorial pays for each of its keys.
    /// </summary>
    void Onboarding(Moment was, Allowance allowed)
    {
        if (OnboardingManager.Instance is not { } onboarding)
            return;
        var owned = book.Totals();
        var current = onboarding.IsOnboardingRunning ? onboarding.CurrentStep() : null;
        foreach (var step in new[] { was.Step, current }.Distinct())
        foreach (var (count, item) in step?.guidance.needs ?? [])
            allowed.Allow(item.Id, 0, Math.Max(0, count - owned.GetValueOrDefault(item.Id)));
        // A step gives its items as it begins, after the cooldown of the one before, and a move may pass through several.
        if (current != was.Step || was.Cooling)
            foreach (var step in onboarding.onboarding?.tasks.SelectMany(task => task.steps) ?? [])
            foreach (var action in step.onAction.OfType<CheckAndAddItem>())
            foreach (var (count, item) in action.items)
                allowed.Allow(item.Id, 0, count);
        // The tutorial pays as each of its keys completes.
        if (Scene.Find<TutorialRunner>() is { } tutorial && TutorialKeysDone(tutorial) > was.TutorialKeys)
            foreach (var grant in new[] { tutorial.resourcesForCraft, tutorial.itemsForBuilding, tutorial.fuelRes })
                allowed.Allow(grant.Item.Id, 0, grant.Count);
    }

    /// <summary>A fallen enemy may leave a drop of one of its items a little later.</summary>
    void EnemyDrops(Moment was, Allowance allowed)
    {
        foreach (var enemy in was.Enemies)
            if (enemy.IsAlive() && enemy.isDead)
                enemyDrops.Add((Clock + EnemyDropTime, enemy.drops));
        enemyDrops.RemoveAll(drop => drop.Until < was.Played);
        foreach (var (_, items) in enemyDrops)
        foreach (var item in items)
            allowed.Allow(item.Id, 0, MostEnemyDrop);
    }

    /// <summary>Durability wears away, and comes only with new items; a tool worn out is gone.</summary>
    void Wear(Holdings now, Allowance allowed)
    {
        var (was, next) = (book.Totals(), now.Totals());
        foreach (var key in was.Keys.Union(next.Keys))
        {
            if (!key.EndsWith(Holdings.WearSuffix, StringComparison.Ordinal))
                continue;
            var id = key[..^Holdings.WearSuffix.Length];
            allowed.AnyLoss(key);
            if (next.GetValueOrDefault(key) < was.GetValueOrDefault(key))
                allowed.Allow(id, -1, 0);
            var gained = Math.Min(allowed.Of(id).Most, next.GetValueOrDefault(id) - was.GetValueOrDefault(id));
            if (gained > 0 && Assets.Find<InventoryItemConfig>(id) is IDestroyableItem wearing)
                allowed.Allow(key, 0, gained * wearing.Health);
        }
    }

    IEnumerable<string> Unexplained(Holdings now, Allowance allowed)
    {
        var (was, next) = (book.Totals(), now.Totals());
        foreach (var what in was.Keys.Union(next.Keys).Order(StringComparer.Ordinal))
        {
            if (what is "model" or LedgerPlaces.Fire)
                continue;
            var change = next.GetValueOrDefault(what) - was.GetValueOrDefault(what);
            if (change != 0 && !allowed.Explains(what, change))
                yield return $"{change:+#;-#} {what} that no rule accounts for (now {Where(now, what)}; before {Where(book, what)}){Seen(now, what)}";
        }
        if (allowed.Of(FireGrew).Most > 0)
            yield return "a bench's fire grew by more than the fuel that it lit";
    }

    /// <summary>When the ledger last saw into the boxes that hold a thing now.</summary>
    string Seen(Holdings now, string what) =>
        string.Concat(
            now.Places.Where(place => now.Of(place, what) != 0 && book.Has(place) && lastLookedInto.ContainsKey(place))
                .Select(place => $" ({place} last seen loaded after {lastLookedInto[place]})")
        );

    static string Where(Holdings holdings, string what) => holdings.WhereIs(what) is { Length: > 0 } at ? at : "none";

    /// <summary>A craft task goes forward only by a craft that made its item.</summary>
    IEnumerable<string> CraftTasks(Moment was, Holdings now)
    {
        var (had, has) = (book.Totals(), now.Totals());
        foreach (var (task, progress) in was.Progress)
            if (
                task.Config is { taskType: TaskType.Craft, targetItem: { } item, ItemToHandIn: null }
                && task.progress.value > progress
                && has.GetValueOrDefault(item.Id) <= had.GetValueOrDefault(item.Id)
            )
                yield return $"the craft task {task.configId} went from {progress} to {task.progress.value} while no {item.Id} was made";
    }

    /// <summary>Every equipped item sits in a slot that takes it. Each item is named once, when it gets there.</summary>
    IEnumerable<string> Misplaced()
    {
        if (ServiceLocator.Resolve<UserInventoryService>() is not { } user)
            yield break;
        foreach (var slot in user.equipped.Slots)
            if (slot.Item?.Config is { } config && !slot.Accepts(config) && misplaced.Add(slot.Item.Id + slot.slotType))
                yield return $"{slot.Item} lies in the {slot.slotType} slot, which does not take it";
    }

    void WatchNodes()
    {
        foreach (var node in Scene.FindAll<ResourceNode>())
            if (watchedNodes.Add(node))
                session += node.OnCompleteEvent.Subscribe(() =>
                {
                    if (node.ResourceItem is { } item)
                        harvested[item.Id] = harvested.GetValueOrDefault(item.Id) + node.resourceType.dropCount;
                });
    }

    List<T> Nearby<T>()
        where T : Component
    {
        var here = ServiceLocator.Resolve<PlayerBody>()?.mover.Transform.Position ?? default;
        return [.. Scene.FindAll<T>().Where(thing => Vector3.Distance(thing.Transform.Position, here) < NearbyMetres)];
    }

    const float NearbyMetres = 60;

    float Clock => (float)(game.Host.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds;

    static int TutorialKeysDone(TutorialRunner? tutorial) =>
        tutorial is null
            ? 0
            : new[]
            {
                tutorial.resTrig,
                tutorial.craftTrig,
                tutorial.equipTrig,
                tutorial.buildTrig,
                tutorial.engineTrig,
            }
                .Append(tutorial.shopTrig)
                .Count(key => TutorialRunner.IsKeyCompleted(key).Value);

    static string? WeaponId() =>
        ServiceLocator.Resolve<UserInventoryService>()?.GetEquipModel(SlotType.Weapon) is { } weapon ? weapon.Id : null;

    sealed record Moment(
        bool Restarts,
        string? Weapon,
        List<CollectableObject> PickUps,
        List<EnemyBase> Enemies,
        int CompletedTasks,
        StepDefinition? Step,
        bool Cooling,
        float Played,
        float GameTime,
        int TutorialKeys,
        Dictionary<TaskInstance, int> Progress
    );
}
