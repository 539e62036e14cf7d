/*
 * Puts a player on a bare lawn, without the rest of the game, and drives him by keys and by direct
 * changes to his state. Start builds the ground, the props and the player; Collapse then films a
 * death, and FollowCamera walks through situations that test the camera, one frame for each.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The player on a lawn: falling dead, and as the game's camera shows him in tight places.</summary>
static class PlayerShots
{
    const int Width = 480;
    const int Height = 270;

    [Shot("ragdoll")]
    static void Ragdoll(Stage stage)
    {
        Collapse(stage, run: false);
        Collapse(stage, run: true);
    }

    [Shot("follow-camera")]
    static void FollowCamera(Stage stage)
    {
        // The first wall stands upright across z = -8. The second is a slab with its underside at
        // 1.45 - 0.15 = 1.3, a low roof for the last frame.
        var (game, player) = Start(
            stage,
            Wall(new(0, 1.5f, -8), new(8, 3, 0.3f)),
            Wall(new(10, 1.45f, 4), new(4, 0.3f, 4))
        );
        Show();
        game.Hold(Key.W, Key.Shift).Wait(1);
        Show();
        game.Press(Key.Space).Wait(0.35f);
        Show();
        game.Release(Key.W, Key.Shift).Wait(1).Press(Key.Z).Wait(2);
        Show();
        game.Press(Key.Z).Wait(2);
        player.IsAimState.value = true;
        game.Wait(1);
        Show();
        player.IsAimState.value = false;
        // Puts the player just under 2 m from the upright wall.
        player.mover.SetPosition(new(0, 0, -6));
        game.Wait(1);
        Show();
        game.HoldFor(2, Key.S);
        Show();
        game.HoldFor(1, Key.Up);
        Show();
        player.mover.SetPosition(new(10, 0, 0));
        game.HoldFor(0.35f, Key.Down).Hold(Key.C, Key.W).Wait(1.5f);
        Show();

        void Show() => stage.AddFrame(640, 360);
    }

    static void Collapse(Stage stage, bool run)
    {
        var (game, player) = Start(stage);
        // The keys stay held, so he is struck down while running.
        if (run)
            game.Hold(Key.W, Key.Shift).Wait(1);
        player.health.Damage(player.health.MaxHP);
        foreach (var pause in new[] { 0.1f, 0.15f, 0.15f, 0.15f, 0.15f, 0.2f, 0.4f, 3 })
        {
            game.Wait(pause);
            // Follows the hips along the ground but holds the height at 0.75, so the view does not
            // drop with the body.
            var middle = player.animatorComponent.Bone(HumanBone.Hips).Position with { Y = 0.75f };
            stage.Look(middle + new Vector3(3, 1.3f, 1), middle, fieldOfView: 42);
            stage.AddFrame(Width, Height);
        }
    }

    static (Driver, PlayerBody) Start(Stage stage, params SceneObject[] props)
    {
        // One thick and centred at -0.5, so its top is at y = 0.
        var floor = new SceneObject("Floor", new BoxCollider { Size = new(100, 1, 100) }).At(0, -0.5f, 0);
        var game = stage.StartOnLawn([floor, .. props]);
        var player = Assets.Get<Template<PlayerBody>>(PlayerTemplate.Name).Instantiate();
        // Registered before the first wait, so that code run during it can already find the
        // player.
        ServiceLocator.RegisterSingleton(player);
        return (game.Wait(0.5f), player);
    }

    /// <summary>
    /// Mesh and collider share one size and centre, so what is seen is also what blocks.
    /// </summary>
    static SceneObject Wall(Vector3 center, Vector3 size) =>
        new SceneObject(
            "Wall",
            new MeshRenderer(new MeshBuilder().Paint(Palette.Timber).Box(default, size).Build()),
            new BoxCollider { Size = size }
        ).At(center);
}
