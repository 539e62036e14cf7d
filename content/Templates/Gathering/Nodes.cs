/*
 * Builds the nodes that a player harvests with a tool, each public method returning one finished
 * scene object. Tree and DiggingSpot set up their own node component, while rock, ore and coal
 * share Outcrop. They all pass through Fit, which sets the refill rules, icon and pick-up sound
 * and builds the model with the node on it. Strike and completion effects are wired after Fit,
 * because their handlers need the object that it returns.
 */
namespace CinderHalt.Content;

/// <summary>The resource nodes, as dormant objects at the origin. All of them grow back.</summary>
public static class Nodes
{
    /// <summary>Marks what the tutorial may point at as something to harvest.</summary>
    public const string Tag = "Interactable";

    public static SceneObject Tree(int variant)
    {
        var node = new ResourceNode
        {
            resourceType = Assets.Get<ResourceType>("Tree"),
            harvestAnimation = HarvestAnimation.ShakeRotation,
            interactRange = 1.8f,
        };
        // The remainder turns a running number into a valid index: with 3 pines, variant 7 picks
        // index 1. Variants must not be negative, since -1 stays -1.
        var tree = Fit(node, TreeModels.YoungPines[variant % TreeModels.YoungPines.Count], refillMinutes: 6);
        node.OnStrikeEvent.Wire(() => HarvestEffects.Chop(tree));
        node.OnCompleteEvent.Wire(() => HarvestEffects.Topple(tree));

        // Lets the crown be tapped, and fade when the camera is behind it.
        return tree.With(
            new SphereCollider
            {
                IsTrigger = true,
                Center = new(0, 4.4f, 0),
                Radius = 1.4f,
            }
        );
    }

    public static SceneObject Rock() => Outcrop("Rock", NodeModels.Rock, Palette.Cream, refillMinutes: 6);

    public static SceneObject OreVein() => Outcrop("OreVein", NodeModels.OreVein, Palette.Copper, refillMinutes: 8);

    public static SceneObject CoalSeam() => Outcrop("CoalSeam", NodeModels.CoalSeam, Palette.Coal, refillMinutes: 8);

    public static SceneObject DiggingSpot()
    {
        var node = new DiggableResourceNode
        {
            resourceType = Assets.Get<ResourceType>("DiggingSpot"),
            randomLoot = Assets.Get<RandomLootBoxConfig>("BuriedLoot"),
            interactRange = 1.8f,
            digStep = 0.16f,
        };
        var spot = Fit(node, NodeModels.Mound, refillMinutes: 10);
        node.childToMove = NodeModels.Buried.Build().At(0, 0.3f, 0).Under(spot).Transform;
        node.OnStrikeEvent.Wire(() => HarvestEffects.Dig(spot));
        node.OnCompleteEvent.Wire(() => HarvestEffects.Crumble(spot, Palette.Earth));
        return spot.With(new SphereCollider { IsTrigger = true, Radius = 0.8f });
    }

    static SceneObject Outcrop(string type, Prop model, Color chips, float refillMinutes)
    {
        // The resource type goes in before Fit, which asks the node for its RequiredTool and
        // ResourceItem.
        var node = new ResourceNode { resourceType = Assets.Get<ResourceType>(type) };
        var outcrop = Fit(node, model, refillMinutes);
        node.OnStrikeEvent.Wire(() => HarvestEffects.Chip(outcrop, chips));
        node.OnCompleteEvent.Wire(() => HarvestEffects.Crumble(outcrop, chips));
        return outcrop;
    }

    static SceneObject Fit(ResourceNode node, Prop model, float refillMinutes)
    {
        (node.isDestroyable, node.isRefilling, node.refillDuration) = (true, true, refillMinutes);
        node.dropSpawnRange = 1;
        // Any tool but an axe or a pickaxe falls through to the shovel, so a new tool needs its
        // own arm here.
        node.interactiveIcon = node.RequiredTool switch
        {
            ToolType.Axe => Icons.Axe,
            ToolType.Pickaxe => Icons.Pickaxe,
            _ => Icons.Shovel,
        };
        // Nodes without an item of their own stay silent here. The position is read when the sound
        // plays, half a flight after completion.
        if (node.ResourceItem is not null)
            node.OnCompleteEvent.Wire(() =>
                node.After(FlyingItem.FlightSeconds / 2, () => Sounds.Play("PickUp", node.Transform.Position))
            );
        // The with expression changes the layer on a copy, so the shared prop in NodeModels keeps
        // its own.
        return (model with { Layer = Layers.Interactable }).Build().With(node).Tagged(Tag);
    }
}
