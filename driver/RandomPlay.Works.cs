namespace CinderHalt;

// The moves of a player who has things to work with: building and changing parts, benches, boxes and the onboarding.
public sealed partial class RandomPlay
{
    /// <summary>How far away a part, bench or box may be for the player to go to it.</summary>
    const float WorkingReach = 25;

    /// <summary>The taps and drags made in a window once it is open.</summary>
    const int MostHandlings = 5;

    /// <summary>How much of the onboarding a careless newcomer spends doing something else.</summary>
    const float Straying = 0.25f;

    const int MostOnboardingMoves = 400;

    void Build() =>
        Try(
            "build",
            () =>
            {
                var window = game.OpenBuilding();
                var ids = window.tabs.SelectMany(tab => tab.buildings).Select(entry => entry.id).ToList();
                game.CloseWindow();
                var id = ids[random.Next(ids.Count)];
                counts["build " + id] = counts.GetValueOrDefault("build " + id) + 1;
                game.BuildAhead(id, metres: 3 + random.NextSingle() * 4);
            }
        );

    /// <summary>Moves, upgrades or pulls down a part that stands near, with any window left open by chance.</summary>
    void ChangePart()
    {
        var parts = game.Parts.FindAll(part => game.DistanceTo(part.Transform.Position) < WorkingReach);
        if (parts.Count == 0)
            return;
        var part = parts[random.Next(parts.Count)];
        switch (random.Next(3))
        {
            case 0:
                Try(
                    "move a part",
                    () =>
                    {
                        var to = part.Transform.Position + new Vector3(random.Next(-3, 4), 0, random.Next(-3, 4));
                        game.Lift(part).PlaceAt(to);
                        game.StopBuilding();
                    }
                );
                break;
            case 1:
                Try(
                    "upgrade a part",
                    () => game.Upgrade(part, random.Next(2) == 0 ? ModelSettings.Stone : ModelSettings.Metal)
                );
                break;
            default:
                Try("pull down a part", () => game.PullDown(part));
                // The moment after is when the part, its refund and the store disagree most.
                if (random.Next(4) == 0)
                    Restart();
                break;
        }
        if (IsBuilding)
            Count("stop building", () => game.StopBuilding());
    }

    /// <summary>Goes to a bench, and taps and drags in its window.</summary>
    void WorkBench()
    {
        var benches = Scene.FindAll<BanchView>().FindAll(bench => bench.IsInitialized && Near(bench));
        if (benches.Count == 0)
        {
            if (random.Next(3) == 0)
                Try("build a bench", () => game.BuildBench(random.GetItems(Benches, 1)[0]));
            return;
        }
        var chosen = benches[random.Next(benches.Count)];
        Try("open a bench", () => game.OpenBench(chosen));
        if (game.IsOpen<BakeScreen>())
            HandleWindow<BakeScreen>("bench");
    }

    /// <summary>
    /// Goes to a box or drop near by, or now and then to a loot box anywhere in the valley, and moves things in and out
    /// of it; and sometimes quits or crashes with its window still open.
    /// </summary>
    void OpenBox()
    {
        var boxes = Scene
            .FindAll<InteractableObject>()
            .FindAll(thing => thing is BaseBoxView or BaseDropView && thing.SceneObject.IsActive && Near(thing));
        var afar = Scene
            .FindAll<RandomLootBox>()
            .FindAll(box => box.SceneObject.IsActive && box.lootConfig is not null);
        // A box that the game went down on is the one to look into again.
        var again = afar.Find(box => box.id == revisit);
        if (again is not null || afar.Count > 0 && (boxes.Count == 0 || random.Next(4) == 0))
        {
            var box = again ?? afar[random.Next(afar.Count)];
            revisit = null;
            Try($"go to {box.id} and open it", () => game.OpenBox(box));
        }
        else if (boxes.Count > 0)
        {
            var box = boxes[random.Next(boxes.Count)];
            Try($"open {box.SceneObject.Name}", () => game.Use(box).Wait(1));
        }
        if (!game.IsOpen<BoxScreen>())
            return;
        HandleWindow<BoxScreen>("box");
        if (game.IsOpen<BoxScreen>() && random.Next(4) == 0)
        {
            revisit = Scene.FindAll<BaseBoxView>().Find(box => box.IsOpen)?.id;
            Restart();
        }
    }

