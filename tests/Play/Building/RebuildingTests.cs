/*
 * Changes a small building and checks costs, contents, saves and surroundings. xUnit makes a new
 * instance for each test, so each begins with a fresh session, one foundation and a wooden wall on
 * its north edge. Tests act through the driver and then read the placer, the parts or the
 * backpack, often after a restart. After one, parts have to be found again, which is what Standing
 * is for.
 */
using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>Changing what stands: upgrading, moving and pulling down, and what a quit leaves of it.</summary>
public sealed class RebuildingTests : IDisposable
{
    static readonly Vector3 site = Valley.BuildingGround.At(0, 0);
    /// <summary>
    /// The middle of an edge at the height of the deck, which is where the pivot of a wall goes.
    /// </summary>
    static readonly Vector3 north = site + new Vector3(0, Plinth, HalfCell);
    static readonly Vector3 east = site + new Vector3(HalfCell, Plinth, 0);

    readonly GameDriver game = GameDriver.Start();
    readonly BuildingPart wall;

    public RebuildingTests()
    {
        game.Teleport(site + new Vector3(-1, 0, -5)).StagePart("foundation", site);
        wall = game.StagePart("wall", north);
    }

    /// <summary>
    /// Single throws if the part is missing and also if there are two, so a copy left behind by a
    /// move is caught.
    /// </summary>
    BuildingPart Standing(string id) => game.Parts.Single(part => part.Identifier == id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void UpgradesCostTheirMaterialOnceAndAMoveKeepsAllOfThePartForNothing()
    {
        wall.ApplyDamage(30);
        // A single Brick is too little, so the wall must stay wooden.
        game.Give("Brick", 1).Upgrade(wall, ModelSettings.Stone);
        Assert.Equal(ModelSettings.Wood, wall.m_ModelSettings.m_ModelIndex);

        // With 5 Brick the first upgrade takes 2. The second asks for what the wall is already
        // made of and must be free, which leaves 3.
        game.Give("Brick", 4).Upgrade(wall, ModelSettings.Stone).Upgrade(wall, ModelSettings.Stone);
        Assert.Equal((3, 170), (game.Backpack.CountOf("Brick"), wall.m_HealthSettings.m_CurrentHealth));
        game.Give("IronIngot", 2).Upgrade(wall, ModelSettings.Metal);

        // The metal wall stands at its full 240 here, so this leaves the 200 expected after the
        // move.
        wall.ApplyDamage(40);
        wall.m_Properties.Add("painted");
        var id = wall.m_GeneralSettings.m_UniqueId;
        game.Lift(wall).PlaceAt(east);
        game.CrashAndRestart();

        // Read from the wall that was loaded after the crash, so the id, health and properties
        // have been through the save.
        var moved = Standing("wall").GetSaveData();
        Assert.Equal(
            (id, ModelSettings.Metal, 200, 240),
            (moved.m_UniqueId, moved.m_ModelIndex, moved.m_CurrentHealth, moved.m_MaxHealth)
        );
        Assert.Equal(["painted"], moved.m_Properties);
        Assert.True(Vector3.Distance(east, moved.m_Position) < 0.01f);
        Assert.Equal("3 Brick, 1 IronIngot", game.Backpack.Contents);
        Assert.Empty(game.Drops);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("menu")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void EveryWayOutOfAMovePutsThePartBack(string way)
    {
        var id = wall.m_GeneralSettings.m_UniqueId;
        game.Give("Wood", 3).Lift(wall).LookAt(east).Step(2);
        // A pause with the wall in hand must not make its absence, or the spot being looked at,
        // permanent.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);

        // The result is discarded: the switch is there to run one of the four ways out.
        _ = way switch
        {
            "cancel" => game.Press(Key.Escape),
            "menu" => game.ChoosePart("window"),
            "quit" => game.Restart(),
            _ => game.CrashAndRestart(),
        };

        Assert.Equal((id, north), (Standing("wall").m_GeneralSettings.m_UniqueId, Standing("wall").Transform.Position));
        // The foundation and the wall, with no second wall at the spot that was looked at.
        Assert.Equal(2, game.Parts.Count);
        Assert.Empty(game.Drops);
    }

    [Fact]
    public void APartChosenAfterEnteringTheMoveModeIsPaidFor()
    {
        // Enters the move mode, in which placing costs nothing, and then chooses a new part.
        game.Give("Wood", 3).Tap(game.OpenBuilding().editBtn);
        game.Build("window", east);

        // The window takes 2 of the 3 Wood.
        Assert.Equal(1, game.Backpack.CountOf("Wood"));
        Assert.Equal(BuildingPlacer.BuildMode.PLACE, game.Placer.m_BuildMode);
        Assert.True(game.Step().Sees("Not enough materials"));
        // The west edge is free and supported, so it is the 1 Wood left that has to stop a second
        // window.
        Assert.Throws<InvalidOperationException>(() => game.PlaceAt(site + new Vector3(-HalfCell, Plinth, 0)));
    }

    [Fact]
    public void PullingDownRefundsOneItemAndTheLastPartTakesTheFileWithIt()
    {
        game.PullDown(wall).Use(Assert.Single(game.Wait(1).Drops)).Wait(1.5f);
        Assert.Equal("1 Wood", game.Backpack.Contents);

        // Pulls down the foundation by button and key, the last part there is.
        game.Teleport(site + new Vector3(-4, 0, -4))
            .Tap(game.OpenBuilding().destroyBtn)
            .Wait(0.5f)
            .LookAt(site + Vector3.Up * Plinth)
            .Step(2)
            .Press(Key.F);
        Assert.False(File.Exists(BuildingSaver.Instance!.GetSavePath));
        Assert.Empty(game.Restart().Parts);
    }

    [Fact]
    public void ABoxKeepsItsContentsOverAMoveAQuitAndACrashAndSpillsThemWhenPulledDown()
    {
        var box = game.Give("Wood", 5).Give("Gear", 2).Build("box", site + new Vector3(-0.6f, Plinth, 0));
        game.StopBuilding().Use(box.Require<SmallBuildingBox>()).Window<BoxScreen>();
        // Building the box used up the 5 Wood, so the 1 Wood at the end is its refund, while the 2
        // Gear come from inside.
        game.Backpack.PutAll(box.Require<SmallBuildingBox>().inventory!);
        game.CloseWindow().Teleport(site + new Vector3(-1, 0, -5));

        game.Lift(box).PlaceAt(site + new Vector3(-4, 0, -2));
        game.Restart().CrashAndRestart();
        // Taken before the box is pulled down, because the check for leftover keys needs it
        // afterwards.
        var id = Standing("box").Require<SmallBuildingBox>().id;
        game.PullDown(Standing("box")).Wait(1).TakeAllDrops();

        Assert.Equal((2, 1), (game.Backpack.CountOf("Gear"), game.Backpack.CountOf("Wood")));
        Assert.DoesNotContain(LayeredSaves.GetAllKeys(), key => key.StartsWith(id, StringComparison.Ordinal));
    }

    [Fact]
    public void NothingIsBuiltInAnotherPartOnThePlayerOrWithoutSupport()
    {
        game.Give("Wood", 20);
        foreach (
            var (id, point) in new[]
            {
                ("box", north + Vector3.Up),
                ("foundation", game.Position + Vector3.Back),
                ("wall", site + Vector3.Left * 9),
            }
        )
            Assert.Throws<InvalidOperationException>(() => game.Build(id, point));

        // A refusal must cost nothing either.
        Assert.Equal((2, 20), (game.Parts.Count, game.Backpack.CountOf("Wood")));
    }

    [Fact]
    public void AFelledTreeGrowsBackOnlyOnceItsPlaceIsClearAgain()
    {
        var tree = game.WithoutEnemies().Give("StoneAxe").NodeOf("Wood");
        game.Harvest(tree);
        var deck = game.StagePart("foundation", tree.Transform.Position + Vector3.Right * 1.4f);
        // Shorter than the 5 that follow, so by then the foundation is what keeps the tree away
        // and not the time.
        tree.timeToRefill!.value = 2;

        game.Idle(5);
        Assert.False(tree.SceneObject.IsActive);

        BuildingManager.Instance!.DestroyBuildingPart(deck);
        game.Idle(2);
        Assert.True(tree.SceneObject.IsActive);
    }

    [Fact]
    public void AWallIsWalkedRoundAndItsFoundationHasNoGrass()
    {
        List<Vector3> corners = [];
        Navigation.FindPath(north + Vector3.Back, north + Vector3.Forward * 2, corners);
        // A corner further to the side than HalfCell lies beyond the end of the wall, so the path
        // goes round it and not through.
        Assert.Contains(corners, corner => MathF.Abs(corner.X - north.X) > HalfCell);

        List<Mesh> grass = [];
        game.Step();
        Scene.Find<Terrain>()!.CollectGrass(site, grass);
        var deck = Bounds.Around(site, new(Cell));
        // Without any grass the check after this would pass and prove nothing.
        Assert.NotEmpty(grass);
        Assert.DoesNotContain(grass.SelectMany(patch => patch.Positions.ToArray()), deck.Contains);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void TheWindowsAndControlsFitAndAPartThatCannotBePaidForKeepsTheWindowOpen(string language)
    {
        // Parts that were loaded must find the panel for their upgrade's cost too.
        game.Restart().Teleport(site + new Vector3(-1, 0, -5));
        LocalizationManager.Instance!.SetLanguage(language);
        var window = game.OpenBuilding();
        // There is no Wood yet, so tapping the box must show the advice and leave the window open.
        game.CheckLayout().Tap(game.PartCard("box")).CheckLayout();
        Assert.True(game.IsOpen<BuildingScreen>());
        Assert.True(game.Sees(LocalizationManager.Translate("build.advice.lacking")));

        // The look has to rest on a standing wall for the panel with the upgrade's cost to appear.
        game.Tap(window.upgradeBtn).CheckLayout().Tap("build.metal").LookAt(north + Vector3.Up).Step(3).CheckLayout();
        Assert.True(game.Window<HUDScreen>().upgradeCosts.SceneObject.IsActiveInHierarchy);
        // Enough for one of the dearest here, the stairs at 4. Nothing gets placed, so the same
        // Wood serves all six parts.
        game.Give("Wood", 4);
        foreach (var part in (string[])["wall", "window", "doorway", "roof", "floor", "stairs"])
            game.ChoosePart(part).LookAt(site + Vector3.Left * 9).Step(3).CheckLayout();
        Assert.False(game.Tap("Cancel").Placer.IsBuilding);
    }
}
