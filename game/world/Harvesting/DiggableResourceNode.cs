/// <summary>A digging spot: each strike raises what is buried, and the last leaves its loot on the ground.</summary>
public sealed class DiggableResourceNode : ResourceNode
{
    /// <summary>What is found.</summary>
    public required RandomLootBoxConfig randomLoot;

    /// <summary>The part that rises; the first child when unset. Without one nothing is found.</summary>
    public Transform? childToMove;

    /// <summary>Metres that it rises at a strike.</summary>
    public float digStep = 0.2f;

    /// <summary>Seconds that it takes to rise.</summary>
    public float digDuration = 0.3f;

    Vector3 buriedAt;

    protected override void Start()
    {
        base.Start();
        if (childToMove is null && Transform.Children is [var first, ..])
            childToMove = first;
        buriedAt = childToMove?.LocalPosition ?? default;
    }

    protected override void DoHarvestAnimation() =>
        childToMove?.TweenLocalHeight(childToMove.LocalPosition.Y + digStep, digDuration).Eased(Ease.OutQuad);

    protected override void SpawnDrops()
    {
        if (childToMove is null)
            return;
        ServiceLocator
            .Resolve<DropService>()
            .DropItems(randomLoot.CreateLoot(id), childToMove.Position + Vector3.Up, isOutside: true);

        // Buried again for when the spot has refilled.
        Tween.KillAll(childToMove);
        childToMove.LocalPosition = buriedAt;
    }
}