    /// <summary>The id of the box whose window was open when the game last went down.</summary>
    string? revisit;

    /// <summary>Taps the window's controls and drags between its cells, as one who tries things out.</summary>
    void HandleWindow<T>(string what)
        where T : WindowBase
    {
        for (var handling = random.Next(1, MostHandlings + 1); handling > 0 && game.IsOpen<T>(); handling--)
        {
            var window = WindowManager.Instance.GetOpenedWindow<T>()!;
            if (random.Next(2) == 0 && Reachable<InventoryItemViewUI>(window) is { Count: >= 2 } cells)
                Count(
                    $"drag in the {what}",
                    () => game.Drag(cells[random.Next(cells.Count)], cells[random.Next(cells.Count)])
                );
            else if (Reachable<Button>(window).FindAll(IsUsable) is { Count: > 0 } buttons)
            {
                var button = (Component)buttons[random.Next(buttons.Count)];
                Count($"tap {Describe(button)}", () => Tap(button).Wait(ReactionTime));
            }
            else if (Reachable<InventoryItemViewUI>(window) is { Count: > 0 } shown)
            {
                var cell = (Component)shown[random.Next(shown.Count)];
                Count($"tap a cell of the {what}", () => Tap(cell).Wait(ReactionTime));
            }
        }
        if (random.Next(3) > 0 && game.IsOpen<T>())
            Count($"close the {what}", () => game.Press(Key.Escape).Wait(ReactionTime));
    }

    /// <summary>Follows the guide, straying now and then to drop or box what the step needs, or to quit.</summary>
    void PlayTheOnboarding()
    {
        for (var moves = 0; moves < MostOnboardingMoves && game.Onboarding.IsOnboardingRunning; moves++)
        {
            var roll = random.NextSingle();
            if (roll < Straying / 3)
                DropSomething();
            else if (roll < Straying * 2 / 3)
                Move();
            else if (roll < Straying * 0.72f)
                Restart();
            else
                Try(
                    $"follow the guide in {game.OnboardingStep}",
                    () =>
                    {
                        if (game.HandTarget is { } control)
                            ledger?.Tapping(control);
                        game.Obey().Idle(ReactionTime).Settle();
                    }
                );
        }
        counts["onboarding"] = game.Onboarding.IsOnboardingRunning ? 0 : 1;
    }

    /// <summary>Drops the first stack of something from the bag, or puts it in a box that stands near: mostly what the step needs.</summary>
    void DropSomething()
    {
        if (game.Backpack.Slots.Where(slot => slot.Item is not null).ToList() is not { Count: > 0 } held)
            return;
        var needed = game.Onboarding.CurrentStep()?.guidance.needs.Select(need => need.Item.Id).ToList() ?? [];
        var wanted = held.FindAll(slot => needed.Contains(slot.Item!.Config.Id));
        var pool = wanted.Count > 0 && random.Next(4) > 0 ? wanted : held;
        var item = pool[random.Next(pool.Count)].Item!.Config.Id;
        if (Scene.FindAll<BaseBoxView>().Find(Near) is { } box && random.Next(2) == 0)
            Try($"put {item} in a box", () => game.PutAway(box, item));
        else
            Try($"drop {item}", () => game.DropFromBag(item));
    }

    bool Near(Component thing) =>
        thing.SceneObject.IsActive && game.DistanceTo(thing.Transform.Position) < WorkingReach;

    static readonly string[] Benches = ["sawbench", "grill", "furnace"];
}
