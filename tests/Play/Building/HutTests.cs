/*
 * Builds a whole house of two storeys as a player would, then walks through it, reloads it and
 * probes it for gaps. Paying checks the price of a part and the local Build checks that it snaps
 * to its place. Walk climbs the stairs, so the later steps are made from the upper floor. After a
 * crash and a quit the parts must be described as before, and the last checks cast spheres from
 * inside and swing the camera about.
 */
using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tests;

/// <summary>Building a house, through keys and pointer alone.</summary>
public class HutTests
{
    [Fact]
    public void APlayerBuildsAClosedHouseOfTwoStoreysWalksInAndUpAndFindsItAfterACrashAndAQuit()
    {
        using var game = GameDriver.Start();
        // The prices checked below add up to 41 Wood, which leaves 19 for the floor.
        game.WithoutEnemies().Give("Wood", 60).Teleport(Valley.BuildingGround.At(0, -6));
        var west = Paying(game, 3, () => game.Build("foundation", Valley.BuildingGround.At(0, 0))).Transform.Position;
        // Counted from the centre of the western foundation, with y from its deck. A y of -Plinth
        // therefore means the foot of a foundation.
        Vector3 At(float x, float y, float z) => west + new Vector3(x, Plinth + y, z);

        // Each part is asked for by a rough look at its place, and must land exactly there.
        void Build(string id, int cost, Vector3 pivot, float lookAbove)
        {
            var part = Paying(game, cost, () => game.Build(id, pivot + new Vector3(0.3f, lookAbove, -0.2f)));
            Assert.True(
                Vector3.Distance(pivot, part.Transform.Position) < 0.01f,
                $"{id} is at {part.Transform.Position}, not {pivot}"
            );
        }

        Build("foundation", 3, At(Cell, -Plinth, 0), 0);
        Build("wall", 2, At(0, 0, HalfCell), 0.3f);
        Build("wall", 2, At(Cell, 0, HalfCell), 1.2f);
        Build("window", 2, At(-HalfCell, 0, 0), 1.2f);
        Build("wall", 2, At(Cell + HalfCell, 0, 0), 0.3f);
        // R turns the stairs before Build places them, and the walk further down depends on the
        // way they face.
        game.ChoosePart("stairs").Step().Press(Key.R);
        Build("stairs", 4, At(Cell, 0, 0), 0.3f);
        Build("window", 2, At(Cell, 0, -HalfCell), 0.3f);
        Build("doorway", 3, At(0, 0, -HalfCell), 1.2f);
        // The look is at the front edge of the floor and not at its pivot, so the exact check in
        // Build would not fit. The walk shows that it can be stood on.
        game.Build("floor", At(0, Storey, -HalfCell));

        game.StopBuilding()
            .OpenDoor(Scene.FindAll<Door>().Single(door => door.GetInParents<BuildingPart>() is not null));
        // In at the doorway, along to the far side, and back over the stairs to the middle. The
        // corners keep the height of the lower deck, so the height reached is checked apart.
        Walk(
            game,
            At(0, 0, -HalfCell),
            At(0.4f, 0, 0.1f),
            At(0.9f, 0, 0.7f),
            At(Cell + 0.8f, 0, 0.7f),
            At(Cell + 0.8f, 0, -0.7f),
            At(0, 0, -0.7f),
            At(0, 0, 0)
        );
        Assert.Equal(At(0, Storey, 0).Y, game.Position.Y, tolerance: 0.15f);

        Build("window", 2, At(0, Storey, -HalfCell), 1.2f);
        Build("window", 2, At(-HalfCell, Storey, 0), 1.2f);
        Build("wall", 2, At(0, Storey, HalfCell), 1.2f);
        Build("wall", 2, At(Cell, Storey, HalfCell), 1.2f);
        Build("wall", 2, At(Cell + HalfCell, Storey, 0), 1.2f);
        Build("wall", 2, At(Cell, Storey, -HalfCell), 1.2f);
        Paying(game, 3, () => game.Build("roof", At(-HalfCell, 2 * Storey, 0)));
        Paying(game, 3, () => game.Build("roof", At(Cell + HalfCell, 2 * Storey, 0)));

        var built = Describe(game.Parts);
        // The crash comes first and the quit second, so the second comparison starts from parts
        // that were already loaded once.
        Assert.Equal(built, Describe(game.CrashAndRestart().Parts));
        Assert.Equal(built, Describe(game.Restart().Parts));
        Assert.Empty(game.Drops);
        Assert.Equal(At(0, Storey, 0).Y, game.Wait(1).Position.Y, tolerance: 0.15f);
        AssertClosedAround(At(0.3f, 1.7f, 0.2f));
        AssertClosedAround(At(Cell, Storey + 1.7f, 0.2f));
        // The player is upstairs, so the box starts half a storey up: a camera that sinks below
        // that fails, as does one outside the walls or roof.
        AssertCameraStaysWithin(
            game,
            new Bounds(At(-HalfCell, Storey / 2, -HalfCell), At(Cell + HalfCell, 2 * Storey + RoofRise, HalfCell))
        );
    }

    /// <summary>
    /// Runs the building step between two counts of Wood, so a part given for nothing or charged
    /// twice fails.
    /// </summary>
    static BuildingPart Paying(Driver game, int wood, Func<BuildingPart> build)
    {
        var before = game.Backpack.CountOf("Wood");
        var part = build();
        Assert.Equal(before - wood, game.Backpack.CountOf("Wood"));
        return part;
    }

    /// <summary>In straight lines, since paths know only one level.</summary>
    static void Walk(Driver game, params Vector3[] corners)
    {
        foreach (var corner in corners)
            game.Face(corner)
                .Hold(Key.W)
                .WaitUntil(() => game.DistanceTo(corner) < 0.25f, 4, $"the player to reach {corner}")
                .Release(Key.W)
                .Wait(0.3f);
    }

    /// <summary>
    /// Adding 360 makes yaws on either side of zero read alike: -0.1 and 0.1 both give 360, where
    /// they would otherwise give -0 and 0.
    /// </summary>
    static List<string> Describe(List<BuildingPart> parts) =>
        parts.ConvertAll(part =>
            $"{part.Identifier} {part.m_GeneralSettings.m_UniqueId} {part.Transform.Position} {part.Transform.Forward.Yaw + 360:0}"
        );

    static void AssertClosedAround(Vector3 point)
    {
        // 18 yaws by 9 pitches, from -80 to 80, make 162 directions.
        for (var yaw = 0; yaw < 360; yaw += 20)
        for (var pitch = -80; pitch < 90; pitch += 20)
        {
            var direction = Rotation.Euler(pitch, yaw, 0) * Vector3.Forward;
            // A ball of radius 0.1 does not get through gaps narrower than 20 cm. Meeting
            // something other than a building part, such as the ground, counts as open.
            Physics.CastSphere(point, 0.1f, direction, 3 * Cell, out var hit, Layers.Solid, Triggers.Ignore);
            Assert.True(
                hit.Collider?.GetInParents<BuildingPart>() is not null,
                $"It is open from {point} towards {direction}"
            );
        }
    }

    static void AssertCameraStaysWithin(Driver game, Bounds house)
    {
        for (var frame = 0; frame < 400; frame++)
        {
            // The look goes round steadily while the sine moves it up and down, once in about 57
            // frames, so 400 frames make some seven swings.
            game.Look(new(12, 9 * MathF.Sin(frame / 9f)));
            Assert.True(
                house.Contains(Camera.Main!.Transform.Position),
                $"The camera is at {Camera.Main.Transform.Position}"
            );
        }
    }
}
