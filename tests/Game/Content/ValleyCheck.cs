/*
 * Checks the built valley against what other code takes for granted about it: ground height, level
 * plots, open paths, surfaces and free spots. Some tests only read the height data, others ask the
 * physics about overlaps with Scenery, and one moves the player about. Tests that build a
 * ValleyScene of their own must finish and load it before they query the physics.
 */
using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The valley keeps the promises that the rules and the other content rely on.</summary>
public class ValleyCheck : ContentCheck
{
    static readonly LayerMask Scenery = LayerMask.Of(Layers.Default, Layers.Hurdle, Layers.Clutter);

    [Fact]
    public void NoGroundLiesWhereThePlayerCountsAsFallenThrough()
    {
        // A side of n cells has n + 1 corners. Pairing the list with itself visits the whole grid:
        // 2 cells a side give 0, 1, 2 and so 9 corners.
        var corners = Enumerable.Range(0, Valley.Heights.Cells + 1).ToList();
        Assert.True(corners.SelectMany(_ => corners, Valley.Heights.Corner).Min(corner => corner.Y) >= 6);
    }

    [Fact]
    public void ThePlotsAndTheWayAheadOfTheSpawnAreLevelAndFreeOfScenery()
    {
        Scene.Load("Bare", new ValleyScene().Finish());
        // Centred 5 ahead of the spawn and 10 long, this strip runs from the spawn itself to 10 in
        // front of it.
        var ahead = new Plot(Valley.Spawn.Position.XZ + new Vector2(0, 5), new(3, 10));
        foreach (var plot in (Plot[])[ahead, Valley.BuildingGround, Valley.ClimbingPlot, Valley.CoursePlot])
        {
            var (middle, half) = (plot.At(0, 0), plot.Size / 2);
            Vector3[] corners =
            [
                plot.At(half.X, half.Y),
                plot.At(-half.X, half.Y),
                plot.At(half.X, -half.Y),
                plot.At(-half.X, -half.Y),
            ];
            Assert.All(corners, corner => Assert.Equal(middle.Y, corner.Y, tolerance: 0.01));
            // The box is centred 2 above the ground with a half height of 2, so it covers the plot
            // up to a height of 4.
            Assert.Null(Physics.FirstOverlap(Volume.Box(middle + Vector3.Up * 2, half.AtHeight(2)), Scenery));
        }
    }

    /// <summary>
    /// Each leg is probed at 0/12 to 11/12 of its length, its end being the start of the next leg.
    /// The sphere spans 0.4 to 1.6 above the ground, which passes over low bumps.
    /// </summary>
    [Fact]
    public void NothingStandsOnAPath() =>
        Report(
            from trail in Trails.All
            from leg in trail.Zip(trail.Skip(1))
            from step in Enumerable.Range(0, 12)
            let foot = Valley.PointAt(Vector2.Lerp(leg.First, leg.Second, step / 12f))
            let blocker = Physics.FirstOverlap(Volume.Sphere(foot + Vector3.Up, 0.6f), Scenery, Triggers.Ignore)
            where blocker is not null
            select $"{blocker.SceneObject} at {blocker.Bounds.Center}"
        );

    [Fact]
    public void EverySurfaceCanBeStoodOn()
    {
        (Vector3 Point, string Surface)[] stands =
        [
            (Valley.Spawn.Position, Surfaces.Ground),
            (Place.Halt.At(0, 12), Surfaces.Tile),
            (Place.Halt.At(Trails.EastCrossing, Valley.RailwayZ), Surfaces.Wood),
            (Place.Depot.At(-17, -6), Surfaces.Metal),
        ];
        Game.PassLoading();
        // The player is dropped from 1 above each point and given a second to land, since the
        // surface is read from what they stand on.
        foreach (var (point, surface) in stands)
            Assert.Equal(
                surface,
                Game.Teleport(point + Vector3.Up).Wait(1).Player.mover.GetCurrentSurface().ToString()
            );
    }

    [Fact]
    public void ClaimedSpotsRepeatAndKeepClearOfSceneryAndOfEachOther()
    {
        const float Radius = 1;
        static List<Vector3> Claims(ValleyScene valley) =>
            [
                .. Place.All.SelectMany(place =>
                    valley
                        .Scatter(place.At(0, 0), 0, place.Radius, 30, Radius)
                        .Append(valley.Claim(place.At(0, 0), Radius))
                ),
            ];
        var valley = new ValleyScene();
        var spots = Claims(valley);
        Scene.Load("Bare", valley.Finish());

        // A fresh valley asked in the same order must give the same spots.
        Assert.Equal(spots, Claims(new ValleyScene()));
        // A spot is at distance 0 from itself, so a count of 1 is the spot alone and anything more
        // is a neighbour that is too close.
        Report(
            from spot in spots
            where
                spots.Count(other => Vector3.Distance(spot, other) < 1.6f * Radius) > 1
                || Physics.Overlaps(Volume.Sphere(spot + Vector3.Up * 0.5f, Radius * 0.9f), Scenery)
            select $"{spot} is not free"
        );
    }
}
