using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>The arrow at the player's feet reads plainly from the camera behind them, whichever way it points.</summary>
public sealed class GuidanceArrowTests : IDisposable
{
    /// <summary>The least share of the arrow's face that the camera sees: 1 face on, 0 edge on.</summary>
    const float LeastFacing = 0.7f;

    /// <summary>How nearly the arrow's tip, on the screen, points the way to the target along the ground.</summary>
    const float LeastAim = 0.95f;

    readonly GameDriver game = GameDriver.Start().WithoutEnemies();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PointingAnyWayRoundTheArrowTurnsItsFaceToTheCameraAndItsTipToTheTarget()
    {
        game.Teleport(Valley.BuildingGround.At(0, 0)).Wait(0.5f);
        var arrow = game.Player.arrowPointer.arrowView!;
        var target = Scene.Add(new SceneObject("Target"));
        var faults = new List<string>();
        foreach (var look in new[] { 0f, 25 })
            for (var heading = 0; heading < 360; heading += 30)
            {
                game.Look(new(0, look)).Step(3).Look(default);
                var ahead = game.Player.cameraTarget.Forward.Flat.Normalized;
                var way = Rotation.Euler(0, heading, 0) * ahead;
                target.Transform.Position = game.Position + way * 20;
                game.Player.arrowPointer.SetTarget(target.Transform);
                game.Step(3);

                var camera = Camera.Main!;
                var toEye = (camera.Transform.Position - arrow.Position).Normalized;
                Vector2 OnScreen(Vector3 point) => camera.WorldToScreenPoint(point).XY;
                var tip = (OnScreen(arrow.Position + arrow.Forward * 0.3f) - OnScreen(arrow.Position)).Normalized;
                var onTheGround = (OnScreen(arrow.Position + way * 0.3f) - OnScreen(arrow.Position)).Normalized;
                var (facing, aim) = (Vector3.Dot(arrow.Up, toEye), Vector2.Dot(tip, onTheGround));
                if (facing < LeastFacing || aim < LeastAim)
                    faults.Add(
                        $"{heading} degrees from the view, camera lowered {look}: facing {facing:0.00}, aim {aim:0.00}"
                    );
            }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
