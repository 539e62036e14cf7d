/*
 * Plays through the valley in a running game without enemies: its paths, its rim, its windfalls
 * and its nights. xUnit makes a new instance for each case, so every case starts its own game and
 * Dispose ends it. The windfall and night tests also restart that game midway, to show what
 * outlasts a session.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

public sealed class ValleyTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Destinations => [.. Trails.FromHalt.Keys.Select(place => place.Name)];

    [Theory]
    [MemberData(nameof(Destinations))]
    public void APathLeadsToEachPlaceWhichAnnouncesItself(string name)
    {
        var (place, trail) = Trails.FromHalt.Single(entry => entry.Key.Name == name);
        var announced = false;
        game.Host.FrameTime = 1 / 30f;

        // Each leg gives its midpoint and its end, so a trail A, B, C is walked as mid AB, B, mid
        // BC, C. The walk goes on to the end even once the name has been seen.
        foreach (
            var point in trail.Zip(trail.Skip(1)).SelectMany(leg => new[] { (leg.First + leg.Second) / 2, leg.Second })
        )
            announced |= game.WalkTo(Valley.PointAt(point), within: 1.5f, hurry: true)
                .Sees(LocalizationManager.Translate(place.NameKey));

        Assert.True(announced);
    }

    [Fact]
    public void RunningAndJumpingDoesNotGetThePlayerOverTheRim()
    {
        game.Host.FrameTime = 1 / 20f;
        // Twelve headings, from 86.3 to 416.3 degrees, go once round the valley.
        for (var yaw = 86.3f; yaw < 440; yaw += 30)
        {
            var outwards = Rotation.Euler(0, yaw, 0) * Vector3.Forward;

            // Dividing by the reach of the unit direction starts each run at a reach of 116,
            // whatever the shape of the rim there.
            var start = outwards * 116 / Landform.Reach(outwards.XZ);
            game.Player.health.RestoreFullHealth();
            game.Teleport(start.X, start.Z).Face(outwards * 300).Hold(Key.W, Key.Shift);
            for (var jump = 0; jump < 12; jump++)
                game.Press(Key.Space).Wait(0.8f);
            game.Release(Key.W, Key.Shift);

            // The lower bound also fails a run that ends far back inside, where the rim was not
            // put to the test.
            Assert.InRange(Landform.Reach(game.Position.XZ), 100, Landform.CliffFoot + 7);
        }
    }

    [Fact]
    public void TheWindfallsOfThePinewoodLieAsTheyDidAndWhatWasTakenOfThemStaysTaken()
    {
        // The three checks below make the later comparison worth something: some windfalls are
        // there, some are not, and at least one is turned.
        var before = Windfalls();
        Assert.Contains(before, windfall => windfall.IsThere);
        Assert.Contains(before, windfall => !windfall.IsThere);
        Assert.Contains(before, windfall => Quaternion.Identity.AngleTo(windfall.Rotation) > 1);

        var first = Scene.FindAll<RandomizedTileObject>().First(windfall => windfall.SceneObject.IsActive);
        var mushroom = first.GetAllInChildren<CollectableObject>()[0];
        game.Teleport(mushroom.Transform.Position.X + 1.2f, mushroom.Transform.Position.Z).Use(mushroom);
        Assert.Equal(1, game.Backpack.CountOf("Mushroom"));

        game.Restart();
        // Tuples compare by value and the list by order, so the same windfalls must come back in
        // the same sequence. That also lets First find the same one again below.
        Assert.Equal(before, Windfalls());
        var again = Scene.FindAll<RandomizedTileObject>().First(windfall => windfall.SceneObject.IsActive);
        // Only the mushroom taken is gone. Inactive ones must be included, or it would be missing
        // from the list instead of false.
        Assert.Equal(
            [false, true, true],
            again.GetAllInChildren<CollectableObject>(includeInactive: true).Select(each => each.SceneObject.IsActive)
        );
    }

    List<(bool IsThere, Quaternion Rotation)> Windfalls()
    {
        // The map hands out one id in each frame, and the windfalls come last.
        game.Step(Scene.Find<MapView>()!.tileObjects.Count + 1);
        return
        [
            .. Scene
                .FindAll<RandomizedTileObject>(includeInactive: true)
                .Select(windfall => (windfall.SceneObject.IsActive, windfall.Transform.Rotation)),
        ];
    }

    [Fact]
    public void DuskWarnsOfTheNightAndDeathInTheNightBringsTheNextDay()
    {
        // Taken before any time passes, as the values that the morning must bring back exactly.
        var (lighting, noonGlass) = (Lighting.Current, Lamps.Glass.Color);
        var noon = (lighting.Sun!.Color, lighting.FogColor, lighting.SkyColor);

        game.IdleUntilNightIn(seconds: 10);
        Assert.InRange(lighting.Daylight, 0.3f, 0.9f);
        game.IdleUntilNightIn(seconds: 0).Idle(5);
        Assert.Equal(0, lighting.Daylight);
        Assert.NotEqual(noonGlass, Lamps.Glass.Color);

        game.Player.health.Damage(1000);
        game.Idle(5);
        Assert.Equal(noon, (lighting.Sun.Color, lighting.FogColor, lighting.SkyColor));
        Assert.Equal(noonGlass, Lamps.Glass.Color);
        // Read after a restart, so the new day must have been saved as well as begun.
        Assert.Equal(2, game.Restart().DayNight.DaysCount.Value);
    }
}
