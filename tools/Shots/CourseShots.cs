/*
 * Sends a scripted runner over the obstacles and photographs the player on the way. Each shot
 * teleports to the start of a part, because the moves of a CourseRunner carry on from wherever the
 * last one ended. The runner and the Driver beneath it share one game, so facing, teleporting and
 * climbing can be mixed freely. Frames are taken between moves, or during them through the Watch
 * callback on the runner's stick.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The depot's course, and the moves that it and the quarry's ladders ask for.</summary>
static class CourseShots
{
    [Shot("depot")]
    static void Depot(Stage stage)
    {
        var runner = new CourseRunner(stage.StartGame().WithoutEnemies().TeleportToTheCrate().Idle(6));
        runner.GrabCrate(Vector3.Forward).Stick.Push(Climber.Forward).Pass(1);
        stage.Look(DepotCourse.At(15, 8, 13), DepotCourse.At(1, 0.6f, -1));
    }

    /// <summary>Each part as the player comes upon it.</summary>
    [Shot("course")]
    static void Course(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies();
        var runner = new CourseRunner(game);
        // Faces a point far off along way, so the length of way hardly matters and (0.6, 0, -1)
        // need not be normalised. The 0.6 s let the view settle before the frame.
        void Show(Vector3 way)
        {
            game.Face(game.Position + way * 100).Wait(0.6f);
            stage.AddFrame();
        }

        game.TeleportToThePound().Idle(6);
        Show(Vector3.Right);
        runner.Vault().Vault().UnderThePipes();
        Show(Vector3.Right);
        game.TeleportToTheDock();
        Show(new(0.6f, 0, -1));
        runner.ShortClimb(Vector3.Back);
        Show(new(1, 0, -0.2f));
        game.TeleportToTheCrate();
        Show(new(0.2f, 0, -1));
        game.TeleportToTheLadders().Idle(6);
        Show(Vector3.Right);
    }

    /// <summary>The moves closely, frame after frame.</summary>
    [Shot("course-moves")]
    static void Moves(Stage stage) => AddMoves(stage, stage.StartGame(), isBrief: false);

    /// <summary>Adds frames of every move to a sheet: one for each, or else a run of them.</summary>
    public static void AddMoves(Stage stage, Driver game, bool isBrief)
    {
        // Being brief thins out the filmed moves alone: the crate loop below adds its three frames
        // either way.
        var runner = new CourseRunner(game.WithoutEnemies());
        var animator = game.Player.animatorComponent;
        // Watch is set before move runs, as the move is what drives it. Each call compares the
        // animator with the share at the head of the queue and takes at most one frame, so shares
        // must be in ascending order; once the queue is empty the callback does nothing. In brief
        // the middle share is kept: three shares give index 1, four give index 2, which is 0.45
        // for the Short Climb.
        void Film(string state, float bearing, float[] shares, Action move)
        {
            var moments = new Queue<float>(isBrief ? [shares[shares.Length / 2]] : shares);
            runner.Stick.Watch = () =>
            {
                if (!moments.TryPeek(out var share) || !animator.HasReached(state, share))
                    return;
                moments.Dequeue();
                TraversalShots.AddFigure(stage, game, bearing);
            };
            move();
        }

        game.TeleportToThePound();
        Film("Vault", 200, [0.28f, 0.45f, 0.68f], () => runner.Vault());
        Film("Vault", 205, [0.28f, 0.5f, 0.72f], () => runner.Vault());
        game.TeleportToTheDock();
        // These three moves form one route: the climb leads up to the first wall run, and the
        // second runs back westwards from where the first ended.
        Film("Short Climb", 110, [0.15f, 0.3f, 0.45f, 0.68f], () => runner.ShortClimb(Vector3.Back));
        Film("Wall Run", 310, [0.2f, 0.33f, 0.47f, 0.8f], () => runner.WallRun(eastwards: true));
        Film("Wall Run", 160, [0.3f, 0.42f, 0.55f, 0.68f], () => runner.WallRun(eastwards: false));
        game.TeleportToTheCrate();
        runner.GrabCrate(Vector3.Forward);
        foreach (var way in (Vector2[])[Climber.Forward, Climber.Back, Climber.Right])
        {
            runner.Stick.Push(way).Pass(1);
            TraversalShots.AddFigure(stage, game, 105);
        }
        // Lets go of the stick, which would otherwise stay pushed during the ladders.
        runner.Stick.Push(default);
        game.TeleportToTheLadders();
        foreach (var type in Enum.GetValues<ClimbUpType>())
        {
            // The enum member's name doubles as the name of the animator state, so renaming a
            // ClimbUpType without its state would leave this move without frames. Climbing off
            // leaves the ladder, hence the teleport before the next type.
            Film($"{type}", 115, [1.05f, 1.3f, 2.02f, 2.3f], () => runner.Mount(type).ClimbOff(Climber.Forward));
            game.TeleportToTheLadders();
        }
    }
}
