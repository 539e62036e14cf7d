// An enemy's attack, from the decision to the end of its clip.
public abstract partial class EnemyBase
{
    /// <summary>The height at which a wall must stand between the two to stop a blow; fences are lower.</summary>
    const float BlowHeight = 1.25f;

    /// <summary>A clip with a smaller share than this has been cut short and only fades out.</summary>
    const float LeastClipWeight = 0.5f;

    /// <summary>An attack starts within this distance, and lands only if the player is still within it.</summary>
    public float attackDistance = 1.5f;

    /// <summary>Seconds from the start of one attack to the next.</summary>
    public float attackCooldown = 1.5f;

    /// <summary>The hit points that a blow costs.</summary>
    public int attackDamage = 10;

    /// <summary>The layers that a blow can hurt.</summary>
    public LayerMask playerLayer;

    float lastAttackTime = -999;

    public bool isAttack { get; private set; }

    bool IsAttackPlaying =>
        animator.GetFloat(hashAttack) > 0
        || animator.IsInTransition(EnemyAnimation.ActionLayer)
        || animator.Current(EnemyAnimation.ActionLayer).Is(EnemyAnimation.Attack);

    /// <summary>The clip's moment of impact.</summary>
    public void OnAttackHit()
    {
        PlayAttackSoundFx();
        if (!player.IsAlive())
            Patrol();
        else if (CanStrike(player) && !PlayerUnnoticed && !sparesPlayer)
            attackStrategy?.Attack(Transform, playerLayer, attackDamage);
    }

    /// <summary>The clip's end.</summary>
    public void OnAttackEnd() => isAttack = false;

    protected virtual void PlayAttackSoundFx() { }

    /// <summary>Runs at the target; once within reach, stands and starts one of its attacks whenever it may.</summary>
    /// <returns>Whether an attack began.</returns>
    protected bool ChaseAndAttack(Transform target, int attackVariants)
    {
        if (!CanStrike(target))
        {
            MoveTo(target.Position + Flank(target), chaseSpeed);
            return false;
        }
        (flank, flankings) = (Vector3.Zero, 0);
        RotateTowards(DirectionTo(target.Position));
        Stop();
        if (Time.Now - lastAttackTime < attackCooldown)
            return false;
        animator.SetFloat(hashAttackType, Rng.Range(0, attackVariants));
        animator.SetTrigger(hashAttack);
        (lastAttackTime, isAttack) = (Time.Now, true);
        return true;
    }

    void ListenToAttackClips()
    {
        Listen(nameof(OnAttackHit), OnAttackHit);
        Listen(nameof(OnAttackEnd), OnAttackEnd);

        void Listen(string eventName, Action handler) =>
            animator.Listen(
                eventName,
                moment =>
                {
                    if (!isDead && moment.Weight >= LeastClipWeight)
                        handler();
                }
            );
    }

    bool CanStrike(Transform target)
    {
        var lift = Vector3.Up * BlowHeight;
        return DistanceTo(target) <= attackDistance
            && !Physics.CastLine(
                Transform.Position + lift,
                target.Position + lift,
                out _,
                Layers.Solid,
                Triggers.Ignore
            );
    }

    void UpdateAttack()
    {
        Stop();
        if (player.IsAlive())
            RotateTowards(DirectionTo(player.Position));
        // A clip that a hit has cut short never reaches its end.
        if (!IsAttackPlaying)
            OnAttackEnd();
    }
}
