using CinderHalt.Content;

namespace CinderHalt.Tests;

/// <summary>
/// Puts scenery, rock and built parts between the player and each kind of thing that can be used or fought, from every
/// side, and checks that what stands behind them can be neither outlined, nor used by the button or a tap, nor struck.
/// </summary>
public sealed class WallTests : YardTest
{
    /// <summary>Where the things stand, away from the spawn so that nothing of the start is near.</summary>
    static readonly Vector3 Middle = Spawn + new Vector3(20, 0, 20);

    /// <summary>How far above its eaves the underside of a roof is over the middle of its cell, roughly.</summary>
    const float RoofOverhead = 0.9f;

    static readonly Vector3[] sides = [Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right];

    public static TheoryData<string> Targets => [.. targets.Keys];

    /// <summary>The kinds of thing, each made where it stands.</summary>
    static readonly Dictionary<string, Func<Driver, Vector3, InteractableObject>> targets = new()
    {
        ["chest"] = (_, at) => Put(Boxes.Loot(BoxModel.Chest, "HouseLoot"), at),
        ["trunk"] = (_, at) => Put(Boxes.Trunk(), at),
        ["door"] = (_, at) => Put(Doors.Build(), at),
        ["rock"] = (_, at) => Put(Nodes.Rock(), at),
        ["tree"] = (_, at) => Put(Nodes.Tree(0), at),
        ["pick-up"] = (_, at) => Put(PickUps.Of("Wood"), at),
        ["trapper"] = (_, at) => Put(Trapper.Build().SceneObject, at),
        ["drop"] = (game, at) =>
        {
            game.Service<DropService>().DropItems([Stack("Wood")], at, isOutside: true);
            game.Wait(1.5f);
            return game.Drops.MinBy(drop => Vector3.Distance(drop.Transform.Position, at))!;
        },
        ["storage box"] = (game, at) => Built(game, "box", at),
        ["sawbench"] = (game, at) => Built(game, "sawbench", at),
        ["walker"] = (game, at) => game.Spawn(EnemyTemplates.Walker, at),
        ["dog"] = (game, at) => game.Spawn(EnemyTemplates.Dog, at),
    };

    /// <summary>What is put between: each stands on the ground at a point, facing along a way.</summary>
    static readonly Dictionary<string, Func<Driver, Vector3, Vector3, Action>> blockers = new()
    {
        ["scenery"] = (_, at, way) => Solid(at, way, Layers.Default),
        ["rock face"] = (_, at, way) => Solid(at, way, Layers.Climbable),
        ["wall"] = (game, at, way) => Part(game, "wall", at, way),
        ["doorway with its door shut"] = (game, at, way) => Part(game, "doorway", at, way),
        ["floor on end"] = (game, at, way) => Part(game, "floor", at, way, upright: true),
    };

