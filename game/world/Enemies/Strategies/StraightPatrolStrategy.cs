/// <summary>Walks straight on for as long as it can, and then off in any direction.</summary>
public sealed class StraightPatrolStrategy(float walkSpeed, float lookAheadDistance, float wanderRadius)
    : IPatrolStrategy
{
    const int Tries = 8;

    /// <summary>A way ahead that is shorter than this ends at a wall.</summary>
    const float ShortestLeg = 0.5f;

    bool hasDestination;
    Vector3? legStart;

    public void Patrol(EnemyBase enemy)
    {
        if (hasDestination && !enemy.HasArrived())
            return;
        // Before a wall the walkable point nearest to the one ahead is the walker's own, or one that it cannot reach.
        var isBlocked = legStart is { } start && Vector3.Distance(start, enemy.Transform.Position) < ShortestLeg;
        legStart = enemy.Transform.Position;
        hasDestination =
            !isBlocked && enemy.TryMoveBy(enemy.Transform.Forward * lookAheadDistance, lookAheadDistance, walkSpeed)
            || enemy.TryMoveAtRandom(wanderRadius, walkSpeed, Tries);
    }
}
