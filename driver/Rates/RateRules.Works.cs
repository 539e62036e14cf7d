/*
 * Times work done in the valley: felling a tree, burning fuel in the firebox and sawing planks at
 * a bench. Each method opens its own valley, hands the player what the job needs, and starts its
 * clock only after that setting up.
 */
using CinderHalt.Content;

namespace CinderHalt;

// Harvesting, the firebox and the benches.
public static partial class RateRules
{
    static IEnumerable<RateRule> Works()
    {
        yield return new(
            "harvest a tree, first blow to felled",
            "s",
            Harvest,
            Tolerance.Late(3, "each blow waits for its strike and its pause, which end on frames")
        );
        yield return new(
            "firebox, fuel burnt in 20 s",
            "s",
            Burnt,
            Tolerance.Within(0.11f, "the fire burns by the frame, and the last frame may overrun the 20 s")
        );
        yield return new(
            "sawbench, three planks",
            "s",
            Saw,
            Tolerance.Within(1, "a bench reckons in whole seconds of the wall clock")
        );
    }

    static float Harvest(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        var node = game.GiveEquipped("StoneAxe").NodeOf("Wood");
        // The first strike is made before the clock starts, so a tree that takes n strikes is
        // timed over n - 1 of them.
        game.Strike(node);
        var start = Time.Now;
        while (node.SceneObject.IsActive)
            game.Strike(node);
        return Time.Now - start;
    }

    static float Burnt(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        game.Give("Wood", 2).Stoke("Wood").Wait(1);
        var (before, start) = (game.Firebox.currentProgress.value, Time.Now);
        game.Wait(20);
        // Scaled to exactly 20 s: a wait that overruns to 20.1 s burns a little more, and the
        // factor 20 / 20.1 takes that off again.
        return (before - game.Firebox.currentProgress.value) * 20 / (Time.Now - start);
    }

    static float Saw(int fps)
    {
        using var game = RateYard.OpenValley(fps);
        game.Teleport(Valley.BuildingGround.At(0, -6));
        var saw = game.Give("Stone", 12).Give("Wood", 12).BuildBench("sawbench");
        // Clears out the wood that building left over, so that the three pieces given next are all
        // there is to load and the work is the same at each rate.
        game.Backpack.RemoveItem(Assets.Get<InventoryItemConfig>("Wood"), game.Backpack.CountOf("Wood"));
        game.Give("Wood", 3).LoadBench(saw, "Wood");
        var start = Time.Now;
        // The bench must be at work already, or this returns at once with a time near zero. The
        // limit is raised to 60 s from the usual 10.
        game.Watch(() => saw.RecipeAtWork is null, () => { }, 60);
        return Time.Now - start;
    }
}
