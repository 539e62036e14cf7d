/// <summary>The picture of a harvested unit, which is already in the backpack, flying to the player.</summary>
public static class FlyingItem
{
    public const float FlightSeconds = 0.55f;

    const float ArcHeight = 1.7f;
    const float FinalScale = 0.2f;

    public static void Launch(InventoryItemConfig item, Vector3 start)
    {
        var carrier = Carry(item).At(start).Turned(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f));
        var player = ServiceLocator.Resolve<PlayerBody>().mover.Transform;
        Scene.Add(carrier);
        Tween
            .Between(0, 1, FlightSeconds, t => Fly(carrier.Transform, start, player.Position + Vector3.Up, t))
            .Eased(Ease.OutCubic)
            .For(carrier)
            .OnComplete(() => ServiceLocator.Resolve<TaskService>()?.ProgressCollectable(item))
            .OnComplete(carrier.Destroy);
    }

    /// <summary>The copy rides in a carrier because any drop view at the scene's root may be reused for a real drop.</summary>
    static SceneObject Carry(InventoryItemConfig item)
    {
        var carrier = new SceneObject(nameof(FlyingItem));
        item.dropTemplate?.Build().Under(carrier);
        foreach (var part in carrier.GetAllInChildren<Component>(includeInactive: true))
            part.Enabled &= part is not (InteractableObject or Collider);
        return carrier;
    }

    static void Fly(Transform carrier, Vector3 start, Vector3 end, float t)
    {
        var control = (start + end) / 2 + Vector3.Up * ArcHeight;
        carrier.Position = Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
        carrier.LocalScale = new(Maths.Lerp(1, FinalScale, t));
    }
}
