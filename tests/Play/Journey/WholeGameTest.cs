using CinderHalt.Content;
using Xunit.Abstractions;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>
/// A newcomer's first days, from an empty data folder to a firearm, through keys and pointer alone. Nothing is given and
/// nothing is staged: every material is gathered, looted or earned, and the game is quit and started again between the
/// chapters. The day and time of each milestone is written to the test's output.
/// </summary>
public sealed class WholeGameTest(ITestOutputHelper output) : IDisposable
{
    /// <summary>Play time, by the wall clock, within which a newcomer has an axe.</summary>
    const float AxeWithin = 180;

    /// <summary>The day by which iron tools and a firearm are in hand.</summary>
    const int IronByDay = 3;

    /// <summary>For the firebox's second level and a pair of magazines.</summary>
    const int ScrapWanted = 4 + 2;

    /// <summary>Below this, in points out of a hundred, the player eats or drinks.</summary>
    const float Peckish = 60;

    readonly GameDriver game = GameDriver.LaunchAsNewcomer();
    readonly List<string> milestones = [];

    public void Dispose()
    {
        output.WriteLine(string.Join(Environment.NewLine, milestones));
        game.Dispose();
    }

    /// <summary>At 20 frames a second too, which is what a machine without a fast graphics card draws.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void ANewcomerLastsTheNightsAndWorksUpToIronToolsAPistolAndABetterFirebox(int framesPerSecond)
    {
        game.Host.FrameTime = 1f / framesPerSecond;
        LearnTheRopes();
        RaiseAShelter();
        StockUpAtTheQuarry();
        ClimbTheQuarryWall();
        SitOutTheFirstNight();
        BringTheStationmasterHisCoal();
        SmeltTheOre();
        SawPlanks();
        StashTheSpoils();
        MakeIronTools();
        MakeAPistol();
        UpgradeTheFirebox();
        DigForScrapAtTheMillpond();
        UpgradeTheFireboxAgain();
        MeetTheSecondNightWithThePistol();
    }

    void LearnTheRopes()
    {
        game.PassLoading().FollowTheGuide(() => game.Equipment.CountOf("StoneAxe") > 0);
        Assert.InRange(Time.RealNow, 0, AxeWithin);
        Reached($"a stone axe in hand, {Time.RealNow:0} s after the start");

        game.PlayTheOnboarding();
        Assert.True(game.Firebox.FireEnabled());
        Assert.Equal(["foundation"], game.Parts.Select(part => part.Identifier));
        Reached("the onboarding done: the engine burns and a foundation is laid");
        Restart();
    }

    /// <summary>On the onboarding's foundation, paid for with the wood that the first tasks bring.</summary>
    void RaiseAShelter()
    {
        game.ClaimTask("FirstAxe").ClaimTask("Foundation");
        var floor = Floor;
        game.WalkTo(floor + Vector3.Back * 4, hurry: true);
        foreach (var side in (Vector3[])[Vector3.Forward, Vector3.Left, Vector3.Right])
            game.Build("wall", floor + side * (HalfCell - 0.2f) + Vector3.Up * 1.2f);
        game.StopBuilding().WalkTo(floor);
        game.Build("doorway", floor + Vector3.Back * (HalfCell - 0.2f) + Vector3.Up * 1.2f);
        game.StopBuilding().WalkTo(floor + Vector3.Back);
        game.Build("roof", floor + new Vector3(0, Storey - 0.1f, HalfCell - 0.1f));
        game.StopBuilding();

        var shelter = Shelter();
        Assert.Equal(["doorway", "foundation", "roof", "wall", "wall", "wall"], shelter);
        Assert.Equal((1, true), (game.DayNight.DaysCount.Value, game.DayNight.IsDay.Value));
        Reached("a shelter stands: three walls, a doorway and a roof");
        Restart();
        Assert.Equal(shelter, Shelter());
    }

