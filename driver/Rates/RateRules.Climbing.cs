using CinderHalt.Content;

namespace CinderHalt;

// Ledges, ladders, hurdles and the crate, on the quarry's wall and the depot's course.
public static partial class RateRules
{
    const string ClimbPaceReason = "timed over part of a second once under way, which the last frame may overrun";

    static IEnumerable<RateRule> Climbing()
    {
        yield return new("ledge shimmy speed", "m/s", Shimmy, Tolerance.Within(0.05f, ClimbPaceReason));
        yield return new(
            "three hops to the fire",
            "s",
            fps => Hops(fps).Moves.Sum(),
            Tolerance.Late(4, "each hop moves from the frame after the press, and the hop up's 0.42 s ends on a frame")
        );
        yield return new(
            "three hops, hands off their holds",
            "m",
            fps => Hops(fps).Hands,
            Tolerance.Within(0.03f, "the hands' goals ease in over a few frames")
        );
        yield return new(
            "three hops, feet off the wall",
            "m",
            fps => Hops(fps).Feet,
            Tolerance.Within(0.03f, "the feet's goals ease in over a few frames")
        );
        foreach (
            var (move, name, frames) in ((int, string, float)[])
                [(0, "pillar, hop up", 2), (1, "pillar, hop down", 2), (3, "pillar, jump back to the summit", 3)]
        )
            yield return new(
                name,
                "s",
                fps => Pillar(fps).Moves[move],
                Tolerance.Late(
                    frames,
                    "a move starts on the frame after its press, and each of its stages ends on a frame"
                )
            );
        yield return new(
            "the pillar, hands off their holds",
            "m",
            fps => Pillar(fps).Hands,
            Tolerance.Within(0.03f, "the hands' goals ease in over a few frames")
        );
        foreach (var type in (ClimbUpType[])[ClimbUpType.Ladder, ClimbUpType.Pipe])
            yield return new(
                $"{type} climb speed",
                "m/s",
                fps => LadderPace(fps, type),
                Tolerance.Within(0.05f, ClimbPaceReason)
            );
        yield return new(
            "vault over the pound's barrier",
            "s",
            VaultTime,
            Tolerance.Late(2, "the vault ends on the frame after its clip")
        );
        yield return new("crate pushed, speed", "m/s", PushPace, Tolerance.Within(0.05f, ClimbPaceReason));
    }

    static float Shimmy(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        var climber = new Climber(game.TeleportToTheWall()).Grab(ClimbingWall.Start).Push(Climber.Left).Pass(0.6f);
        var (from, start) = (climber.Feet, Time.Now);
        climber.Pass(0.6f);
        return (climber.Feet - from).Flat.Length() / (Time.Now - start);
    }

    /// <summary>From the first ledge to the one over the fire, timed from the first jump to the last landing.</summary>
    static RouteFigures Hops(int fps) => Measured(("fire", fps), () => HopsToTheFire(fps));

    static RouteFigures HopsToTheFire(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        var climber = new Climber(game.TeleportToTheWall())
            .Grab(ClimbingWall.Start)
            .Shimmy(Climber.Right, () => game.Position.X - ClimbingWall.Origin.X > ClimbingWall.Start.Right.X - 0.5f);
        return Route(
            game,
            climber,
            [
                (Climber.Right, ClimbingWall.LowStep),
                (Climber.Forward, ClimbingWall.HighStep),
                (Climber.Right, ClimbingWall.OverFire),
            ]
        );
    }

    /// <summary>On the pillar by the gantry: up, down and up again, and a jump back across to the tower's top.</summary>
    static RouteFigures Pillar(int fps) => Measured(("pillar", fps), () => UpAndDownThePillar(fps));

    static RouteFigures UpAndDownThePillar(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        var climber = new Climber(game.Teleport(ClimbingWall.At(6, ClimbingWall.GantryHeight, 1))).Grab(
            ClimbingWall.PillarLow
        );
        return Route(
            game,
            climber,
            [
                (Climber.Forward, ClimbingWall.PillarHigh),
                (new(0.7f, -0.7f), ClimbingWall.PillarLow),
                (Climber.Forward, ClimbingWall.PillarHigh),
                (Climber.Back, ClimbingWall.Summit),
            ]
        );
    }

