/*
 * Takes pictures of the climbing wall by playing real climbs on it. Quarry sets one wide view
 * after a climb, while Traversal gathers many small frames: Ledges hangs a callback on a Climber
 * and adds a frame at each listed moment, and then CourseShots adds its moves to the same stage
 * and game. AddFigure places the camera for each close frame.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The quarry's climbing wall, and the player's ways of getting over things.</summary>
static class TraversalShots
{
    const int FrameWidth = 316;
    const int FrameHeight = 340;

    [Shot("quarry")]
    static void Quarry(Stage stage)
    {
        new Climber(stage.StartGame().TeleportToTheWall()).ToTheFire().Pass(3);
        stage.Look(ClimbingWall.At(-5, 5.2f, -18), ClimbingWall.At(0.2f, 5.9f, 1));
    }

    [Shot("traversal")]
    static void Traversal(Stage stage)
    {
        var game = stage.StartGame().TeleportToTheWall();
        Ledges(stage, game);
        CourseShots.AddMoves(stage, game, isBrief: true);
    }

    /// <summary>The whole route up and down, at a telling moment of each move.</summary>
    static void Ledges(Stage stage, Driver game)
    {
        var lookingBack = ("Jump From Wall", 0.4f);
        // The order must match the route. Only the head of the queue is tested, so a moment that
        // is not reached holds back all those after it.
        var moments = new Queue<(string State, float Share)>([
            ("Start Climb", 0.4f),
            ("Brace Idle", 0.05f),
            ("Hop Right", 0.38f),
            ("Hop Up", 0.42f),
            ("Right Corner Out", 0.4f),
            ("Brace Idle", 9),
            ("Hang Climb up", 0.6f),
            ("Hang Climb Up - End", 0.55f),
            lookingBack,
            ("Jump From Wall", 1.15f),
            ("Climb up", 0.45f),
            ("Climb up", 0.75f),
            ("Drop to Ledge Bellow", 0.5f),
            ("Braced Drop", 0.6f),
        ]);
        var animator = game.Player.animatorComponent;
        void Catch()
        {
            // A call adds one frame at most. Tuples compare by value, so the jump at 0.4 gets
            // bearing 90, and the same jump at 1.15 gets 130.
            if (moments.TryPeek(out var next) && animator.HasReached(next.State, next.Share))
                AddFigure(stage, game, bearing: moments.Dequeue() == lookingBack ? 90 : 130);
        }

        new Climber(game) { Watch = Catch }
            .ToTheGantry()
            .ToTheSummit()
            .ToTheFloor();
    }

    /// <summary>Adds a close frame of the player, from a bearing that is 0 ahead of them and 180 behind, or else from the other side.</summary>
    public static void AddFigure(Stage stage, Driver game, float bearing)
    {
        const float Distance = 3.4f;
        var (figure, hips) = (
            game.Player.mover.Transform,
            game.Player.animatorComponent.Bone(HumanBone.Spine).Position
        );
        Vector3 Way(float angle) => figure.Rotation * Rotation.Euler(-12, angle, 0) * Vector3.Forward;
        // The ray runs 3.9, which is 0.5 past the camera's distance of 3.4, so something solid
        // just behind the camera also turns a bearing of 130 into -130.
        var isHidden = Physics.CastRay(hips, Way(bearing), Distance + 0.5f, out _, Layers.Solid, Triggers.Ignore);
        stage.Look(hips + Way(isHidden ? -bearing : bearing) * Distance, hips, fieldOfView: 42);
        stage.AddFrame(FrameWidth, FrameHeight);
    }
}