    void StockUpAtTheQuarry()
    {
        game.Gather("Wood", 12).ClaimTask("Firewood");
        game.Gather("Stone", 3).Craft("StonePickaxe").Equip("StonePickaxe");
        Reached("a stone pickaxe");

        game.WalkTo(Place.Quarry.At(0, -10), within: 3, hurry: true);
        game.Gather("Coal", 10).Gather("IronOre", 6).Gather("Stone", 20);
        Assert.Equal((12, 6, 21), Count("Coal", "IronOre", "Stone"));
        Reached("coal, iron ore and stone from the quarry");
        Restart();
    }

    void ClimbTheQuarryWall()
    {
        game.ClimbToTheSummit().Loot(game.SummitChest);
        Assert.Equal((1, 4, 3), Count("IronPickaxe", "IronIngot", "Gear"));
        Reached("the top of the quarry wall, and its chest emptied");

        game.ClimbDown();
        Assert.Equal(100, game.HitPoints);
        Restart();
    }

    /// <summary>Shut in with the door closed, and out in the morning to face what waited there with the stone axe.</summary>
    void SitOutTheFirstNight()
    {
        GoIndoorsAndShutTheDoor();
        Reached("indoors for the night");
        game.IdleUntilNightIn(0);
        game.WaitUntil(() => game.DayNight.IsDay.Value, seconds: 200, "the morning");
        Assert.Equal((2, 100), (game.DayNight.DaysCount.Value, game.HitPoints));
        var waiting = Walkers();
        Assert.Equal(DayNightController.WaveSize(1), waiting.Count);
        Reached("the first night sat out unhurt");

        game.OpenDoor(ShelterDoor);
        Assert.Equal("StoneAxe", game.Player.currentInHand.value?.Id);
        foreach (var walker in waiting)
            game.Fight(walker);
        Assert.Empty(Walkers());
        Assert.InRange(game.HitPoints, 1, 100);
        Reached($"the {waiting.Count} walkers at the door felled with the stone axe");
        Restart();
    }

    void BringTheStationmasterHisCoal()
    {
        EatAndDrinkWhenLow();
        Assert.True(game.ActiveTask("Coal").Completed());
        game.HearOut(Stationmaster.Id);
        Assert.True(game.Sees("New recipe: Pistol"));
        Assert.DoesNotContain("Coal", game.Tasks);
        Assert.True(Knows("Pistol"));
        Assert.Equal(6, game.Backpack.CountOf("Coal"));
        Reached("the stationmaster's coal handed in, and the pistol learnt");
        Restart();
    }

    /// <summary>
    /// The furnace is loaded and left while the game is closed, and has the ingots on the return. It burns wood, which
    /// keeps the coal for magazines.
    /// </summary>
    void SmeltTheOre()
    {
        game.WalkTo(Floor + new Vector3(5, 0, -5), hurry: true).Face(Floor + new Vector3(10, 0, -5));
        var furnace = game.BuildBench("furnace");
        game.LoadBench(furnace, "IronOre", fuelId: "Wood");
        Assert.Equal((0, 0, 4), Count("IronOre", "Wood", "Coal"));
        Reached("a furnace built and loaded with the ore");

        Restart(away: TimeSpan.FromMinutes(5));
        game.CollectFrom(game.Bench("furnace"));
        Assert.Equal(10, game.Backpack.CountOf("IronIngot"));
        Reached("six ingots taken from the furnace");
        Restart();
    }

    void SawPlanks()
    {
        game.Gather("Wood", 20).Gather("Stone", 12);
        game.WalkTo(Floor + new Vector3(5, 0, -9), hurry: true).Face(Floor + new Vector3(10, 0, -9));
        var saw = game.BuildBench("sawbench");
        game.LoadBench(saw, "Wood").CollectFrom(saw);
        Assert.Equal(14, game.Backpack.CountOf("Plank"));
        Reached("planks sawn");
        Restart();
    }

