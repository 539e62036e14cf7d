using CinderHalt.Content;

namespace CinderHalt;

/// <summary>
/// Plays as a careless player would, from a seed: bound keys held and tapped, whatever can be tapped on the screen, drags
/// between the cells of the bag, windows opened and closed, parts built, moved, upgraded and pulled down, benches and
/// boxes worked, and the game quit or crashed, windows open or not, and started again at random. A newcomer plays the
/// onboarding first, straying from it. The <see cref="CinderHalt.Ledger"/> balances after every move. Every so often it
/// checks that the windows can all be closed and that a free player can move, and it samples the memory and the
/// objects in the scene. A fault is noted and play goes on, so that one run finds several.
/// </summary>
public sealed partial class RandomPlay
{
    /// <summary>Play runs in frames of a slow machine, which still let the rules see every press.</summary>
    const float PlayFrame = 1 / 30f;

    const float CheckEvery = 5 * 60;
    const float SampleEvery = 30 * 60;

    /// <summary>How long a fresh session is left alone before its windows are expected to close.</summary>
    const float SettlingTime = 5;

    const float LeastMove = 0.2f;

    /// <summary>How near the parts stand that may have walled a stuck player in.</summary>
    const float BuiltAround = 4;
    const int MostClosingTries = 16;

    /// <summary>How long a player takes to see what a press did and make the next.</summary>
    const float ReactionTime = 0.4f;

    /// <summary>How long a revived player runs from whatever killed them.</summary>
    const float FleeingTime = 4;

    /// <summary>A restart is due after this many seconds of play, on average, unless the caller chooses otherwise.</summary>
    const float UsualRunLength = 15 * 60;

    static readonly Key[] WindowKeys = [Key.Tab, Key.K, Key.B, Key.J];
    static readonly Key[][] Walks =
    [
        [Key.W],
        [Key.S],
        [Key.A],
        [Key.D],
        [Key.W, Key.Space],
    ];

    readonly Driver game;
    readonly Random random;
    readonly Key[] keys;
    readonly Key[] moveKeys;
    readonly List<string> faults = [];
    readonly HashSet<string> known = [];
    readonly List<SoakSample> samples = [];
    readonly Dictionary<string, int> counts = [];
    readonly DateTimeOffset began;
    TimeSpan away;
    readonly float meanRunLength;
    readonly Ledger? ledger;
    float nextRestart;

    /// <param name="meanRunLength">The game time between restarts, on average.</param>
    /// <param name="ledgered">Whether to give the player a kit to build and fight with, and balance a ledger of all they own.</param>
    public RandomPlay(Driver game, int seed, float meanRunLength = UsualRunLength, bool ledgered = true)
    {
        this.meanRunLength = meanRunLength;
        this.game = game;
        random = new(seed);
        var actions = Assets.Get<InputBindings>(InputBindings.AssetName).actions.Values;
        keys = [.. actions.Select(action => action.key).Where(key => key != Key.None).Distinct()];
        moveKeys = [.. actions.SelectMany(action => new[] { action.up, action.down, action.left, action.right })];
        moveKeys = [.. moveKeys.Where(key => key != Key.None).Distinct()];
        began = game.Host.UtcNow;
        nextRestart = NextRunLength();
        if (!ledgered)
            return;
        game.PassLoading();
        if (!game.Onboarding.IsOnboardingRunning)
            Kit.Give(game);
        ledger = new(game);
    }

    /// <summary>The ledger of all the player owns, balanced after every move.</summary>
    public Ledger? Ledger => ledger;

    /// <summary>Each fault once, with the game time at which it was first seen.</summary>
    public IReadOnlyList<string> Faults => faults;

    public IReadOnlyList<SoakSample> Samples => samples;

    /// <summary>How often each kind of move was made.</summary>
    public IReadOnlyDictionary<string, int> Counts => counts;

    /// <summary>The game time played so far: the wall clock less the time spent away between runs.</summary>
    float played => (float)(game.Host.UtcNow - began - away).TotalSeconds;