    /// <summary>
    /// Hops from hold to hold, timed from the frame whose press begins each to its landing, which the driver's taps of
    /// the keys would otherwise lengthen; and how far the hands and the feet are from where they belong once settled.
    /// </summary>
    static RouteFigures Route(Driver game, Climber climber, ReadOnlySpan<(Vector2 Way, Handhold Hold)> moves)
    {
        var (seconds, hands, feet) = (new List<float>(), HandsOff(game, climber), FeetOff(game));
        foreach (var (way, hold) in moves)
        {
            float? start = null;
            climber.Watch = () => start ??= climber.Hold is null ? Time.Now - Time.Delta : null;
            climber.Jump(way).Until(() => climber.Hold == hold);
            seconds.Add(Time.Now - start!.Value);
            climber.Watch = null;
            hands = MathF.Max(hands, HandsOff(game, climber.Pass(0.4f)));
            feet = MathF.Max(feet, FeetOff(game));
        }
        return new([.. seconds], hands, feet);
    }

    /// <summary>The seconds of each move of a route, and the farthest that the hands and feet were from the holds.</summary>
    readonly record struct RouteFigures(float[] Moves, float Hands, float Feet);

    /// <summary>A route gives several rules their figures, so it is climbed once at each rate.</summary>
    static readonly Dictionary<(string, int), RouteFigures> routes = [];

    static RouteFigures Measured((string, int) key, Func<RouteFigures> climb) =>
        routes.TryGetValue(key, out var figures) ? figures : routes[key] = climb();

    /// <summary>How far the farther hand's knuckles are from the top of the ledge held.</summary>
    static float HandsOff(Driver game, Climber climber)
    {
        var ledge = climber.Ability.CurrentCollider!.Bounds;
        return ((string[])["LeftFingers", "RightFingers"]).Max(fingers =>
        {
            var knuckles = game.Player.animatorComponent.Bone(fingers).Position;
            return Vector3.Distance(knuckles, ledge.ClosestPoint(knuckles) with { Y = ledge.Max.Y });
        });
    }

    /// <summary>How far the farther foot is from the wall ahead of it.</summary>
    static float FeetOff(Driver game)
    {
        const float Behind = 0.3f;
        var forward = game.Player.mover.Transform.Forward;
        return ((string[])["LeftFoot", "RightFoot"]).Max(foot =>
        {
            var from = game.Player.animatorComponent.Bone(foot).Position - forward * Behind;
            return Physics.CastRay(from, forward, 2, out var wall, Layers.Solid, Triggers.Ignore)
                ? wall.Distance - Behind
                : 2;
        });
    }

    static float LadderPace(int fps, ClimbUpType type)
    {
        using var game = RateYard.OpenValley(fps);
        var runner = new CourseRunner(game.TeleportToTheLadders()).Mount(type);
        runner.Stick.Push(Climber.Forward).Pass(0.5f);
        var (from, start) = (game.Position.Y, Time.Now);
        runner.Stick.Pass(1);
        return (game.Position.Y - from) / (Time.Now - start);
    }

    static float VaultTime(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        var runner = new CourseRunner(game.TeleportToThePound().Wait(0.5f));
        runner.Stick.Push(Climber.Forward);
        game.Face(game.Position + Vector3.Right * 100);
        game.Watch(() => runner.Ability is Vault, () => { });
        var start = Time.Now;
        game.Watch(() => runner.Ability is not Vault, () => { });
        return Time.Now - start;
    }

    static float PushPace(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        var runner = new CourseRunner(game.TeleportToTheCrate().Wait(0.5f)).GrabCrate(Vector3.Forward);
        runner.Stick.Push(Climber.Forward).Pass(0.5f);
        var (from, start) = (runner.Crate.Position, Time.Now);
        runner.Stick.Pass(1);
        return (runner.Crate.Position - from).Flat.Length() / (Time.Now - start);
    }
}
