/*
 * Exercises small engine helpers against the Host inherited from HostedTest: timer texts, hour
 * keys, pausable waits, JSON, resource-filled fields, pools, grids, stats, ray events and volumes.
 * Tests that depend on time move it with Host.Run, and those that expect logged errors drain them
 * with Host.TakeErrors. The nested classes at the end are fixtures: their attributed fields are
 * the input of the configuration and stats tests.
 */
namespace CinderHalt.Tests;

public class HelperTests : HostedTest
{
    /// <summary>
    /// Fractions are cut, not rounded, so 61.9 seconds show as 01:01. Hours do not wrap into days:
    /// 360000 / 3600 gives 100.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(61.9f, "01:01")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360000, "100:00:00")]
    public void TimersShowHoursOnlyWhenThereAreAny(float seconds, string text) =>
        Assert.Equal(text, seconds.ToTimerFormat());

    [Theory]
    [InlineData(1, "20260601_13")]
    [InlineData(6, "20260601_12")]
    [InlineData(-5, "20260601_00")]
    public void IntervalKeysFloorTheHour(int hours, string key)
    {
        // 15:45 at offset +2 is 13:45 in UTC, and the key uses the UTC hour. Interval 6 floors 13
        // to 12; a negative interval yields hour 00.
        Host.UtcNow = new(2026, 6, 1, 15, 45, 0, TimeSpan.FromHours(2));

        Assert.Equal(key, SceneTools.GetIntervalKey(hours));
    }

