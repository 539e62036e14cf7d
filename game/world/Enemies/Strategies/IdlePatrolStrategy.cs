/// <summary>Stands still.</summary>
public sealed class IdlePatrolStrategy : IPatrolStrategy
{
    /// <summary>
    /// Stops anew at each call, ending any walk a chase or withdrawal left.
    /// </summary>
    public void Patrol(EnemyBase enemy) => enemy.Stop();
}
