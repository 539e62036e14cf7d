/// <summary>Moves or holds an enemy, in every frame in which it has nobody to chase.</summary>
public interface IPatrolStrategy
{
    void Patrol(EnemyBase enemy);
}
