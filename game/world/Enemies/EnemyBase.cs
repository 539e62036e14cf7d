/// <summary>
/// An enemy: it patrols until it notices the player, and its kind then decides how to chase and attack. This file holds
/// its life and death; the others hold its senses, its movement and its attack.
/// </summary>
public abstract partial class EnemyBase : InteractableObject, IEnemy
{
    const float CorpseSeconds = 5;

    protected static readonly int hashState = Animator.Id(EnemyAnimation.State);
    protected static readonly int hashAttack = Animator.Id(EnemyAnimation.Attack);
    protected static readonly int hashAttackType = Animator.Id(EnemyAnimation.AttackType);
    protected static readonly int hashIsHit = Animator.Id(EnemyAnimation.Hit);
    protected static readonly int hashIsDead = Animator.Id(EnemyAnimation.IsDead);

    /// <summary>The items of which it may leave one kind.</summary>
    public List<InventoryItemConfig> drops = [];

    /// <summary>The chance that it leaves anything, from 0 to 1.</summary>
    public float dropChance = 0.5f;

    /// <summary>The hit points that it starts with.</summary>
    public int maxHealth = 100;

    /// <summary>Its voice, which runs while the player is in its zone.</summary>
    public SoundSource? audioSource;

    /// <summary>Raised by every hit that it takes, the last one included.</summary>
    public readonly EventList OnDamaged = new();

    protected IAttackStrategy? attackStrategy;
    protected IPatrolStrategy? patrolStrategy;
    protected IDropStrategy? dropStrategy;
    protected AudioService? audioService;

    public int currentHealth { get; private set; }
    public bool isDead { get; private set; }
    public RigidBody? rb { get; private set; }
    public Animator animator { get; private set; } = null!;
    public Transform? originalParent { get; private set; }
    public int HashState => hashState;

    /// <summary>Whether it knows of the player or is in the middle of an attack.</summary>
    public bool IsAggroed => player.IsAlive() || currentTarget.IsAlive() || isAttack;

    public virtual void SetOriginalParent(Transform parent) => originalParent = parent;

    public virtual void SetTarget(Transform? target)
    {
        if (isDead)
            return;
        if (target.IsAlive())
            StopSparing();
        player = currentTarget = target;
        HandleBehaviour();
    }

    /// <summary>Using an enemy is attacking it.</summary>
    public override void Interact()
    {
        base.Interact();
        ServiceLocator.Resolve<PlayerBody>()?.mobileInputs.CombatInput(Transform);
    }

    public virtual void Damage(int damage)
    {
        if (isDead)
            return;
        currentHealth = Math.Max(0, currentHealth - damage);
        OnDamaged.Invoke();
        if (currentHealth == 0)
        {
            Die();
            return;
        }

        // Half of the hits cut an attack short.
        var shrugsItOff = Rng.Range(0, 2) == 1 && isAttack && player.IsAlive();
        if (!shrugsItOff)
            animator.SetTrigger(hashIsHit);
        OnDamageRecived();
        Aggro();
    }

    // The first physics step can come before the start, and would report a player who is already near to nobody.
    protected override void Wake() => ListenToZone();

    /// <summary>Does not call the base's: an enemy has no id, and nothing of it is saved.</summary>
    protected override void Start()
    {
        (rb, animator) = (Get<RigidBody>(), Require<Animator>());
        audioService = ServiceLocator.Resolve<AudioService>();
        rb?.Kinematic = true;
        currentHealth = maxHealth;
        if (drops.Count > 0)
            dropStrategy = new RandomDropStrategy(drops, dropChance);
        StartMovement();
        ListenToAttackClips();
        if (audioSource is { } voice)
            connections += audioService?.IsMuted.SubscribeAndInvoke(muted => voice.Muted = muted);
    }

    protected override void Update()
    {
        if (isDead || isJumpingObstacle)
            return;
        if (isAttack)
            UpdateAttack();
        else
        {
            ChaseOrPatrol();
            UpdateNavigation();
            UpdateRotationToMovement();
        }
        UpdateMoveAnimation();
    }

    /// <summary>Chases or attacks the player, who has been noticed.</summary>
    protected abstract void HandleBehaviour();

    protected virtual void OnDamageRecived() { }

    protected virtual void PlayDeathSoundFx() { }

    protected virtual void Die()
    {
        (isDead, interactable) = (true, false);
        animator.Speed = 1;
        animator.SetTrigger(hashIsDead);
        audioSource?.Enabled = false;
        PlayDeathSoundFx();
        rb?.Kinematic = true;
        // A running agent would let the living shove the corpse about.
        agent.Enabled = false;
        Get<Collider>()?.Enabled = false;
        LieDown();
        dropStrategy?.DropItems(Transform.Position);
        Tween.Delay(CorpseSeconds, SceneObject.Destroy).For(this);
        ServiceLocator.Resolve<TaskService>()?.ProgressKill();
    }

    protected void Patrol() => patrolStrategy?.Patrol(this);

    void ChaseOrPatrol()
    {
        if (Withdraw())
            return;
        if (player is not null && !(player.IsAlive() && DistanceTo(player) <= detectionRadius))
            LosePlayer();
        ForgiveWhenApart();
        // A player back from the dead must be seen anew, whoever hurt whom before.
        var unnoticed = PlayerUnnoticed || sparesPlayer;
        isProvoked &= !unnoticed;
        if (player is not null && !unnoticed && Notices(player))
            HandleBehaviour();
        else
        {
            agent.Speed = walkSpeed;
            Patrol();
        }
    }
}
