namespace CinderHalt.Content;

/// <summary>Things that are taken by hand, as dormant objects at the origin.</summary>
public static class PickUps
{
    const float Reach = 1.8f;

    /// <summary>An item's own model is enlarged to this many metres along its diagonal.</summary>
    const float ShownSize = 0.85f;

    /// <summary>One unit of an item, which comes back after some minutes or, given none, never.</summary>
    public static SceneObject Of(string itemId, float? refillMinutes = null) =>
        Fit(new CollectableObject { item = Assets.Get<InventoryItemConfig>(itemId) }, refillMinutes);

    /// <summary>The same, for a loot spawner to put down.</summary>
    public static Template Scattered(string itemId, float refillMinutes) =>
        new(
            itemId,
            () => Fit(new RandomizeCollectableObject { item = Assets.Get<InventoryItemConfig>(itemId) }, refillMinutes)
        );

    static SceneObject Fit(CollectableObject pickUp, float? refillMinutes)
    {
        (pickUp.isDestroyable, pickUp.isRefilling, pickUp.refillDuration) = (
            true,
            refillMinutes is not null,
            refillMinutes ?? 0
        );
        pickUp.interactiveIcon = Icons.Hand;
        pickUp.SetInteractDistance(Reach);
        pickUp.Uninteract.Wire(() => Sounds.Play("PickUp", pickUp.Transform.Position));

        var (mesh, scale) = LookOf(pickUp.item.Id);
        var size = mesh.Bounds.Size * scale;
        var touch = new SphereCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * size.Y / 2,
            Radius = size.Length() / 2.5f,
        };
        return new SceneObject(pickUp.item.Id, pickUp, touch)
            .OnLayer(Layers.Interactable)
            .WithChildren(
                new SceneObject("Model", new MeshRenderer(mesh)).Scaled(scale),
                Glint.Above(size.Y, radius: 0.25f)
            );
    }

    static (Mesh Mesh, float Scale) LookOf(string itemId) =>
        itemId switch
        {
            "Berries" => (ForageModels.Berries, 1),
            "Fibre" => (ForageModels.Flax, 1),
            "Stone" => (ForageModels.LooseStones, 1),
            "Water" => (ItemModels.Of(itemId), 1.5f),
            _ => (ItemModels.Of(itemId), ShownSize / ItemModels.Of(itemId).Bounds.Size.Length()),
        };
}
