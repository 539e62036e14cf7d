/*
 * Brings the player to the people of the game and to the windows they lead to. The shots prepare a
 * state through the Driver, such as items, tasks or mail, open a window and end with CheckLayout
 * where there is one to check. Converse and WithMail hold the preparation that several shots
 * share, while Gestures needs no game and lays out a person's clips.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>The stationmaster and the trapper, their tasks, the shop, the mail and the way to the campfire.</summary>
static class PeopleShots
{
    [Shot("dialog")]
    static void Dialog(Stage stage) => Converse(stage.StartGame(), Stationmaster.Id);

    [Shot("millpond")]
    static void Millpond(Stage stage)
    {
        var game = stage.StartGame();
        game.Teleport(Place.Millpond.At(-26.5f, 0.5f)).Wait(3);
        game.Face(Place.Millpond.At(0, -9)).Wait(1).CheckLayout();
    }

    [Shot("dialog-trapper")]
    static void TrapperDialog(Stage stage) =>
        Converse(stage.StartGame().Teleport(Place.Millpond.At(-29, 2)).Wait(3), Trapper.Id);

    [Shot("tasks")]
    static void Tasks(Stage stage)
    {
        var game = stage.StartGame().Give("Wood", 2).Give("Stone", 2).Give("Mushroom", 3).Craft("StoneAxe");
        game.HearOut(Stationmaster.Id).OpenTasks();
        game.CheckLayout();
    }

    [Shot("shop")]
    static void Shop(Stage stage)
    {
        var game = stage.StartGame();
        game.OpenShop();
        game.CheckLayout();
    }

    [Shot("mail")]
    static void Mail(Stage stage) => WithMail(stage).CheckLayout();

    [Shot("notice")]
    static void Notice(Stage stage) => WithMail(stage).ClaimMail("Water").Wait(0.3f).CheckLayout();

    [Shot("campfire-arrow")]
    static void CampfireArrow(Stage stage)
    {
        var game = stage.StartGame();
        // Set before the restart, so that the new session begins with this count. The campfire is
        // looked up after it, in the scene that the restart leaves.
        game.Data.sessionsCount.value = 3;
        game.Restart();
        stage.Columns = 2;
        // The pin fades out near the campfire, which is where a player starts.
        var campfire = Scene.Find<ProjectRunner>()!.campfire!.Position;
        game.Teleport(campfire.X + 30, campfire.Z - 30);
        // Four points around the Halt to face from one spot, in two rows of two.
        foreach (var (east, north) in ((float, float)[])[(-3, 0), (30, 0), (10, -30), (-30, -40)])
        {
            game.Face(Place.Halt.At(east, north)).Wait(0.5f);
            stage.AddFrame();
        }
    }

    [Shot("gestures-stationmaster")]
    static void StationmasterGestures(Stage stage) => Gestures(stage, Stationmaster.Graph, Stationmaster.Body);

    [Shot("gestures-trapper")]
    static void TrapperGestures(Stage stage) => Gestures(stage, Trapper.Graph, Trapper.Body);

    /// <summary>
    /// Takes the states of the base layer in the graph's order. States whose motion is not a plain
    /// AnimationClip are skipped, so they are missing from the sheet.
    /// </summary>
    static void Gestures(Stage stage, AnimatorGraph graph, Mesh body)
    {
        foreach (var clip in graph.Base.States.Select(state => state.Motion).OfType<AnimationClip>())
            stage.AddClip(clip, from: 25, body, frameHeight: 280);
    }

    static void Converse(Driver game, string id) => game.Tap(game.TalkTo(id).nextBtn).Wait(0.8f).CheckLayout();

    static Driver WithMail(Stage stage)
    {
        var game = stage.StartGame();
        // As many axes as there are slots fill the backpack, so the Rations claimed next find no
        // room and come by mail. The order matters: claimed first, they would go into the bag.
        game.Give("StoneAxe", game.Backpack.Slots.Count).ClaimOffer("Rations").OpenMail();
        return game;
    }
}
