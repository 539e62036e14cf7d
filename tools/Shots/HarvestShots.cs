/*
 * Shows resources being struck, boxes being searched, and the models of both. Most shots start a
 * game without enemies, hand over the tool that is needed, find a node or box through the Driver
 * and act on it, with short waits choosing the instant of each frame. The model sheet instead adds
 * objects to a lawn by hand. Where a search asks for the nearest thing, its result depends on
 * where the player stands by then.
 */
using CinderHalt.Content;

namespace CinderHalt.Tools;

/// <summary>Gathering and looting.</summary>
static class HarvestShots
{
    [Shot("harvest")]
    static void Harvest(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies().GiveEquipped("StoneAxe");
        var tree = game.NodeOf("Wood");
        // The second strike has to wait until canHarvest is true again after the first.
        game.Strike(tree).WaitUntil(() => game.Player.harvesting.canHarvest);
        // Facing a point three metres to the player's left of the tree moves the trunk right of
        // the middle of the view. The last wait ends 0.2 s into the second strike.
        game.Face(tree.Transform.Position + game.Player.mover.Transform.Right * -3).Strike(tree).Wait(0.2f);
    }

    /// <summary>The last strike on each kind of node, and what follows it.</summary>
    [Shot("harvest-strikes")]
    static void Strikes(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies().Give("IronAxe").Give("StonePickaxe").Give("StoneShovel");
        // Three frames are taken for each node, so each node fills one row.
        stage.Columns = 3;
        foreach (
            var node in (ResourceNode[])
                [game.NodeOf("Wood"), game.NodeOf("IronOre"), game.Nearest<DiggableResourceNode>()]
        )
        {
            game.Teleport(node.Transform.Position.X + 1.8f, node.Transform.Position.Z - 1.8f);
            // Wears the node down to its last point, so that the strike after the loop finishes
            // it. With 3 points and one lost per strike, the loop strikes twice; a node that
            // starts at 1 is not struck here at all.
            while (node.currentHP > 1)
                game.Strike(node);
            game.Wait(0.1f);
            stage.AddFrame();
            // The second frame comes 0.15 s after the last strike and the third 0.8 s after it.
            game.Strike(node).Wait(0.15f);
            stage.AddFrame();
            game.Wait(0.65f);
            stage.AddFrame();
        }
    }

    /// <summary>The wood of a felled tree on its way into the bag.</summary>
    [Shot("harvest-yield")]
    static void Yield(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies().Give("StoneAxe");
        var tree = game.NodeOf("Wood");
        // Three strikes with the StoneAxe have to bring the tree down, as the frames below start
        // counting at its fall.
        game.Strike(tree).Strike(tree).Strike(tree);
        // The pauses add up: the frames come 0.02, 0.08, 0.16, 0.31, 1.01 and 1.26 s after the
        // strikes, close together at first and further apart later.
        foreach (var pause in (float[])[0.02f, 0.06f, 0.08f, 0.15f, 0.7f, 0.25f])
        {
            game.Wait(pause);
            stage.AddFrame();
        }
    }

    [Shot("tool-swings")]
    static void Swings(Stage stage)
    {
        foreach (
            var (clip, tool) in new[]
            {
                (ToolClips.Chop, "IronAxe"),
                (ToolClips.Mine, "StonePickaxe"),
                (ToolClips.Dig, "IronShovel"),
            }
        )
            stage.AddClip(clip, from: 65, height: 2.7f, dress: ClipSheets.Wielding(tool));
    }

