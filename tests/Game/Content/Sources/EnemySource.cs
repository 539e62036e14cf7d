namespace CinderHalt.Tests;

/// <summary>What the enemies placed in the valley leave behind.</summary>
public sealed class EnemySource : IItemSource
{
    public IEnumerable<ItemWay> Ways() =>
        Scene
            .FindAll<EnemyBase>(includeInactive: true)
            .SelectMany(enemy => enemy.drops)
            .Select(item => new ItemWay(item));
}
