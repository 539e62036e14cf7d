// How an enemy notices the player, and loses them.
public abstract partial class EnemyBase
{
    const float SightHeight = 0.5f;
    const float PlatformRayLift = 0.1f;
    const float PlatformRayLength = 1;

    /// <summary>How far it sees; beyond this it forgets the player.</summary>
    public float detectionRadius = 10;

    /// <summary>The full width of its view, in degrees.</summary>
    public float fieldOfViewAngle = 90;

    /// <summary>Within this distance it notices the player without seeing them.</summary>
    public float rearDetectionRadius = 2.5f;

    /// <summary>Tells it that the player is about. It must report the player's capsule only.</summary>
    public required TriggerZone playerTriggerZone;

    /// <summary>The layers of the ground.</summary>
    public LayerMask groundLayer;

    /// <summary>The layers on which a standing player is not noticed from afar.</summary>
    public LayerMask platformLayer;

    protected Transform? player;
    protected Transform? currentTarget;

    /// <summary>Once hurt it needs no sight of the player, or a shot in the back would turn it for one frame only.</summary>
    bool isProvoked;

    public int GroundLayer => groundLayer.Bits;

    static bool PlayerUnnoticed => ServiceLocator.Resolve<PlayerBody>() is { IsUnnoticed: true };
    public int PlatformLayer => platformLayer.Bits;

    protected virtual void Aggro()
    {
        ServiceLocator.Resolve<PlayerBody>()?.BeNoticed();
        StopSparing();
        isProvoked = true;
        if (isAttack)
            return;
        player = player.IfAlive() ?? ServiceLocator.Resolve<PlayerBody>()?.mover.Transform;
        if (player is null)
            return;
        currentTarget = player;
        HandleBehaviour();
    }

    /// <summary>Narrows its senses to these, so that it forgets a player who is beyond them now.</summary>
    public void NarrowSenses(float detection, float rear)
    {
        detectionRadius = MathF.Min(detectionRadius, detection);
        rearDetectionRadius = MathF.Min(rearDetectionRadius, rear);
    }

    /// <summary>The player has got beyond <see cref="detectionRadius"/>.</summary>
    protected virtual void OnPlayerLost() { }

    protected virtual bool PlayerInView(Vector3 toPlayer)
    {
        if (
            player is null
            || Transform.Forward.Flat.Normalized.AngleTo(toPlayer.Flat.Normalized) > fieldOfViewAngle / 2
        )
            return false;
        // The line starts inside the enemy's own collider, which a cast ignores.
        var lift = Vector3.Up * SightHeight;
        if (
            !Physics.CastLine(Transform.Position + lift, player.Position + lift, out var hit, triggers: Triggers.Ignore)
        )
            return true;
        if (hit.Transform != player)
            return false;
        currentTarget = player;
        return true;
    }

    protected virtual bool PlayerOnGround() =>
        player is not null
        && !Physics.CastRay(
            player.Position + Vector3.Up * PlatformRayLift,
            Vector3.Down,
            PlatformRayLength,
            out _,
            platformLayer
        );

    protected float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);

    void ListenToZone()
    {
        connections += playerTriggerZone.OnEnter.Subscribe(visitor =>
        {
            player = visitor.Transform;
            audioSource?.Enabled = !isDead;
        });
        connections += playerTriggerZone.OnExit.Subscribe(_ => audioSource?.Enabled = false);
    }

    bool Notices(Transform target) =>
        isProvoked
        || DistanceTo(target) <= rearDetectionRadius
        || PlayerInView(target.Position - Transform.Position) && PlayerOnGround();

    void LosePlayer()
    {
        (player, currentTarget, isProvoked) = (null, null, false);
        (flank, flankings) = (Vector3.Zero, 0);
        OnPlayerLost();
        Haven.Clear(this);
    }
}
