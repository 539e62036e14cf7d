/// <summary>Walks to a place nearby, waits there, and picks another.</summary>
public sealed class RandomPatrolStrategy(float wanderRadius, float walkSpeed, float idleTime) : IPatrolStrategy
{
    const int Tries = 10;

    bool hasTarget;
    float idleTimer;

    public void Patrol(EnemyBase enemy)
    {
        if (hasTarget && !enemy.HasArrived())
            return;
        enemy.Stop();
        // The pause is counted in frames, as the enemy's other timers are.
        idleTimer += Time.FixedStep;
        if (idleTimer < idleTime)
            return;
        idleTimer = 0;
        hasTarget = enemy.TryMoveAtRandom(wanderRadius, walkSpeed, Tries);
    }
}