    /// <summary>Each case first has the thing in the open, so that it shows what the blocker alone takes away.</summary>
    [Theory]
    [MemberData(nameof(Targets))]
    public void NothingBehindScenery_RockOrABuiltPartCanBeOutlinedUsedOrStruck(string kind)
    {
        game.Give("StoneAxe").Give("StonePickaxe");
        var failures = new List<string>();
        foreach (var (blocker, stage) in blockers)
        foreach (var side in sides)
        {
            var where = $"{blocker} on the {Name(side)}";
            var target = targets[kind](game, Middle);
            var (reach, depth) = (target.InteractableDistance, HalfDepth(target, side));
            var (wallAt, standAt) = (MathF.Min(depth + 0.25f, reach - 0.7f), reach - 0.15f);
            Stage(target, side, standAt);
            var before = StateOf(target);
            if (!Outlined(target) || StateOf(Use(target)) == before)
                failures.Add($"{where}: not had even in the open: {Why(target)}");
            Clear(target);

            target = targets[kind](game, Middle);
            var remove = stage(game, Middle + side * wallAt, side);
            Stage(target, side, standAt);
            before = StateOf(target);
            if (Outlined(target))
                failures.Add($"{where}: outlined");
            if (StateOf(Use(target)) != before)
                failures.Add($"{where}: used or struck ({before} became {StateOf(target)})");
            remove();
            Clear(target);
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>Standing on a floor or a roof over a thing hides it.</summary>
    [Theory]
    [InlineData("floor", "chest")]
    [InlineData("floor", "pick-up")]
    [InlineData("floor", "drop")]
    [InlineData("roof", "pick-up")]
    [InlineData("roof", "drop")]
    public void NothingUnderAFloorOrARoofCanBeOutlinedOrUsedFromAbove(string part, string kind)
    {
        game.Give("StoneAxe");
        foreach (var side in sides)
        {
            var target = targets[kind](game, Middle);
            var height = target.GetAllInChildren<Collider>().Max(collider => collider.Bounds.Max.Y) - Middle.Y + 0.25f;
            // A roof rises to its ridge, so its eaves can come down below the top of what it covers.
            if (part == "roof")
                height -= RoofOverhead;
            var floor = Prop(game.StagePart(part, Middle + Vector3.Up * height + side * 0.4f));
            var stand = Middle + side * 0.5f;
            game.Teleport(stand.X, stand.Z).Face(target).Wait(0.3f);
            Assert.True(
                Vector3.Distance(game.Position, target.Transform.Position) <= target.InteractableDistance,
                "The case needs the thing in reach"
            );
            var before = StateOf(target);
            Assert.False(Outlined(target), $"{kind} under a {part}, from the {Name(side)}");
            game.Press(Key.E).Wait(0.7f).Click(OnScreen(target)).Wait(0.7f);
            Assert.Equal(before, StateOf(target));
            TakeAway(floor);
            Clear(target);
        }
    }

    bool Outlined(InteractableObject target) =>
        game.Target == target
        || target.GetInChildren<Outline>() is { Enabled: true }
        || target.Get<Outline>() is { Enabled: true };

    /// <summary>Puts the player on one side of the thing, facing it, and puts an enemy back where it stood.</summary>
    void Stage(InteractableObject target, Vector3 side, float distance)
    {
        if (target is EnemyBase)
            target.Transform.Position = Middle;
        game.Teleport(Middle + side * distance).Face(Middle).Wait(0.3f);
        if (target is EnemyBase)
            target.Transform.Position = Middle;
        game.Step(3);
    }

    /// <summary>What was had instead, and how far off the thing was.</summary>
    string Why(InteractableObject target) =>
        $"the target is {game.Target?.SceneObject.Name ?? "nothing"}, the thing {Vector3.Distance(game.Position, target.Transform.Position):0.00} m off of {target.InteractableDistance}";

    /// <summary>Holds up a part that stands where nothing would carry it, since here it stands only in the way.</summary>
    static BuildingPart Prop(BuildingPart part)
    {
        part.TryGetPhysicsCondition?.m_IsSleeping = true;
        return part;
    }

    /// <summary>Pulls a part down without the wood that pulling it down would leave, which would be targeted next.</summary>
    static void TakeAway(BuildingPart part)
    {
        part.SceneObject.SetActive(false);
        BuildingManager.Instance!.DestroyBuildingPart(part);
    }

    /// <summary>Presses the button, then, unless that did something, taps the thing where it is on the screen.</summary>
    InteractableObject Use(InteractableObject target)
    {
        var before = StateOf(target);
        game.Press(Key.E).Wait(0.7f);
        if (StateOf(target) == before)
            game.Click(OnScreen(target)).Wait(0.7f);
        return target;
    }

    /// <summary>Takes the thing away with whatever was left on the ground, and any window that it opened.</summary>
    void Clear(InteractableObject target)
    {
        Settle();
        Remove(target);
        game.Wait(1.5f);
        var drops = game.Service<DropService>();
        foreach (var drop in drops.Drops.ToList())
            drops.DespawnDrop(drop);
        game.Step(2);
    }

    static void Remove(InteractableObject target)
    {
        if (target.GetInParents<BuildingPart>() is { } part)
            TakeAway(part);
        else
            target.SceneObject.DestroyNow();
    }

    /// <summary>Lets a window or a swing end before the next case.</summary>
    void Settle()
    {
        for (var tries = 0; tries < 3 && WindowManager.Instance.Top is not (null or HUDScreen); tries++)
            game.CloseWindow();
        game.Wait(0.5f);
    }

    /// <summary>All that a use or a strike would change.</summary>
    string StateOf(InteractableObject target) =>
        string.Join(
            ", ",
            $"held {game.Player.mover.StopAndWaitState}",
            $"window {WindowManager.Instance.Top?.GetType().Name}",
            $"bag {game.Backpack.Contents}",
            $"there {target.SceneObject.IsActive}",
            target switch
            {
                Door door => $"open {door.IsOpen}",
                ResourceNode node => $"hit points {node.currentHP}",
                EnemyBase enemy => $"health {enemy.currentHealth}",
                _ => "",
            }
        );

    Vector2 OnScreen(InteractableObject target) =>
        game.Player.bodyCamera.WorldToScreenPoint(target.GetInChildren<Collider>()!.Bounds.Center).XY;

    static float HalfDepth(InteractableObject target, Vector3 side)
    {
        var bounds = target.GetInChildren<Collider>()!.Bounds;
        var extent =
            MathF.Abs(side.X) > 0.5f
                ? MathF.Max(bounds.Max.X - Middle.X, Middle.X - bounds.Min.X)
                : MathF.Max(bounds.Max.Z - Middle.Z, Middle.Z - bounds.Min.Z);
        return MathF.Max(0.2f, extent);
    }

    static string Name(Vector3 side) =>
        side == Vector3.Forward ? "north"
        : side == Vector3.Right ? "east"
        : side == -Vector3.Forward ? "south"
        : "west";

    static int things;

    static InteractableObject Put(SceneObject thing, Vector3 at)
    {
        var placed = Scene.Add(thing.At(at)).Require<InteractableObject>();
        if (placed is not EnemyBase and not DialogInteractable)
            placed.Init($"thing{++things}");
        return placed;
    }

    static InteractableObject Built(Driver game, string id, Vector3 at)
    {
        var part = game.StagePart(id, at);
        game.Wait(1);
        return part.GetInChildren<InteractableObject>()!;
    }

    /// <summary>A slab of solid scenery across the way, as wide and high as a wall.</summary>
    static Action Solid(Vector3 at, Vector3 way, int layer)
    {
        var slab = new SceneObject("Slab", new BoxCollider { Center = new(0, 1.5f, 0), Size = new(3, 3, 0.2f) })
            .OnLayer(layer)
            .At(at);
        slab.Transform.Rotation = Rotation.Look(way);
        Scene.Add(slab);
        return () => slab.DestroyNow();
    }

    /// <summary>A built part across the way; a floor turned on its end to stand like a wall.</summary>
    static Action Part(Driver game, string id, Vector3 at, Vector3 way, bool upright = false)
    {
        var part = game.StagePart(id, at + (upright ? Vector3.Up * BuildGrid.HalfCell : Vector3.Zero), way.Yaw);
        Prop(part);
        if (upright)
            part.Transform.Rotation = Rotation.Look(way) * Rotation.Euler(90, 0, 0);
        // Shut for good, or pressing the button would open it, which is the way to what is behind.
        part.GetInChildren<Door>()?.SetLocked(true);
        game.Step();
        return () => TakeAway(part);
    }
}
