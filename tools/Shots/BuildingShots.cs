/*
 * Stages the building menus, the preview of a part, the building modes and finished bases, placing
 * things relative to the valley's building ground. StagePart and StageBase put parts down
 * directly, while ChoosePart and the menu buttons take the player's own route. Shots of the
 * interface look through the player and check the layout; those of whole structures set a separate
 * viewpoint with Look. Parts that stand on a foundation are raised by Plinth, and edges lie
 * HalfCell from a cell's centre.
 */
using CinderHalt.Content;
using static CinderHalt.Content.BuildGrid;

namespace CinderHalt.Tools;

/// <summary>The building windows, the ghost, and what comes of it.</summary>
static class BuildingShots
{
    /// <summary>
    /// A number of parts as StageBase takes it; Base asks for three times as many, 57.
    /// </summary>
    const int House = 19;

    static Vector3 Ground(float east, float north) => Valley.BuildingGround.At(east, north);

    [Shot("build-menu")]
    static void Menu(Stage stage)
    {
        var game = stage.StartGame().Give("Wood", 3);
        game.OpenBuilding();
        game.CheckLayout();
    }

    [Shot("build-upgrade")]
    static void Upgrade(Stage stage)
    {
        var game = stage.StartGame();
        game.Tap(game.OpenBuilding().upgradeBtn).Wait(0.3f).CheckLayout();
    }

    [Shot("build-preview")]
    static void Preview(Stage stage)
    {
        var game = stage.StartGame().Give("Wood", 20).Teleport(Ground(-3, -6));
        // Two foundations lie side by side. The second carries a window on its +Z edge and a wall,
        // turned by 90 degrees, on its far +X edge, which leaves the +Z edge of the first free for
        // the doorway that is chosen and aimed but not placed.
        var site = Ground(0, 0);
        game.StagePart("foundation", site);
        game.StagePart("foundation", site + Vector3.Right * Cell);
        game.StagePart("window", site + new Vector3(Cell, Plinth, HalfCell));
        game.StagePart("wall", site + new Vector3(Cell + HalfCell, Plinth, 0), yaw: 90);
        game.ChoosePart("doorway").LookAt(site + new Vector3(0, Plinth + 0.4f, HalfCell)).Wait(0.3f).CheckLayout();
    }

    /// <summary>The colour and the advice of each mode, and the view indoors.</summary>
    [Shot("build-modes")]
    static void Modes(Stage stage)
    {
        var game = stage.StartGame().StageBase(House).Give("Wood", 20).Give("Brick", 5).Teleport(Ground(3, 0));
        var wall = Ground(-HalfCell, 6) + Vector3.Up * 0.9f;
        stage.Columns = 3;
        // Waits before turning the view, so that the last action can take effect, and again after
        // it, so that the target and its advice can catch up. It runs nine times, which fills
        // three rows of three columns.
        void Show(Vector3 point)
        {
            game.Wait(0.6f).LookAt(point).Wait(0.2f).CheckLayout();
            stage.AddFrame();
        }

        game.ChoosePart("stairs");
        Show(Ground(7, 4));
        game.Tap(game.OpenBuilding().editBtn);
        Show(wall);
        game.Tap(game.OpenBuilding().upgradeBtn).Tap("build.stone");
        Show(wall);
        // F acts on the wall that the last Show aimed at, so the frames before and after it show
        // the offer and the outcome. Destroying comes after upgrading because both use the same
        // wall.
        game.Press(Key.F);
        Show(wall);
        game.Tap(game.OpenBuilding().destroyBtn);
        Show(wall);
        game.Press(Key.F);
        Show(wall);
        game.StopBuilding().Teleport(Ground(HalfCell, 7.5f) + Vector3.Up * Plinth);
        Show(Ground(-Cell, 7.5f) + Vector3.Up * 1.6f);
        game.Teleport(Ground(0.6f, 8.2f) + Vector3.Up * Plinth).ChoosePart("box");
        Show(Ground(2.2f, 6.9f) + Vector3.Up * Plinth);
        // Plinth + Storey puts the player on the upper floor, where Plinth alone was the height of
        // the lower one.
        game.StopBuilding().Teleport(Ground(0.5f, 7.5f) + Vector3.Up * (Plinth + Storey));
        Show(Ground(Cell, 8.5f) + Vector3.Up * 4.6f);
    }

    [Shot("base")]
    static void Base(Stage stage)
    {
        var game = stage.StartGame().StageBase(3 * House).Teleport(Ground(-2.5f, 2.5f));
        game.StagePart("sawbench", Ground(-5.5f, 1.5f), yaw: 200);
        game.StagePart("box", Ground(-1, 5), yaw: 180);
        game.StagePart("grill", Ground(1.5f, 0.5f), yaw: 220);
        game.StagePart("furnace", Ground(5.5f, 2), yaw: 220);
        game.Wait(1);
        // The camera is placed apart from the player, who stays near the workbenches.
        stage.Look(Ground(-10, -9) + Vector3.Up * 5.5f, Ground(-1.8f, 7.5f) + Vector3.Up * 3);
        stage.AddWorld();
    }

    /// <summary>With <see cref="BareGround"/>, tells what 200 parts of every shape and material cost to draw.</summary>
    [Shot("base-200")]
    static void LargeBase(Stage stage) => LookOverGround(stage, parts: 200);

    [Shot("base-0")]
    static void BareGround(Stage stage) => LookOverGround(stage, parts: 0);

    /// <summary>
    /// Player position and viewpoint are the same for both shots, so the number of parts is what
    /// sets them apart; change them here to keep the two comparable.
    /// </summary>
    static void LookOverGround(Stage stage, int parts)
    {
        stage.StartGame().StageBase(parts).Teleport(Ground(4.5f, 3.8f)).Wait(1);
        stage.Look(Ground(-16, -24) + Vector3.Up * 14, Ground(0, 0));
    }

    /// <summary>Where log walls meet, from outside, inside and above, and beside a doorway.</summary>
    [Shot("build-corners")]
    static void Corners(Stage stage)
    {
        var game = stage.StartGame().Teleport(Ground(-8, -8));
        var site = Ground(0, 0);
        // The yaw follows the edge: 0 on +Z, 90 on +X, 180 on -Z and 270 on -X, so that the pieces
        // close the cell facing outwards.
        game.StagePart("foundation", site);
        game.StagePart("wall", site + new Vector3(0, Plinth, HalfCell));
        game.StagePart("wall", site + new Vector3(HalfCell, Plinth, 0), yaw: 90);
        game.StagePart("wall", site + new Vector3(-HalfCell, Plinth, 0), yaw: 270);
        game.StagePart("doorway", site + new Vector3(0, Plinth, -HalfCell), yaw: 180);
        game.Wait(1);
        // Two walls meet at +X and +Z, and the doorway meets a wall at the opposite corner. Both
        // points lie 1.5 m above the floor.
        var corner = site + new Vector3(HalfCell, Plinth + 1.5f, HalfCell);
        var door = site + new Vector3(-HalfCell, Plinth + 1.5f, -HalfCell);
        foreach (
            var (from, at) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (corner + new Vector3(2.2f, 0.6f, 2.2f), corner),
                    (corner + new Vector3(-1.6f, 0.4f, -1.2f), corner),
                    (corner + new Vector3(1, 3.5f, 1), corner + Vector3.Up * 1.4f),
                    (door + new Vector3(-2.2f, 0.6f, -2.2f), door),
                ]
        )
        {
            stage.Look(from, at);
            stage.AddWorld();
        }
    }
}
