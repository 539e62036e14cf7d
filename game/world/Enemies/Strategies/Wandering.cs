/// <summary>The moves that patrols are made of. Each tells whether it found somewhere to go.</summary>
static class Wandering
{
    /// <summary>Sets off for the walkable point that is nearest to an offset from the enemy, and within a radius of that.</summary>
    public static bool TryMoveBy(this EnemyBase enemy, Vector3 offset, float radius, float speed)
    {
        var found = Navigation.TryNearest(enemy.Transform.Position + offset, radius, out var point);
        if (found)
            enemy.MoveTo(point, speed);
        return found;
    }

    public static bool TryMoveAtRandom(this EnemyBase enemy, float radius, float speed, int tries)
    {
        for (var i = 0; i < tries; i++)
            if (enemy.TryMoveBy(new(Rng.Range(-radius, radius), 0, Rng.Range(-radius, radius)), radius, speed))
                return true;
        return false;
    }
}