    [Fact]
    public void AWaitCountsRealTimeOnlyWhileItIsNotPaused()
    {
        // At scale zero a wait that counted scaled time would not finish, so completion here
        // proves that it counts real time.
        Time.Scale = 0;
        var controller = new TaskWithPause();
        var wait = controller.WaitForSeconds(0.5f);
        Assert.True(controller.WaitForSeconds(0.0005f).IsCompleted);

        // 0.3 + 0.15 = 0.45 s run unpaused, short of 0.5 although 2.45 s have passed; the last
        // 0.15 s brings it to 0.6.
        Host.Run(0.3f);
        controller.Pause();
        Host.Run(2);
        controller.Resume();
        Host.Run(0.15f);
        Assert.False(wait.IsCompleted);
        Host.Run(0.15f);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void AStopEndsWaitsForGood()
    {
        var controller = new TaskWithPause();
        var wait = controller.WaitForSeconds(60);

        // Stopping completes the pending wait successfully instead of cancelling it, so awaiting
        // code goes on without an exception. Resume does not undo this: a later wait returns
        // already finished.
        controller.Stop();
        controller.Resume();
        Host.Run(0.1f);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.True(controller.WaitForSeconds(60).IsCompletedSuccessfully);
    }

    [Fact]
    public void AValueTravelsAsJsonAndATextOfNothingLeavesItAlone()
    {
        var json = new Reactive<int>(5).ToJson();

        // A null target makes the first call create the value; the text "null" then leaves its 5
        // in place. Both texts also land in the error log, in call order.
        var copy = ReactiveUtils.FromJson<int>(null, json).FromJson("null");

        Assert.Equal(5, copy.Value);
        Assert.Equal(["""{"Value":5}""", "null"], Host.TakeErrors());
    }

    [Fact]
    public void AWaitDoesNothingForADestroyedComponent()
    {
        var (kept, doomed) = (Scene.Add("Kept", new RoutineRunner()), Scene.Add("Doomed", new RoutineRunner()));
        List<string> ran = [];
        TaskTools.Wait(kept, 0.2f, () => ran.Add("kept"));
        TaskTools.Wait(doomed, 0.2f, () => ran.Add("doomed"));

        doomed.SceneObject.Destroy();
        Host.Run(0.3f);

        Assert.Equal(["kept"], ran);
    }

    [Fact]
    public void ConfigurationFieldsAreFilledByTheirKind()
    {
        Assets.Add("Things", new Thing { Name = "a" }, new Thing { Name = "b" });

        // Construction alone fills the fields. A single field takes the first asset of its path
        // and a sequence takes them all. With nothing found, an array becomes empty silently while
        // a single field logs; a HashSet cannot hold the loaded List, so it logs too.
        var holder = new Holder();

        Assert.Equal("a", holder.first!.Name);
        Assert.Equal(["a", "b"], holder.all!.Select(thing => thing.Name));
        Assert.Empty(holder.none!);
        Assert.Equal(
            [
                "Failed to load resource for field missing of type Thing from path Nowhere.",
                "Field set is IEnumerable but cannot be assigned from List<Thing>.",
            ],
            Host.TakeErrors()
        );
    }

    [Fact]
    public void PoolsReuseInTheirOwnOrders()
    {
        var copies = new ObjectPool<RoutineRunner>(new("Copy", () => new("", new RoutineRunner())), 1);
        var (first, second) = (copies.Get(), copies.Get());
        // This pool hands back the item returned first, so second comes out again and runs while
        // first stays stopped inside.
        copies.Return(second);
        copies.Return(first);
        Assert.Same(second, copies.Get());
        Assert.Equal((false, true), (first.IsRunning, second.IsRunning));

        List<object> destroyed = [];
        // With room for one, releasing extra destroys it. Releasing kept while it is already
        // inside must throw, or two callers could later get the same object.
        var pool = new Mavrel.Pool.ObjectPool<object>(() => new(), actionOnDestroy: destroyed.Add, maxSize: 1);
        var (kept, extra) = (pool.Get(), pool.Get());
        pool.Release(kept);
        pool.Release(extra);
        Assert.Throws<InvalidOperationException>(() => pool.Release(kept));
        Assert.Equal([extra], destroyed);
        Assert.Same(kept, pool.Get());
    }

    [Fact]
    public void AGridKeepsItsRowsApart()
    {
        var grid = new Serializable2DArray<int>();
        // In a flat array three wide, (3, 0) and (0, 1) would share cell 3. The out-of-range write
        // must therefore be refused with an error, and a resize must carry the 7 to its new cell.
        grid.SetValue(0, 1, 7);
        grid.SetValue(3, 0, 9);

        Assert.Single(Host.TakeErrors());
        Assert.Equal(0, grid.GetValue(3, 0));
        grid.Resize(2, 4);
        Assert.Equal(7, grid.GetValue(0, 1));
    }

    [Fact]
    public void StatsAreGatheredFromMarkedFieldsAndAddUp()
    {
        // Damage 5 and the rust of -5 add up to zero, which drops out of the list, and mana sits
        // at index 1, so speed is left. Ignoring UpgradeIgnore fields skips rust and damage is 5
        // again.
        var stats = StatsContainer.GetValuesFrom(new Sword());

        Assert.Equal([(StatType.Speed, 2f)], stats.Stats.Select(stat => (stat.type, stat.info.value)));
        Assert.Equal(5, StatsContainer.GetValuesFrom(new Sword(), 0, [typeof(UpgradeIgnore)])[StatType.Damage]);
    }

    [Fact]
    public void ARayCasterReportsEnterStayAndExit()
    {
        foreach (var x in new[] { 0, 5 })
            Scene.Add(new SceneObject($"{x}", new BoxCollider()).At(x, 0, 3));
        var caster = new RayCaster();
        List<string> seen = [];
        caster.OnRayEnter += hit => seen.Add($"enter {hit.Collider.SceneObject}");
        caster.OnRayStay += hit => seen.Add($"stay {hit.Collider.SceneObject}");
        caster.OnRayExit += hit => seen.Add($"exit {hit.Collider.SceneObject}");

        // The second cast at 0 stays on the same collider. Moving to 5 reports the exit before the
        // new enter, and 9 hits nothing, so it just exits.
        foreach (var x in new[] { 0, 0, 5, 9 })
            caster.Cast(new(x, 0, 0), new(x, 0, 6), LayerMask.All);

        Assert.Equal(["enter 0", "stay 0", "exit 0", "enter 5", "exit 5"], seen);
    }

    [Fact]
    public void AGlobalVolumeRescalesPlayingSourcesOfItsType()
    {
        AudioPlayer.sfxVolume = 1;
        var effect = AudioPlayer.PlayAudio("Missing", 0.8f);

        // The playing effect is rescaled from 0.8 to 0.8 * 0.5 = 0.4. Zero is stored as 0.0001,
        // and the music change leaves the effect alone.
        AudioPlayer.SetGlobalVolume(AudioType.SFX, 0.5f);
        AudioPlayer.SetGlobalVolume(AudioType.Music, 0);

        Assert.Equal((0.4f, 0.5f, 0.0001f), (effect.Volume, AudioPlayer.sfxVolume, AudioPlayer.musicVolume));
    }

    public sealed class Thing : Asset;

    public sealed class Holder : ConfigStorage
    {
        [LoadFromResources("Things")]
        public Thing? first;

        [LoadFromResources("Things")]
        public IEnumerable<Thing>? all;

        [LoadFromResources("Nowhere")]
        public Thing[]? none;

        [LoadFromResources("Nowhere")]
        public Thing? missing;

        [LoadFromResources("Things")]
        public HashSet<Thing>? set;
    }

    public sealed class Sword
    {
        [Stat(StatType.Damage)]
        public int damage = 5;

        [Stat(StatType.Speed)]
        public StatInfo speed = new(2, 9);

        [Stat(StatType.Mana, index: 1)]
        public float mana = 3;

        [ObjectStats, UpgradeIgnore]
        public StatsContainer rust = new() { [StatType.Damage] = -5 };
    }
}
