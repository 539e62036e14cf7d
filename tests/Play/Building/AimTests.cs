/*
 * Checks where the ghost of a wall or doorway settles for a given look, on a single foundation in
 * the valley. Each test builds the foundation, takes its real position as the centre, aims with
 * LookAt and runs three steps before it reads the placer's preview. Expected places are counted
 * from that centre, with Plinth for the height of the deck and HalfCell for the distance to an
 * edge. A centimetre of tolerance separates a ghost on its edge from one beside it.
 */
using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>The ghost goes where a newcomer looks, from wherever they stand.</summary>
public class AimTests
{
    /// <summary>
    /// The edge at +HalfCell on Z is left out because the test puts a real wall there.
    /// </summary>
    static readonly Vector3[] edges = [new(HalfCell, 0, 0), new(-HalfCell, 0, 0), new(0, 0, -HalfCell)];

    /// <summary>Outside each open side, at a corner, and in the middle of the floor.</summary>
    static readonly Vector3[] stands = [new(0, 0, -4.5f), new(4.5f, 0, 0), new(-4.5f, 0, -3), new(0, Plinth, 0)];

    /// <summary>The foot of the wall and its middle: each is how somebody looks at the place of a wall.</summary>
    static readonly float[] heights = [0, Storey / 2];

    /// <summary>Below the top of the walls, where a look may be read as meaning another edge, but never a wall on a wall.</summary>
    const float High = 2.2f;

    [Fact]
    public void AWallGoesOnTheEdgeThatIsLookedAtAndNotOnTopOfTheWallBehindIt()
    {
        using var game = GameDriver.Start();
        game.WithoutEnemies().Give("Wood", 60).Teleport(Valley.BuildingGround.At(0, -6));
        var centre = game.Build("foundation", Valley.BuildingGround.At(0, 0)).Transform.Position;
        // Turns an offset from the centre and a height above the deck into a point in the world.
        Vector3 Deck(Vector3 offset, float height) => centre + offset + Vector3.Up * (Plinth + height);
        game.Build("wall", Deck(new(0, 0, HalfCell), 0));

        var misses = new List<string>();
        foreach (var stand in stands)
        {
            // Building is stopped and the part chosen anew at each stand, so no ghost is carried
            // over from the last one.
            game.StopBuilding().Teleport(centre + stand).Wait(0.3f).ChoosePart("wall");
            foreach (var edge in edges)
            {
                foreach (var height in heights)
                {
                    game.LookAt(Deck(edge, height)).Step(3);
                    var ghost = game.Placer.m_CurrentPreview!.Transform.Position;
                    // Whatever height is looked at, the ghost belongs at the foot of the edge, and
                    // it must be held by a socket, not merely be near.
                    if (game.Placer.m_CurrentSocket is null || Vector3.Distance(ghost, Deck(edge, 0)) > 0.01f)
                        misses.Add($"from {stand} at {edge} {height} m up, the ghost is at {ghost - centre}");
                }
                var high = game.LookAt(Deck(edge, High)).Step(3).Placer.m_CurrentPreview!.Transform.Position;
                // At this height another edge is accepted, so the height of the ghost is all that
                // is compared.
                if (high.Y > Deck(edge, 0).Y + 0.01f)
                    misses.Add($"from {stand} at {edge} {High} m up, the ghost is on a wall at {high - centre}");
            }
        }
        // Misses are gathered first so that a failure lists them all, out of 4 stands, 3 edges and
        // 3 looks each.
        Assert.Empty(misses);
    }

    [Fact]
    public void AWallGoesOnTopOfAnotherWhenTheLookIsAboveIt()
    {
        using var game = GameDriver.Start();
        game.WithoutEnemies().Give("Wood", 60).Teleport(Valley.BuildingGround.At(0, -6));
        var centre = game.Build("foundation", Valley.BuildingGround.At(0, 0)).Transform.Position;
        var edge = centre + new Vector3(0, Plinth, -HalfCell);
        game.Build("wall", edge);

        // The look goes 1 m above the top of the first wall, and the ghost must stand on that top,
        // one Storey up.
        var ghost = game.LookAt(edge + Vector3.Up * (Storey + 1)).Step(3).Placer.m_CurrentPreview!.Transform.Position;
        Assert.True(Vector3.Distance(edge + Vector3.Up * Storey, ghost) < 0.01f, $"The ghost is at {ghost - centre}");
    }

    [Fact]
    public void RTurnsAWallRoundOnItsEdgeAndTheButtonForItStaysInSight()
    {
        using var game = GameDriver.Start();
        game.WithoutEnemies().Give("Wood", 60).Teleport(Valley.BuildingGround.At(0, -6));
        var centre = game.Build("foundation", Valley.BuildingGround.At(0, 0)).Transform.Position;
        var edge = centre + new Vector3(0, Plinth, -HalfCell);

        // Aims 0.3 m inside the edge, so the doorway has to snap to reach it.
        var look = edge + new Vector3(0, 0, 0.3f);
        game.ChoosePart("doorway").LookAt(look).Step(3);
        var ghost = game.Placer.m_CurrentPreview!.Transform;
        var before = ghost.Forward;
        Assert.True(Scene.Find<BuildModeGuide>()!.rotateControl.IsActiveInHierarchy);

        game.Press(Key.R).Step(3);
        Assert.True(Vector3.Distance(edge, ghost.Position) < 0.01f, $"The doorway left its edge for {ghost.Position}");
        // Opposite directions give a dot product of -1, so below -0.99 means half a turn, give or
        // take 8 degrees.
        Assert.True(Vector3.Dot(before, ghost.Forward) < -0.99f, $"The doorway faces {ghost.Forward}, as before");
        // The placed part must keep the turn that its ghost was given.
        var door = game.PlaceAt(look);
        Assert.True(Vector3.Dot(before, door.Transform.Forward) < -0.99f);
    }
}
