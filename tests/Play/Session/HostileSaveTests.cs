/*
 * Checks that the game starts and keeps its other data when a save holds a value that it would not
 * have written. A test plays a little, notes the save keys, quits, spoils one kind of value and
 * starts again. Saved keys and values are changed through Offline, while the building file is
 * rewritten directly on disk. The keys must be read and the host quit before the change, since a
 * running game could write over it.
 */
using CinderHalt.Content;
using Zorveld.Features.Runtime.Buildings;

namespace CinderHalt.Tests;

/// <summary>Files that read well but hold what the game never writes: each costs that one value and nothing else.</summary>
public sealed class HostileSaveTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANullSlotInTheBackpackIsDroppedAndTheRestKept()
    {
        var key = game.Give("Wood", 3).Give("Stone", 2).Backpack.SaveKey;
        game.Host.Quit();
        Offline(() =>
        {
            LayeredSaves.TryLoad(key, SaveLayer.Default, out List<InventorySlot?>? slots);
            // The empty entry goes between Wood and Stone, so a loader that stopped at it would
            // lose the Stone.
            slots!.Insert(1, null);
            LayeredSaves.Set(key, slots);
        });

        game.Host.Start();
        game.PassLoading().Wait(1);

        Assert.Equal((3, 2), (game.Backpack.CountOf("Wood"), game.Backpack.CountOf("Stone")));
        Assert.DoesNotContain(null, game.Backpack.Slots);
    }

    /// <summary>
    /// Sizes too large, negative and zero, and two values of the wrong type: a vector and a text
    /// that merely looks like a number.
    /// </summary>
    public static TheoryData<object> Sizes => [2_000_000, int.MaxValue, -5, 0, new SerializableVector3(), "6"];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AStoredSizeOutOfAllReasonIsForgotten(object size)
    {
        var keys = new[] { game.Give("Wood").Mail.SaveKey, game.Equipment.SaveKey, game.Firebox.trank.SaveKey };
        game.Host.Quit();
        Offline(() =>
        {
            // The cast to dynamic lets Set see the value's real type at run time; passed as
            // object, it would be saved under the static type.
            foreach (var key in keys)
                LayeredSaves.Set(key + InventoryInstance.SizeKeySuffix, (dynamic)size);
        });

        game.Host.Start();
        game.PassLoading().Wait(1);

        Assert.Equal((0, 4, 6), (game.Mail.Slots.Count, game.Equipment.Slots.Count, game.Firebox.trank.Slots.Count));
        Assert.Equal(1, game.Backpack.CountOf("Wood"));
        // A second restart shows that the sizes put right at loading are also what is saved.
        game.Restart();
        Assert.Equal((0, 4, 6), (game.Mail.Slots.Count, game.Equipment.Slots.Count, game.Firebox.trank.Slots.Count));
    }

    [Theory]
    [InlineData("UserBackpacku1", 0), InlineData("", 0), InlineData("halt123", float.NaN), InlineData("halt123", 1e9f)]
    public void ADropThatTheGameCannotHaveMadeIsLeftOut(string key, float x)
    {
        // The runner's seed serves here as the key under which the list of drops is saved.
        var (drops, backpack) = (Scene.Find<ProjectRunner>()!.seed, game.Give("Wood", 3).Backpack.SaveKey);
        game.Host.Quit();
        Offline(() =>
            LayeredSaves.Set(
                drops,
                new List<DropItemData>
                {
                    new()
                    {
                        key = key,
                        localPosition = new() { x = x },
                    },
                }
            )
        );

        game.Host.Start();
        game.PassLoading().Wait(1);

        Assert.Empty(game.Service<DropService>().Drops);
        Assert.Equal(3, game.Backpack.CountOf("Wood"));
        Assert.Equal(backpack, game.Backpack.SaveKey);
    }

    [Fact]
    public void TasksBeyondAllThatCouldBeTakenOnAreCutDown()
    {
        // Even entries name a task that exists and odd ones do not, which gives 500 of each.
        // Dropping the unknown ones is therefore not enough to come within 250.
        var (key, known) = (game.Service<TaskService>().activeTasks.key, Assets.All<TaskConfig>()[0].Name);
        game.Host.Quit();
        Offline(() =>
            LayeredSaves.Set(
                key,
                Enumerable
                    .Range(0, 1000)
                    .Select(i => new TaskInstance { configId = i % 2 == 0 ? known : "NoSuchTask" })
                    .ToList()
            )
        );

        game.Host.Start();
        game.PassLoading();

        // The most that can be kept, and the starting tasks that are given after it.
        Assert.InRange(game.Service<TaskService>().activeTasks.Count, 1, 250);
        Assert.DoesNotContain(game.Service<TaskService>().activeTasks, task => task.configId == "NoSuchTask");
    }

    /// <summary>
    /// One axis at a time is spoilt: far too large, hugely negative, or zero.
    /// </summary>
    [Theory]
    [InlineData(1e9f, 1, 1)]
    [InlineData(1, -3e38f, 1)]
    [InlineData(1, 1, 0)]
    public void APartOfAnImpossibleScaleIsLeftOutAndTheOthersStand(float x, float y, float z)
    {
        game.StagePart("foundation", Valley.BuildingGround.At(0, 0));
        game.StagePart("foundation", Valley.BuildingGround.At(4, 0));
        // The step gives the game a frame in which to save both parts before it quits; the file is
        // then edited so that the first part alone is bad.
        game.Step().Host.Quit();
        var path = Directory.GetFiles(game.Host.DataFolder, "data_*_save.txt").Single();
        var file = SaveData.Read(path);
        file.Data[0] = file.Data[0]! with { m_Scale = new(x, y, z) };
        File.WriteAllBytes(path, file.ToBytes());

        game.Host.Start();
        game.PassLoading().Wait(2);

        Assert.Single(game.Parts);
        game.Restart();
        Assert.Single(game.Parts);
    }

    [Fact]
    public void ABuildingFileThatCannotBeReadIsSetAsideWholeAndReportedOnce()
    {
        game.StagePart("foundation", Valley.BuildingGround.At(0, 0));
        game.Step().Host.Quit();
        var path = Directory.GetFiles(game.Host.DataFolder, "data_*_save.txt").Single();
        // This is well-formed JSON without a list of parts, so parsing the text succeeds and the
        // failure lies in what it holds.
        File.WriteAllText(path, """{"Data":null}""");

        game.Host.Start();
        // Single fails on a second error as well as on none, so the damage must be reported
        // exactly once.
        Assert.Contains("Error parsing data", Assert.Single(game.Host.StepAndTakeErrors()));
        game.PassLoading().OpenBuilding();
        game.CloseWindow();

        Assert.True(File.Exists(path + ".damaged"));
        Assert.Empty(game.Parts);
    }

    /// <summary>Changes the saves while the game is closed.</summary>
    void Offline(Action change)
    {
        using (new HeadlessHost(() => Settings.Load("Settings.json"), dataFolder: game.Host.DataFolder))
            change();
    }
}
