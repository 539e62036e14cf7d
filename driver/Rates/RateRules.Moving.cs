/*
 * Measures movement on foot: paces, jumps, falls and the roll, each in its own yard. The paces
 * share TimedPace, which expects the player to be moving steadily already. Jumps and falls are
 * followed frame by frame through Watch, with the scheduler's current ability telling whether the
 * player is in the air. Distances are straight lines over the ground, without height.
 */
namespace CinderHalt;

// Getting about on foot.
public static partial class RateRules
{
    /// <summary>The walk and the sprint take a moment to reach their pace, and a frame may end anywhere in it.</summary>
    const string PaceReason = "the pace is timed over two seconds of game time, which the last frame may overrun";

    /// <summary>Metres of jump height that the peak between two frames can hide at 10 frames a second.</summary>
    const string ApexReason = "the highest frame can fall short of the peak by g dt^2 / 8 = 2 cm at 10 frames";

    static IEnumerable<RateRule> Moving()
    {
        yield return new("walk speed", "m/s", fps => Pace(fps, [Key.W]), Tolerance.Within(0.02f, PaceReason));
        yield return new(
            "sprint speed",
            "m/s",
            fps => Pace(fps, [Key.W, Key.Shift]),
            Tolerance.Within(0.05f, PaceReason)
        );
        yield return new("crouch speed", "m/s", fps => Pace(fps, [Key.W, Key.C]), Tolerance.Within(0.03f, PaceReason));
        yield return new("crawl speed", "m/s", CrawlPace, Tolerance.Within(0.02f, PaceReason));
        yield return new("jump apex", "m", JumpApex, Tolerance.Within(0.025f, ApexReason));
        yield return new(
            "sprint jump length",
            "m",
            JumpLength,
            Tolerance.Within(
                0.06f,
                "measured between the crossings of half a metre, which a chord between frames moves"
            )
        );
        // The heights are measured as separate rules, so each needs its own name, and the name
        // carries the height.
        foreach (var height in (float[])[3.4f, 4.4f, 4.9f])
            yield return new(
                $"fall damage from {height} m",
                "points",
                fps => FallDamage(fps, height),
                Tolerance.Within(1, "whole points are dealt, cut off below")
            );
        yield return new(
            "roll distance",
            "m",
            RollDistance,
            Tolerance.Within(0.1f, "the roll ends on the first frame after 0.8 s, and so may run on by a frame")
        );
    }

    static float Pace(int fps, Key[] keys)
    {
        using var game = RateYard.Open(fps);
        // The second before timing keeps the speeding up out of the measured stretch.
        game.Hold(keys).Wait(1);
        return TimedPace(game);
    }

    static float CrawlPace(int fps)
    {
        using var game = RateYard.Open(fps);
        // Going down is given 1.5 s before W is held, and the crawl another second to settle, so
        // that neither counts in the pace.
        game.Press(Key.Z).Wait(1.5f).Hold(Key.W).Wait(1);
        return TimedPace(game);
    }

    static float TimedPace(Driver game)
    {
        var (from, start) = (game.Position, Time.Now);
        game.Wait(2);
        // Divides by the time that really passed, not by 2: if the wait overruns to 2.1 s, the
        // extra distance is matched by the extra time.
        return (game.Position - from).Flat.Length() / (Time.Now - start);
    }

    static float JumpApex(int fps)
    {
        using var game = RateYard.Open(fps);
        var (ground, apex) = (game.Position.Y, game.Position.Y);
        game.Press(Key.Space);
        // Press must already have brought in the air ability when Watch first checks, or the watch
        // ends at once with an apex of zero. Each frame's height is taken before the check, so the
        // last frame counts too.
        game.Watch(
            () => game.Scheduler().CurrentAbility is not AirControlAbility,
            () => apex = MathF.Max(apex, game.Position.Y)
        );
        return apex - ground;
    }

    /// <summary>Between where the feet pass half a metre on the way up and on the way down.</summary>
    static float JumpLength(int fps)
    {
        const float Height = 0.5f;
        using var game = RateYard.Open(fps);
        game.Hold(Key.W, Key.Shift).Wait(1);
        var ground = game.Position.Y;
        var last = game.Position;
        Vector3? up = null,
            down = null;
        game.Hold(Key.Space)
            .Watch(
                () => down is not null,
                () =>
                {
                    var now = game.Position;
                    // Heights above the half-metre line, negative below it. From 0.4 m to 0.6 m
                    // they are -0.1 and 0.1, so the crossing lies 0.1 / 0.2 = half way between the
                    // two positions.
                    var (was, @is) = (last.Y - ground - Height, now.Y - ground - Height);
                    if (was < 0 && @is >= 0)
                        up = Vector3.Lerp(last, now, -was / (@is - was));
                    else if (up is not null && was >= 0 && @is < 0)
                        down = Vector3.Lerp(last, now, was / (was - @is));
                    // Must come after the crossing tests, which need the previous frame's
                    // position.
                    last = now;
                }
            );
        // Neither can be null here: Watch returns only once down is set, and down is set only
        // after up.
        return (down!.Value - up!.Value).Flat.Length();
    }

    /// <summary>Walks off the edge of a block of that height.</summary>
    static float FallDamage(int fps, float height)
    {
        using var game = RateYard.Open(fps);
        // The block is 4 m deep around z = 5, so its top runs from z = 3 to 7. The player is put
        // on its middle and walks 2 m forward to the edge.
        RateYard.Block(new(0, 0, 5), new(4, height, 4));
        game.Teleport(RateYard.Spawn + new Vector3(0, height, 5)).Wait(0.5f);
        game.Hold(Key.W).Watch(() => game.Scheduler().CurrentAbility is AirControlAbility, () => { });
        // W is let go as soon as the player is off the edge, and the wait lets the fall end before
        // the hit points are read. The subtraction relies on a start at 100.
        game.Release(Key.W).Wait(3);
        return 100 - game.HitPoints;
    }

    static float RollDistance(int fps)
    {
        using var game = RateYard.Open(fps);
        var from = game.Position;
        // Longer than the roll's 0.8 s, so the player has stopped when the distance is read.
        game.Press(Key.Q).Wait(1.5f);
        return (game.Position - from).Flat.Length();
    }
}
