/// <summary>What a human zombie does until it has had a fight.</summary>
public enum ZombieType
{
    /// <summary>Walks straight on.</summary>
    Walker,

    /// <summary>Stands still.</summary>
    Idler,
}

/// <summary>A zombie that walks or stands until it notices the player, and wanders once its prey has got away.</summary>
public sealed class ZombieHuman : EnemyBase
{
    public const int AttackVariants = 2;

    const float WalkerLookAhead = 3;
    const float WalkerWanderRadius = 6;

    /// <summary>How far off it picks the next place to go, once it wanders.</summary>
    public float randomWanderRadius = 5;

    /// <summary>How long it waits at each place, once it wanders.</summary>
    public float idleTime = 2;

    /// <summary>How it patrols at first.</summary>
    public ZombieType zombieType;

    /// <summary>Whether it chases only a player whom it can see or touch.</summary>
    public bool needCheckObstacles = true;

    bool hasAttacked;

    public override void SetTarget(Transform? target)
    {
        if (isDead)
            return;
        player = currentTarget = target;
        if (target.IsAlive())
            HandleChase(target);
    }

    protected override void Start()
    {
        base.Start();
        attackStrategy = new PunchAttackStrategy(attackDistance);
        patrolStrategy = zombieType switch
        {
            ZombieType.Walker => new StraightPatrolStrategy(walkSpeed, WalkerLookAhead, WalkerWanderRadius),
            ZombieType.Idler => new IdlePatrolStrategy(),
            _ => null,
        };
    }

    protected override void HandleBehaviour()
    {
        if (player.IsAlive() && (!needCheckObstacles || SeesOrTouches(player)))
            HandleChase(player);
        else
            Patrol();
    }

    protected override void OnPlayerLost()
    {
        if (hasAttacked)
            patrolStrategy = new RandomPatrolStrategy(randomWanderRadius, walkSpeed, idleTime);
        hasAttacked = false;
    }

    /// <summary>A platform hides nobody from one who stands upright.</summary>
    protected override bool PlayerOnGround() => true;

    protected override void PlayAttackSoundFx() => audioService?.Play("ZombieAttack", Transform.Position);

    protected override void PlayDeathSoundFx() => audioService?.Play("ZombieDie", Transform.Position);

    bool SeesOrTouches(Transform target) =>
        PlayerInView(target.Position - Transform.Position) || DistanceTo(target) <= attackDistance;

    void HandleChase(Transform target)
    {
        if (DistanceTo(target) <= detectionRadius)
        {
            hasAttacked |= ChaseAndAttack(target, AttackVariants);
            return;
        }
        OnPlayerLost();
        Patrol();
    }
}