    void MakeIronTools()
    {
        game.Craft("IronAxe").Equip("IronAxe").Press(Key.Two);
        Assert.Equal("IronAxe", game.Player.currentInHand.value?.Id);
        Assert.InRange(game.DayNight.DaysCount.Value, 1, IronByDay);
        Reached("an iron axe in hand");

        var wood = game.Backpack.CountOf("Wood");
        game.Harvest(game.NodeOf("Wood"));
        Assert.True(game.Backpack.CountOf("Wood") > wood);
        Restart();
        Assert.Equal("IronAxe", game.Player.currentInHand.value?.Id);
    }

    void MakeAPistol()
    {
        game.Craft("Pistol").Equip("Pistol");
        Assert.Equal(("Pistol", FullMagazine), (game.Player.currentInHand.value?.Id, game.Ammo));
        Assert.InRange(game.DayNight.DaysCount.Value, 1, IronByDay);
        Reached("a pistol in hand");
        Restart();
    }

    void UpgradeTheFirebox()
    {
        EatAndDrinkWhenLow();
        game.Gather("Wood", 8).Gather("Stone", 6).UpgradeFirebox();
        Assert.Equal(1, game.Firebox.level.value);
        Reached("the firebox upgraded to level 1");
        Restart();
        Assert.Equal((1, 2), (game.Firebox.level.value, game.OpenFirebox().trankInventory.Cells.Count));
        game.CloseWindow();
    }

    /// <summary>What is not needed for a while goes into a box at home, since the backpack is full.</summary>
    void StashTheSpoils()
    {
        game.Gather("Wood", 5)
            .WalkTo(Floor + new Vector3(5, 0, -12), hurry: true)
            .Face(Floor + new Vector3(10, 0, -12));
        var box = game.BuildAhead("box", metres: 2).Require<SmallBuildingBox>();
        game.PutAway(box, "IronPickaxe", "Medkit");
        Assert.Equal("1 IronPickaxe, 1 Medkit", box.inventory!.Contents);
        Reached("a storage box built and filled");
        Restart();
        game.OpenBox(box = Stash());
        Assert.Equal("1 IronPickaxe, 1 Medkit", box.inventory!.Contents);
        game.CloseWindow();
    }

    void DigForScrapAtTheMillpond()
    {
        game.PutAway(Stash(), "IronIngot", "Gear");
        game.WalkTo(Place.Millpond.At(-20, 12), within: 3, hurry: true);
        game.Gather("Fibre", 2).Gather("Wood", 3).Craft("StoneShovel");
        while (game.Backpack.CountOf("Scrap") < ScrapWanted)
        {
            game.Harvest(game.Nearest<DiggableResourceNode>());
            game.Use(game.Drops.MinBy(drop => game.DistanceTo(drop.Transform.Position))!);
            if (game.IsOpen<BoxScreen>())
                game.TakeAll();
        }
        Reached($"{game.Backpack.CountOf("Scrap")} scrap dug up at the millpond");
        Restart();
    }

    void UpgradeTheFireboxAgain()
    {
        // The magazines need a slot of their own, which a bag full of what the dig brought up may not have.
        game.PutAway(
            Stash(),
            [.. ((string[])["StoneShovel", "Gear", "IronOre"]).Where(id => game.Backpack.CountOf(id) > 0)]
        );
        EatAndDrinkWhenLow();
        game.UpgradeFirebox();
        Assert.Equal(2, game.Firebox.level.value);
        Reached("the firebox upgraded to level 2");
        game.Craft("SmallMagazine");
        Assert.Equal(2, game.Backpack.CountOf("SmallMagazine"));
        Restart();
        Assert.Equal((2, 3), (game.Firebox.level.value, game.OpenFirebox().trankInventory.Cells.Count));
        game.CloseWindow();
    }

