/// <summary>By a chance, leaves one or two of one of its items, once the body has fallen.</summary>
public sealed class RandomDropStrategy(List<InventoryItemConfig>? drops, float dropChance) : IDropStrategy
{
    const float Delay = 2;
    const int MostItems = 2;

    readonly float dropChance = Maths.Clamp01(dropChance);

    public void DropItems(Vector3 position)
    {
        if (drops is not { Count: > 0 } || Rng.Value > dropChance)
            return;
        var item = drops.GetRandoms(1)![0].ToModel(Rng.Range(1, MostItems + 1));
        Tween.Delay(
            Delay,
            () => ServiceLocator.Resolve<DropService>().DropItems([item], position + Vector3.Up, isOutside: true)
        );
    }
}
