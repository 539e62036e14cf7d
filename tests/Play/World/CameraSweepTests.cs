using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>
/// Walks the camera along every path of the valley and over and through a hut, turning it all the way round at each
/// point, and checks wherever it comes to rest that it is inside nothing and sees the player. In CI it takes every
/// other point and six headings; <c>CAMERA_SWEEP=full dotnet test --filter CameraSweepTests</c> takes them all.
/// </summary>
public sealed class CameraSweepTests : IDisposable
{
    /// <summary>The most frames for the camera to settle after a turn or a move, for it trails a step up softly.</summary>
    const int SettleFrames = 90;

    /// <summary>A camera that moves less than this in a frame has come to rest.</summary>
    const float AtRest = 0.002f;

    /// <summary>A lens this close to a wall is still outside it.</summary>
    const float Touching = 0.05f;

    static readonly bool full = Environment.GetEnvironmentVariable("CAMERA_SWEEP") == "full";

    /// <summary>What hides the player: walls, the ground, rock and built parts. Trees and other usable things fade.</summary>
    static readonly LayerMask hiding = Layers.Solid & ~LayerMask.Of(Layers.Interactable);

    readonly GameDriver game = GameDriver.Start().WithoutEnemies();
    readonly List<string> faults = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AlongThePathsOfTheValleyTheCameraRestsInsideNothingAndSeesThePlayer()
    {
        var stride = full ? 1 : 2;
        foreach (var trail in Trails.All)
            for (var index = 0; index < trail.Length; index += stride)
                Sweep(() => game.Teleport(trail[index].X, trail[index].Y), $"path point {trail[index]}");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)) + $"\n{faults.Count} in all");
    }

    /// <summary>The places with buildings, overhangs, platforms, tents and wagons, over a grid of points.</summary>
    [Theory]
    [InlineData("Halt")]
    [InlineData("Depot")]
    [InlineData("Village")]
    [InlineData("Quarry")]
    [InlineData("Millpond")]
    public void AllOverAPlaceTheCameraRestsInsideNothingAndSeesThePlayer(string name)
    {
        var place = Place.All.Single(each => each.Name == name);
        var step = full ? 1 : 3;
        for (var east = -place.Radius; east <= place.Radius; east += step)
        for (var north = -place.Radius; north <= place.Radius; north += step)
        {
            var point = place.Center + new Vector2(east, north);
            Sweep(() => game.Teleport(point.X, point.Y), $"{name} at {east}, {north}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)) + $"\n{faults.Count} in all");
    }

    [Fact]
    public void AroundThroughAndUpOnAHutTheCameraRestsInsideNothingAndSeesThePlayer()
    {
        game.StageBase(19);
        var house = game.Parts.Select(part => part.Transform.Position).ToList();
        var (low, high) = (house.Aggregate(Vector3.Min), house.Aggregate(Vector3.Max));
        var floor = low.Y + BuildGrid.Plinth + 0.05f;
        var step = full ? 0.25f : 0.5f;
        for (var x = low.X - 3; x <= high.X + 3; x += step)
        for (var z = low.Z - 3; z <= high.Z + 3; z += step)
        {
            var (east, north) = (x, z);
            var inside = x > low.X && x < high.X && z > low.Z && z < high.Z;
            Sweep(() => game.Teleport(east, north), $"on the hut at {east:0.0}, {north:0.0}");
            if (inside)
                Sweep(() => game.Teleport(new Vector3(east, floor, north)), $"in the hut at {east:0.0}, {north:0.0}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20)) + $"\n{faults.Count} in all");
    }

    void Sweep(Action standThere, string where)
    {
        standThere();
        if (PlayerIsStuck())
            return;
        var headings = full ? 12 : 6;
        for (var turn = 0; turn < headings; turn++)
        {
            var yaw = 360f * turn / headings + 10;
            game.Player.followCamera.TurnTowards(yaw, 1);
            Settle();
            Check($"{where}, looking {yaw:0}");
        }
    }

    void Settle()
    {
        var eye = game.Player.bodyCamera.Transform;
        for (var (frame, last) = (0, eye.Position); frame < SettleFrames; frame++, last = eye.Position)
            if (Vector3.Distance(game.Step().Player.bodyCamera.Transform.Position, last) < AtRest && frame > 2)
                return;
    }

    /// <summary>A point in a wall, or with the head in a tent's canvas, is no place to stand, and says nothing of the
    /// camera.</summary>
    bool PlayerIsStuck()
    {
        var (feet, head) = (game.Position, game.Player.cameraTarget.Position);
        return Physics.Overlaps(
            Volume.Capsule(feet + Vector3.Up * 0.5f, head + Vector3.Up * 0.1f, 0.2f),
            Layers.Solid,
            Triggers.Ignore
        );
    }

    void Check(string where)
    {
        var eye = game.Player.bodyCamera.Transform.Position;
        var head = game.Player.cameraTarget.Position;
        var around = new List<Collider>();
        Physics.Overlap(Volume.Sphere(eye, Touching), around, Layers.Solid, Triggers.Ignore);
        if (around.Count > 0)
            faults.Add($"{where}: the camera at {eye} is inside {around[0].SceneObject.Name}");
        else if (Physics.CastLine(eye, head, out var hit, hiding, Triggers.Ignore))
            faults.Add(
                $"{where}: {hit.Collider.SceneObject.Name} hides the player from the camera at {eye}, head {head}, feet {game.Position}, hit {hit.Point}"
            );
        else if (Physics.CastLine(head, eye, out hit, hiding, Triggers.Ignore))
            faults.Add($"{where}: the camera at {eye} is behind {hit.Collider.SceneObject.Name}");
    }
}