    /// <summary>Plays for this much game time, and samples at the start and then every half hour.</summary>
    public RandomPlay Play(float seconds, Action<SoakSample>? onSample = null)
    {
        var (nextCheck, nextSample) = (CheckEvery, 0f);
        var startedAt = played;
        if (game.Onboarding.IsOnboardingRunning)
        {
            Attempt(PlayTheOnboarding);
            ledger?.Grant(() => Kit.Give(game));
        }
        while (played - startedAt < seconds)
        {
            if (played >= nextSample)
            {
                samples.Add(Sample());
                onSample?.Invoke(samples[^1]);
                nextSample += SampleEvery;
            }
            if (played >= nextRestart)
            {
                Attempt(Restart);
                nextRestart = played + NextRunLength();
            }
            else if (played >= nextCheck)
            {
                Attempt(CheckUp);
                nextCheck = played + CheckEvery;
            }
            else
                Attempt(Move);
        }
        samples.Add(Sample());
        onSample?.Invoke(samples[^1]);
        return this;
    }

    void Move()
    {
        var roll = random.NextSingle();
        if (roll < 0.22f)
            Walk();
        else if (roll < 0.38f)
            TapKey();
        else if (roll < 0.56f)
            TapScreen();
        else if (roll < 0.62f)
            DragInBag();
        else if (roll < 0.68f)
            ToggleWindow();
        else if (roll < 0.74f)
            LookRound();
        else if (roll < 0.78f)
            Count("scroll", () => game.Scroll(random.Next(-3, 4)));
        else if (roll < 0.82f)
            Count("idle", () => game.Idle(random.Next(5, 60)));
        else if (ledger is null)
            Count("idle", () => game.Idle(random.Next(5, 60)));
        else if (roll < 0.87f)
            Build();
        else if (roll < 0.91f)
            ChangePart();
        else if (roll < 0.95f)
            WorkBench();
        else
            OpenBox();
    }

    float NextRunLength() => -MathF.Log(1 - random.NextSingle()) * meanRunLength;

    void Walk()
    {
        var held = random.GetItems(moveKeys, random.Next(1, 3)).Distinct().ToList();
        if (random.Next(3) == 0)
            held.Add(Key.Shift);
        Count("walk", () => game.HoldFor(random.NextSingle() * 4, [.. held]));
    }

    void TapKey() => Count("key", () => game.Press(random.GetItems(keys, 1)[0], pause: random.NextSingle()));

    void ToggleWindow() =>
        Count(
            "window",
            () => game.Press(random.GetItems(WindowKeys, 1)[0]).Wait(random.NextSingle() * 3).Press(Key.Escape)
        );

    void LookRound() =>
        Count(
            "look",
            () =>
            {
                var turn = new Vector2(random.Next(-40, 41), random.Next(-10, 11));
                for (var frame = random.Next(1, 30); frame > 0; frame--)
                    game.Look(turn);
                game.Look(Vector2.Zero);
            }
        );

    void TapScreen()
    {
        var targets = Reachable<IPointerTarget>();
        if (targets.Count == 0)
            return;
        var target = (Component)targets[random.Next(targets.Count)];
        Count($"tap {Describe(target)}", () => Tap(target).Wait(random.NextSingle()));
    }

    void DragInBag() =>
        Count(
            "drag",
            () =>
            {
                if (!game.IsOpen<EquipmentScreen>() && !game.IsOpen<BoxScreen>())
                    game.Press(Key.Tab).Wait(0.5f);
                if (Reachable<InventoryItemViewUI>() is { Count: >= 2 } cells)
                    game.Drag(cells[random.Next(cells.Count)], cells[random.Next(cells.Count)]);
            }
        );

    void Restart()
    {
        // Now and then the clock has been set back while the game was away.
        var gone = TimeSpan.FromMinutes(random.Next(0, 8) == 0 ? -random.Next(1, 120) : random.Next(0, 180));
        var abruptly = random.Next(2) == 0;
        if (random.Next(2) == 0)
            LeaveAWindowOpen();
        var how = abruptly ? "crash" : "restart";
        ledger?.Before(
            $"{TimeSpan.FromSeconds(played):hh\\:mm\\:ss} {how} with {Top()} on top, away {gone.TotalMinutes:F0} min",
            restarts: true
        );
        Count(how, () => Attempt(() => game.Host.Quit(abruptly)));
        away += gone;
        game.Host.UtcNow += gone;
        game.Host.Start();
        game.PassLoading();
        ledger?.Attach();
        Balance();
        Count("settle", () => game.Wait(SettlingTime));
    }