    /// <summary>Out in front of the shelter, shooting each walker as it comes near.</summary>
    void MeetTheSecondNightWithThePistol()
    {
        game.WalkTo(Floor + Vector3.Back * 5, hurry: true).IdleUntilNightIn(0);
        var felled = 0;
        while (game.DayNight.IsNight.Value)
            if (Walkers().Find(walker => game.DistanceTo(walker.Transform.Position) < 20) is { } walker)
            {
                game.Fight(walker);
                felled++;
            }
            else
                game.Idle(0.5f);

        Assert.Equal(DayNightController.WaveSize(2), felled);
        Assert.InRange(game.Ammo, 0, FullMagazine - 1);
        Assert.InRange(game.HitPoints, 1, 100);
        Reached($"the second night's {felled} walkers shot, with {game.Ammo} rounds left");
        Restart();
        Assert.Equal((3, "Pistol"), (game.DayNight.DaysCount.Value, game.Player.currentInHand.value?.Id));
        Assert.True(game.Data.hunger.value > 0 && game.Data.thirst.value > 0, "The player has gone hungry or thirsty");
    }

    void GoIndoorsAndShutTheDoor()
    {
        game.WalkTo(Floor + Vector3.Back * 4, hurry: true).OpenDoor(ShelterDoor).WalkTo(Floor);
        var door = ShelterDoor;
        game.Use(door).Wait(door.animationDuration);
        Assert.False(door.IsOpen);
    }

    /// <summary>Drinks at the pump and eats what there is.</summary>
    void EatAndDrinkWhenLow()
    {
        if (game.Data.thirst.value < Peckish)
            game.Gather("Water", game.Backpack.CountOf("Water") + 1).Eat("Water");
        if (game.Data.hunger.value < Peckish && game.Backpack.CountOf("Berries") > 0)
            game.Eat("Berries");
    }

    /// <summary>Quits and starts again; one who was indoors opens the door, which is shut at every start.</summary>
    void Restart(TimeSpan away = default)
    {
        game.Restart(away);
        if (game.DistanceTo(Floor) < HalfCell)
            game.OpenDoor(ShelterDoor);
    }

    void Reached(string milestone)
    {
        var (days, clock) = (game.DayNight.DaysCount.Value, game.Service<GameConfigs>().dayNightConfig);
        var time = game.DayNight.IsDay.Value
            ? $"day {days}, {TimeSpan.FromSeconds(clock.dayDuration - game.DayNight.TimeToNight.Value):mm\\:ss}"
            : $"night {days}, {TimeSpan.FromSeconds(clock.nightDuration - game.DayNight.TimeToDay.Value):mm\\:ss}";
        milestones.Add($"{time}  {milestone}");
    }

    static int FullMagazine => Assets.Get<WeaponData>("Pistol").magazineSize;

    Vector3 Floor => game.Parts.First(part => part.Identifier == "foundation").Transform.Position + Vector3.Up * Plinth;

    SmallBuildingBox Stash() => game.Parts.Single(part => part.Identifier == "box").Require<SmallBuildingBox>();

    Door ShelterDoor => Scene.FindAll<Door>().Single(door => door.GetInParents<BuildingPart>() is not null);

    List<string> Shelter() =>
        [
            .. game
                .Parts.Where(part => part.Identifier is not ("furnace" or "sawbench" or "box"))
                .Select(part => part.Identifier)
                .Order(),
        ];

    List<EnemyBase> Walkers() => [.. game.Enemies.Where(enemy => enemy.originalParent is not null)];

    (int, int) Count(string first, string second) => (game.Backpack.CountOf(first), game.Backpack.CountOf(second));

    (int, int, int) Count(string first, string second, string third) =>
        (game.Backpack.CountOf(first), game.Backpack.CountOf(second), game.Backpack.CountOf(third));

    bool Knows(string recipeId) => game.Service<CraftingService>().HasCraft(Assets.Get<CraftConfig>(recipeId));
}