    [Shot("gatherables")]
    static void Gatherables(Stage stage)
    {
        // The lawn comes first, because Row adds its things to the current scene.
        var game = stage.StartOnLawn();
        Row(
            6,
            3,
            Nodes.Tree(0),
            Nodes.Rock(),
            Nodes.OreVein(),
            Nodes.CoalSeam(),
            Nodes.DiggingSpot(),
            Doors.Build(),
            Doors.Build(locked: true)
        );
        Row(
            2,
            2,
            [
                Boxes.Trunk(),
                Boxes.Suitcase(),
                Boxes.Sponsored(),
                .. new[] { BoxModel.Chest, BoxModel.Crate, BoxModel.GunCase }.Select(model =>
                    Boxes.Loot(model, "HouseLoot")
                ),
            ]
        );
        Row(
            -0.5f,
            1.4f,
            [
                ForageModels.BerryBush.Build().WithChildren(PickUps.Of("Berries")),
                .. ((string[])["Fibre", "Wood", "Stone", "Mushroom", "Scrap", "Water"]).Select(id => PickUps.Of(id)),
            ]
        );
        game.Wait(2);
        stage.Look(new(0, 4.2f, -8), new(0, 1.2f, 3));

        // Centres the row on x = 0. Seven things 3 apart run from -9 to 9; dividing by 2f keeps
        // the half for even counts, so six things 2 apart run from -5 to 5. The camera looks from
        // negative z, so a larger z puts a row further back.
        static void Row(float z, float spacing, params SceneObject[] things) =>
            things.ForEachWithIndexes(
                (thing, i) => Scene.Add(thing.At((i - (things.Length - 1) / 2f) * spacing, 0, z).Turned(165))
            );
    }

    [Shot("chest")]
    static void Chest(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies().Give("Wood", 7).Give("StoneAxe");
        // The null check lets the search pass over boxes without a loot table.
        game.OpenBox(game.Nearest<RandomLootBox>(box => box.lootConfig?.Name == "StationLoot"));
        game.Wait(0.5f).CheckLayout();
    }

    /// <summary>Boxes where they stand: before they are searched, and after.</summary>
    [Shot("boxes")]
    static void BoxesInPlace(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies();
        foreach (var table in (string[])["ChapelLoot", "RifleLoot", "SponsorLoot"])
        {
            // Searched from where the last box left the player, so the order of the tables can
            // decide which of several equal boxes is found.
            var box = game.Nearest<RandomLootBox>(box => box.lootConfig?.Name == table);
            // The offset is in the box's own space, so the player stands before its same side
            // however the box is turned.
            game.Teleport(box.Transform.PointToWorld(new(-0.6f, 0.2f, 1.7f))).Wait(0.5f).LookAt(box).Wait(0.5f);
            stage.AddFrame();
            game.Loot(box).HoldFor(0.4f, Key.D).Wait(0.5f);
            stage.AddFrame();
        }
    }

    /// <summary>Each windfall of the Pinewood that its id lets be there, lying the way that its id turns it.</summary>
    [Shot("windfalls")]
    static void Windfalls(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies();
        // Steps once for each tile object on the map and once more, so the count grows with the
        // map. This has to come before the FindAll below, which finds what is in the scene by
        // then.
        game.Step(Scene.Find<MapView>()!.tileObjects.Count + 1);
        stage.Columns = 2;
        foreach (var windfall in Scene.FindAll<RandomizedTileObject>())
        {
            // The camera keeps the same offset from each windfall, so a difference in angle
            // between frames comes from the windfall's own turn.
            var at = windfall.Transform.Position;
            stage.Look(at + new Vector3(2.2f, 2.4f, -2.2f), at, fieldOfView: 45);
            stage.AddFrame();
        }
    }

    [Shot("village")]
    static void Village(Stage stage)
    {
        var game = stage.StartGame().WithoutEnemies().GiveEquipped("IronAxe");
        var doorway = Place.Village.Spots(Mark.Doorway)[1];
        // Turns Forward by the doorway's yaw to stand three metres out from it, whichever way the
        // house faces.
        game.Teleport(doorway.Position + Rotation.Euler(0, doorway.Yaw, 0) * Vector3.Forward * 3).Wait(0.5f);
        // The door is used before the walk, which goes by a point in between before it reaches the
        // viewing place.
        game.Use(game.Nearest<Door>()).WalkTo(Place.Village.At(-1, -19)).WalkTo(Place.Village.At(0.5f, -15));
        game.LookAt(Place.Village.At(7, 2) + Vector3.Up * 2).Wait(3);
    }
}