    void LeaveAWindowOpen()
    {
        if (random.Next(2) == 0 && Scene.FindAll<BaseBoxView>().Find(box => Near(box)) is { } box)
        {
            Try("open a box to quit on", () => game.Use(box).Wait(1));
            if (game.IsOpen<BoxScreen>() && random.Next(2) == 0)
                Count("take all to quit on", () => Tap(game.Window<BoxScreen>().takeAll).Wait(ReactionTime));
            if (box.IsOpen)
                revisit = box.id;
        }
        else
            Count("window to quit on", () => game.Press(random.GetItems(WindowKeys, 1)[0]).Wait(random.NextSingle()));
    }

    static string Top() => WindowManager.Instance.Top is { } top ? top.SceneObject.Name : "nothing";

    /// <summary>Closes every window, then finds out whether the player, now free, can move.</summary>
    void CheckUp() => Count("check", CheckUpNow);

    void CheckUpNow()
    {
        if (ledger?.StrayDropKeys().FirstOrDefault() is { } stray)
            Fault($"Save keys stay behind drops that are gone{Ledger.JustBefore}{stray}");
        CloseAllWindows();
        if (IsBuilding)
            game.Press(Key.Escape);
        if (WindowsAboveHud().Count > 0 || IsBuilding || game.Player.health.IsDead)
            return;
        var from = game.Position;
        foreach (var walk in Walks)
        {
            game.HoldFor(1, walk).Wait(0.5f);
            if (Vector3.Distance(from, game.Position) > LeastMove)
                return;
        }
        if (WindowsAboveHud().Count > 0 || game.Player.health.IsDead)
            return;
        var walls = game.Parts.Count(part => Vector3.Distance(part.Transform.Position, from) < BuiltAround);
        Fault($"The player cannot move at {from}, with {walls} parts built within {BuiltAround} m");
    }

    /// <summary>
    /// Closes windows from the top down as a player would: Escape, then the cross, then any button that can be pressed.
    /// A window counts as stuck only if it never closed, since dying again soon after reviving shows the same one.
    /// </summary>
    void CloseAllWindows()
    {
        HashSet<WindowBase> closed = [];
        var revived = false;
        Action<WindowBase> shownAgain = window => closed.Add(window);
        WindowManager.Instance.onShowWindow.Add(shownAgain);
        try
        {
            for (var tries = 0; tries < MostClosingTries && WindowsAboveHud() is [.., var top]; tries++)
            {
                var wasDead = game.Player.health.IsDead;
                game.Press(Key.Escape).Wait(ReactionTime);
                if (IsShown(top) && top.closeButton is { } close && game.CanReach(close))
                    Tap(close).Wait(ReactionTime);
                if (IsShown(top) && Reachable<Button>(top).FindAll(IsUsable) is { Count: > 0 } buttons)
                    Tap((Component)buttons[random.Next(buttons.Count)]).Wait(ReactionTime);
                if (!IsShown(top))
                    closed.Add(top);
                if (wasDead && !game.Player.health.IsDead)
                    (revived, counts["revive"]) = (true, counts.GetValueOrDefault("revive") + 1);
                if (revived && WindowsAboveHud().Count == 0)
                    game.HoldFor(FleeingTime, Key.W, Key.Shift);
            }
        }
        finally
        {
            WindowManager.Instance.onShowWindow.Remove(shownAgain);
        }
        foreach (var stuck in WindowsAboveHud().Where(window => !closed.Contains(window)))
            Fault($"The window {stuck.SceneObject.Name} cannot be closed");
    }

    static bool IsUsable(SceneEntity button) => ((Button)button).IsUsable;

    static bool IsShown(WindowBase window) => window.IsAlive() && window.active;

    static bool IsBuilding => BuildingPlacer.Instance is { } placer && placer.IsBuilding;

    static List<WindowBase> WindowsAboveHud() =>
        [.. Scene.FindAll<WindowBase>().Where(window => window.active && window.orderBy > 0).OrderBy(w => w.orderBy)];

