/// <summary>A dog that roams, and snaps at what is straight before it.</summary>
public sealed class ZombieDog : EnemyBase
{
    public const int AttackVariants = 3;

    /// <summary>How far off it picks the next place to go.</summary>
    public float wanderRadius = 5;

    /// <summary>How long it waits at each place.</summary>
    public float idleTime = 2;

    /// <summary>The reach of its bite.</summary>
    public float attackArcRadius = 1.5f;

    /// <summary>The full width of its bite, in degrees.</summary>
    public float attackArcAngle = 60;

    protected override void Start()
    {
        base.Start();
        attackStrategy = new ArcAttackStrategy(attackArcRadius, attackArcAngle);
        patrolStrategy = new RandomPatrolStrategy(wanderRadius, walkSpeed, idleTime);
    }

    protected override void HandleBehaviour()
    {
        if (player.IsAlive())
            ChaseAndAttack(player, AttackVariants);
    }
}
