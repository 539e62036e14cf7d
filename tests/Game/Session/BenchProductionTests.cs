/*
 * Checks how a bench catches up on time that went by between two calls of Offline. The tests move
 * the host's UTC clock directly, without running frames, and then call Offline through Pass or by
 * themselves. Loaded builds a filled bench, and Describe turns its three inventories and two saved
 * numbers into one line, so that a single comparison covers the whole state. Saved values are
 * keyed by the bench's id, so benches that must not affect each other get different ids.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>A bench alone, which turns ore into ingots in 60 s; one piece of wood burns for 180 s in it.</summary>
public sealed class BenchProductionTests : IDisposable
{
    readonly HeadlessHost host = new(() =>
    {
        CinderHaltGame.LoadAssets();
        ServiceLocator.RegisterSingleton(new GameConfigs());
        Scene.Add(new SceneObject("Texts", new LocalizationManager()));
    });

    public BenchProductionTests() => host.Step();

    public void Dispose() => host.Dispose();

    /// <summary>The outcome reads: material | products | spare fuel | seconds of progress | seconds of fire.</summary>
    [Theory]
    [InlineData(5, 0, null, 130, "3 IronOre|2 IronIngot||10|0")]
    [InlineData(5, 0, 3, 200, "2 IronOre|3 IronIngot|1 Wood|20|160")]
    [InlineData(20, 0, 2, 9000, "14 IronOre|6 IronIngot||0|0")] // The fuel ends.
    [InlineData(4, 0, 9, 9000, "|4 IronIngot|7 Wood|0|120")] // The material ends.
    [InlineData(9, 18, 9, 9000, "7 IronOre|20 IronIngot|8 Wood|0|60")] // The room ends.
    [InlineData(9, 20, 9, 9000, "9 IronOre|20 IronIngot|9 Wood|0|0")]
    [InlineData(9, 0, 0, 9000, "9 IronOre|||0|0")]
    public void OneLongAbsenceDoesWhatManyShortOnesDo(int ore, int ingots, int? wood, int seconds, string outcome)
    {
        // The first pass takes the whole absence at once; 60 lands exactly on the ends of ingots,
        // while 170 and 7 cut across them.
        foreach (var step in (int[])[seconds, 170, 60, 7])
        {
            var bench = Loaded($"in steps of {step}", ore, ingots, wood);
            for (var left = seconds; left > 0; left -= step)
                Pass(bench, Math.Min(left, step));

            Assert.Equal(outcome, Describe(bench));
        }
    }

    [Fact]
    public void IdleTimeIsNotSavedUpAndAnotherMaterialStartsAfresh()
    {
        var bench = Loaded("bench", ore: 5, wood: 0);
        Pass(bench, 1000);
        Assert.Equal(BenchStatus.NoFuel, bench.status.value);
        bench.fuel.AddItem(Item("Wood"), 2);
        // A pass of no length lets the bench notice the wood, so the idle 1000 s are behind it
        // before the 50 s begin.
        Pass(bench, 0);
        Pass(bench, 50);
        // The 300 equals five ore at 60 s each; the 50 s already worked are not taken off.
        Assert.Equal(("5 IronOre||1 Wood|50|130", 300), (Describe(bench), bench.timeToComplete.value));

        bench.material.Clear();
        bench.material.AddItem(Item("Stone"), 2);
        // The pass that meets the new material drops the old 50 s of progress and counts none of
        // its own 40 s, so the fire stays at 130.
        Pass(bench, 40);
        Assert.Equal("2 Stone||1 Wood|0|130", Describe(bench));

        // An ingot in the result blocks the bricks that stone would make, and the waiting burns
        // nothing.
        bench.result.AddItem(Item("IronIngot"));
        Pass(bench, 500);
        Assert.Equal(("2 Stone|1 IronIngot|1 Wood|0|130", BenchStatus.NoRoom), (Describe(bench), bench.status.value));
    }

    [Fact]
    public void AClockSetBackIsWaitedForAndUndoesNothing()
    {
        var bench = Loaded("bench", ore: 5, wood: 1);
        Pass(bench, 70);
        Assert.Equal("4 IronOre|1 IronIngot||10|110", Describe(bench));

        // Counted from the start, the clock goes 70, 40, 60 and then 85. Only the 15 s beyond 70
        // are new, so progress goes from 10 to 25 and fire from 110 to 95.
        Pass(bench, -30);
        Pass(bench, 20);
        Assert.Equal("4 IronOre|1 IronIngot||10|110", Describe(bench));

        Pass(bench, 25);
        Assert.Equal("4 IronOre|1 IronIngot||25|95", Describe(bench));
    }

    /// <summary>
    /// Walks the clock back and forth at random, by up to ten years at a time. However it goes, the three pieces of wood
    /// give 540 s of work, nine ingots, once the clock comes past the furthest point that it reached. For a long search,
    /// add a row of many more steps.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 300)]
    [InlineData(3, 300)]
    public void AClockThatWandersMakesNeitherMoreNorLess(int seed, int steps)
    {
        const long TenYears = 3652L * 24 * 3600;
        var random = new Random(seed);
        var bench = Loaded($"wandering {seed}", ore: 20, wood: 3);
        var (start, furthest) = (host.UtcNow, host.UtcNow);
        var fuel = FuelLeft(bench);

        for (var step = 0; step < steps; step++)
        {
            // About one step in three goes back by up to ten years; the others go forward by less
            // than a minute. The next line keeps the clock from falling before the moment when the
            // bench was loaded.
            host.UtcNow =
                random.Next(3) == 0
                    ? host.UtcNow.AddSeconds(-random.NextInt64(TenYears))
                    : host.UtcNow.AddSeconds(random.Next(60));
            host.UtcNow = host.UtcNow < start ? start : host.UtcNow;
            furthest = host.UtcNow > furthest ? host.UtcNow : furthest;
            bench.Offline(invokePush: false);
            // One ore becomes one ingot, so the two counts must add up to 20 at any point.
            Assert.Equal(20, bench.material.CountOf(Item("IronOre")) + bench.result.CountOf(Item("IronIngot")));
            Assert.True(FuelLeft(bench) <= fuel, $"Step {step} left {FuelLeft(bench)} s of fuel, from {fuel}");
            fuel = FuelLeft(bench);
        }

        // An hour beyond the furthest point is more than the 540 s that the wood can give, so
        // whatever work was left gets finished.
        host.UtcNow = furthest.AddHours(1);
        bench.Offline(invokePush: false);
        Assert.Equal("11 IronOre|9 IronIngot||0|0", Describe(bench));
    }

    /// <summary>
    /// Adds the seconds left in the burning piece to 180 for each unlit one. Lighting a piece
    /// therefore leaves the sum unchanged, and any rise means that fuel was made from nothing.
    /// </summary>
    static float FuelLeft(BanchView bench) =>
        new AutoSaver<float>(bench.id + "_FuelInTrunk_2").value + 180 * bench.fuel.CountOf(Item("Wood"));

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(5000, false)]
    public void OnlyARunWithTenMinutesStillToGoIsAnnounced(int secondsGone, bool announced)
    {
        host.UtcNow = new(2026, 6, 2, 9, 0, 0, TimeSpan.Zero);
        var end = host.UtcNow.AddMinutes(10);
        // Ten ore need exactly 600 s and no fuel limits them. After 1 s only 599 s remain, and
        // after 5000 s the run is over, so neither case may schedule a notice.
        Pass(Loaded("bench", ore: 10), secondsGone, invokePush: true);

        var first = Platform.Notifications.Scheduled.FirstOrDefault();
        Assert.Equal(
            announced ? ("Your Iron Ingot is ready!", end) : default,
            (first?.Title, first?.FireTime ?? default)
        );
    }

    static InventoryItemConfig Item(string id) => Assets.Get<InventoryItemConfig>(id);

    static BanchView Loaded(string id, int ore, int ingots = 0, int? wood = null)
    {
        ReceiptConfig Recipe(string from, string to) => new() { material = Item(from), result = Item(to) };
        var bench = new BanchView
        {
            id = id,
            needFuel = wood is not null,
            receipts = [Recipe("IronOre", "IronIngot"), Recipe("Stone", "Brick")],
        };
        bench.InitBench();
        bench.material.AddItem(Item("IronOre").ToModel(ore));
        bench.result.AddItem(Item("IronIngot").ToModel(ingots));
        bench.fuel.AddItem(Item("Wood").ToModel(wood ?? 0));
        // Sets the starting point, so that time is counted from the filled bench.
        bench.Offline(invokePush: false);
        return bench;
    }

    static string Describe(BanchView bench)
    {
        // Opens the bench's own save keys, so the comparison covers what was stored and not just
        // what the bench holds in memory.
        float Saved(string word) => new AutoSaver<float>(bench.id + word).value;
        return $"{bench.material.Contents}|{bench.result.Contents}|{bench.fuel.Contents}|{Saved("_Progress")}|{Saved("_FuelInTrunk_2")}";
    }

    void Pass(BanchView bench, int seconds, bool invokePush = false)
    {
        host.UtcNow += TimeSpan.FromSeconds(seconds);
        bench.Offline(invokePush);
    }
}