    List<SceneEntity> Reachable<T>(SceneEntity? within = null)
        where T : class =>
        [
            .. (within?.SceneObject.GetAllInChildren<T>() ?? Scene.FindAll<T>())
                .OfType<Component>()
                .Where(target => game.CanReach(target)),
        ];

    void Count(string move, Action act)
    {
        var kind = move.Split(' ')[0];
        counts[kind] = counts.GetValueOrDefault(kind) + 1;
        var frameTime = game.Host.FrameTime;
        game.Host.FrameTime = PlayFrame;
        var balanced = ledger is not null && kind is not ("crash" or "restart");
        if (balanced)
            ledger!.Before(
                $"{TimeSpan.FromSeconds(played):hh\\:mm\\:ss} {move}",
                pressesKeys: kind is "key" or "check"
            );
        try
        {
            act();
        }
        finally
        {
            game.Host.FrameTime = frameTime;
            if (balanced)
                Balance();
        }
    }

    /// <summary>What a fault of the ledger begins with.</summary>
    public const string Imbalance = "The ledger does not balance: ";

    void Balance()
    {
        if (ledger?.After() is { } imbalance)
        {
            counts["imbalance"] = counts.GetValueOrDefault("imbalance") + 1;
            Fault(Imbalance + imbalance);
        }
    }

    /// <summary>A move of the driver that may fail for reasons of play, such as a part that does not fit where it is aimed.</summary>
    void Try(string move, Action act) =>
        Count(
            move,
            () =>
            {
                try
                {
                    act();
                }
                catch (Exception refused) when (refused is InvalidOperationException or TimeoutException)
                {
                    counts["refused"] = counts.GetValueOrDefault("refused") + 1;
                    ReleaseAll();
                }
            }
        );

    /// <summary>Taps a control, and tells the ledger, which lets it do what that control does.</summary>
    Driver Tap(Component control)
    {
        ledger?.Tapping(control);
        return game.Tap(control);
    }

    void ReleaseAll()
    {
        foreach (var key in keys.Concat(moveKeys).Append(Key.LeftButton))
            game.Host.Input.Release(key);
    }

    static string Describe(Component control) =>
        $"{control.SceneObject.Name} in {control.Transform.GetInParents<WindowBase>()?.SceneObject.Name ?? "the HUD"}";

    /// <summary>Runs a move, and notes what went wrong in it rather than ending the soak.</summary>
    void Attempt(Action move)
    {
        try
        {
            move();
        }
        catch (Exception problem) when (problem is InvalidOperationException or TimeoutException)
        {
            Fault(problem.Message);
            ReleaseAll();
        }
    }

    void Fault(string what)
    {
        var gist = what.Split('\n').Take(3).Aggregate((a, b) => a + " " + b).Split(Ledger.JustBefore)[0];
        if (known.Add(gist))
            faults.Add($"{TimeSpan.FromSeconds(played):hh\\:mm\\:ss} {what}");
    }

    SoakSample Sample()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var all = Scene.AllObjects();
        var built = all.Count(o => o.Transform.GetInParents<BuildingPart>() is not null);
        var dropped = all.Count(o => o.Transform.GetInParents<BaseDropView>() is not null);
        return new(
            TimeSpan.FromSeconds(played),
            GC.GetTotalMemory(forceFullCollection: true),
            Environment.WorkingSet,
            all.Count,
            built,
            dropped,
            Scene.FindAll<EnemyBase>().Count
        );
    }
}

/// <summary>What was alive at one moment of a soak.</summary>
/// <param name="Built">The objects of building parts, which the player may add without end.</param>
/// <param name="Dropped">The objects of drops on the ground, likewise.</param>
/// <param name="Enemies">The enemies about.</param>
public readonly record struct SoakSample(
    TimeSpan Played,
    long ManagedBytes,
    long WorkingSetBytes,
    int SceneObjects,
    int Built,
    int Dropped,
    int Enemies
)
{
    /// <summary>The objects that are not of the player's making, which must not grow.</summary>
    public int OtherObjects => SceneObjects - Built - Dropped;
}
