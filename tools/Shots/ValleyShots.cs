using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The valley and each of its places, mostly from the height of the player's camera.</summary>
static class ValleyShots
{
    const float EyeHeight = 2.2f;

    [Shot("valley")]
    static void Overview(Stage stage) => View(stage, Place.Halt, from: (-26, -30), at: (14, 22), eye: 15);

    [Shot("valley-map")]
    static void Map(Stage stage)
    {
        Start(stage);
        Lighting.Current.Fog = false;
        stage.Look(new(0, 330, -60), new(0, 10, -4));
    }

    [Shot("engine-model")]
    static void Engine(Stage stage) => View(stage, Place.Halt, from: (9.5f, 0.2f), at: (1.6f, 8));

    [Shot("pinewood")]
    static void Pinewood(Stage stage) => View(stage, Place.Pinewood, from: (16, 13), at: (-5, -2), rise: 7);

    [Shot("quarry-pit")]
    static void Quarry(Stage stage) => View(stage, Place.Quarry, from: (-1, -27), at: (5, 5), rise: 6);

    [Shot("millpond")]
    static void Millpond(Stage stage) => View(stage, Place.Millpond, from: (-17, 13), at: (14, 0), rise: 4);

    [Shot("village")]
    static void Village(Stage stage) => View(stage, Place.Village, from: (-1, -24), at: (1, 10), rise: 6);

    [Shot("depot-yard")]
    static void Depot(Stage stage) => View(stage, Place.Depot, from: (-30, -9), at: (-2, 10), rise: 4);

    static void Start(Stage stage) => stage.StartGame();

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
