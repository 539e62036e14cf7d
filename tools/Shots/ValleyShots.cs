/*
 * Photographs the valley in two ways. Start loads the scene without a player, and the still views,
 * most of them through View, then only point the camera. The shots by time of day and the tour
 * start a real game instead and use its own camera. Only the tour adds frames itself, one for each
 * stop.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The valley and each of its places, mostly from the height of the player's camera.</summary>
static class ValleyShots
{
    const float EyeHeight = 2.2f;

    [Shot("valley")]
    static void Overview(Stage stage) => View(stage, Place.Halt, from: (-12, -12), at: (12, 20), eye: 5.5f, rise: 4);

    [Shot("valley-map")]
    static void Map(Stage stage)
    {
        Start(stage);
        // Start has to run first, as it loads the scene that is being lit and looked at. The
        // camera then hangs at a height of 330, from where fog would lie between it and the
        // ground.
        Lighting.Current.Fog = false;
        stage.Look(new(0, 330, -60), new(0, 10, -4));
    }

    [Shot("halt-day")]
    static void Day(Stage stage) => stage.StartGame();

    /// <summary>
    /// IdleUntilNightIn stops with the given number of seconds left before night. This shot stops 8
    /// seconds short of it, and the next two go on from nightfall itself.
    /// </summary>
    [Shot("halt-dusk")]
    static void Dusk(Stage stage) => stage.StartGame().IdleUntilNightIn(seconds: 8);

    [Shot("halt-night")]
    static void Night(Stage stage) => stage.StartGame().IdleUntilNightIn(seconds: 0).Idle(5);

    /// <summary>
    /// The 143 seconds are counted from nightfall, so this number depends on the length of the
    /// night.
    /// </summary>
    [Shot("halt-dawn")]
    static void Dawn(Stage stage) => stage.StartGame().IdleUntilNightIn(seconds: 0).Idle(143);

    [Shot("engine-model")]
    static void Engine(Stage stage) => View(stage, Place.Halt, from: (9.5f, 0.2f), at: (1.6f, 8));

    [Shot("pinewood")]
    static void Pinewood(Stage stage)
    {
        Start(stage);
        // A wide lens, as the clearing is too small to step back from the lookout.
        stage.Look(
            Place.Pinewood.At(13, -9) + Vector3.Up * 4,
            Place.Pinewood.At(-6, -1) + Vector3.Up * 9.5f,
            fieldOfView: 72
        );
    }

    [Shot("quarry-pit")]
    static void Quarry(Stage stage) => View(stage, Place.Quarry, from: (-1, -27), at: (5, 5), rise: 6);

    [Shot("mill")]
    static void Millpond(Stage stage) => View(stage, Place.Millpond, from: (-17, 13), at: (14, 0), rise: 4);

    [Shot("depot-yard")]
    static void Depot(Stage stage) => View(stage, Place.Depot, from: (-30, -9), at: (-2, 10), rise: 4);

    /// <summary>Corners that the other pictures miss, through the player's own camera.</summary>
    [Shot("valley-tour")]
    static void Tour(Stage stage)
    {
        (Vector3 From, Vector3 To)[] stops =
        [
            (Place.Halt.At(24, 12), Place.Halt.At(0, 12)),
            (Place.Halt.At(0, -8), Place.Halt.At(0, -40)),
            (Place.Halt.At(-42, -39), Place.Pinewood.At(0, 0)),
            (Place.Millpond.At(-25, 6), Place.Millpond.At(-29, -6)),
            (Place.Village.At(-10, -17), Place.Village.At(-14, -16)),
            (Place.Village.At(3, 19), Place.Village.At(12, 19)),
            (Place.Halt.At(46, 40), Place.Village.At(12, -20)),
            (Place.Depot.At(-3, 15), Place.Depot.At(20, 19)),
            (Place.Halt.At(-110, 7), Place.Halt.At(-130, 9)),
            (Place.Quarry.At(0, -6), Place.Quarry.At(-22, -6)),
            (Place.Quarry.At(30, -28), Place.Quarry.At(24, 0)),
            (Place.Millpond.At(8, -22), Place.Millpond.At(17, 2)),
        ];
        // One game serves all twelve stops, so the time of day runs on between frames, which are
        // added in the order of the array.
        var game = stage.StartGame();
        foreach (var (from, to) in stops)
        {
            // The player is put 0.8 above the point and gets a second to come to rest before the
            // frame is taken.
            game.Teleport(from + Vector3.Up * 0.8f).Face(to).Wait(1);
            stage.AddFrame(640, 360);
        }
    }

    // The valley alone, without the player and the HUD.
    static void Start(Stage stage)
    {
        var driver = stage.StartEmpty();
        // Without a sky the assignment is skipped and its right side is not evaluated. With one,
        // at least one DayNightConfig must exist, since the first is taken.
        Lighting.Current.Sky?.Color = Assets.All<DayNightConfig>()[0].daySkyColor;
        Scene.Load(CinderHaltGame.Title, new ValleyScene().Finish());
        driver.Wait(6);
    }

    /// <summary>
    /// The pairs are X and Z within the place; eye and rise lift the camera and its target above
    /// those points. The valley shot has an eye of 5.5 and a rise of 4, so on level ground it looks
    /// down by 1.5 over its length.
    /// </summary>
    static void View(
        Stage stage,
        Place place,
        (float X, float Z) from,
        (float X, float Z) at,
        float eye = EyeHeight,
        float rise = EyeHeight
    )
    {
        Start(stage);
        stage.Look(
            place.At(from.X, from.Z) + Vector3.Up * eye,
            place.At(at.X, at.Z) + Vector3.Up * rise,
            fieldOfView: 55
        );
    }
}
