// How an enemy walks, turns and jumps. Turning and the stuck timer add the fixed step in every frame, whatever its
// length; the templates are tuned to that.
public abstract partial class EnemyBase
{
    const float MinMoveSqr = 0.01f;
    const float SameDestinationSqr = 0.04f;
    const float SamePlaceSqr = 1e-4f;
    const float StandingSpeed = 0.1f;
    const float GaitDamping = 0.1f;
    const float JumpClearance = 0.2f;
    const float LowestJump = 0.3f;

    /// <summary>How far from its target, as a share of its reach, a chaser goes round those in its way.</summary>
    const float FlankShare = 0.8f;

    /// <summary>Degrees round the target from where a stuck chaser stands that it first makes for.</summary>
    const float FlankTurn = 70;

    /// <summary>A destination this near the target is the target.</summary>
    const float SameTargetReach = 0.5f;

    static readonly int hashJump = Animator.Id(EnemyAnimation.Jump);

    /// <summary>Metres a second on patrol.</summary>
    public float walkSpeed = 2;

    /// <summary>Metres a second in a chase.</summary>
    public float chaseSpeed = 4;

    /// <summary>How briskly it turns.</summary>
    public float rotationSpeed = 5;

    /// <summary>The layers that it jumps over; none switches jumping off.</summary>
    public LayerMask jumpObstacleLayer;

    /// <summary>How far before an obstacle it takes off.</summary>
    public float obstacleCheckDistance = 1;

    /// <summary>How far above its feet it feels for obstacles.</summary>
    public float obstacleCheckHeight = 0.4f;

    /// <summary>The highest obstacle that it jumps.</summary>
    public float maxObstacleHeight = 1.2f;

    /// <summary>Seconds in the air.</summary>
    public float obstacleJumpDuration = 0.5f;

    /// <summary>How long it gets nowhere before it plans its way again.</summary>
    public float stuckTime = 1;

    /// <summary>Less than this many metres in a frame is getting nowhere.</summary>
    public float stuckDistanceThreshold = 0.05f;

    NavigationAgent agent = null!;

    // Round the target, where a chaser that has got nowhere behind others makes for instead.
    Vector3 flank;
    int flankings;
    float stuckTimer;
    Vector3 lastCheckedPosition;

    public bool isJumpingObstacle { get; private set; }

    bool IsUnderWay => agent is { IsOnSurface: true, IsStopped: false, HasPath: true };

    public void MoveTo(Vector3 destination, float speed)
    {
        if (!agent.IsOnSurface)
            return;
        (agent.Speed, agent.IsStopped) = (speed, false);
        if (Vector3.DistanceSquared(agent.Destination, destination) > SameDestinationSqr)
            agent.SetDestination(destination);
    }

    public void Stop()
    {
        if (!agent.IsOnSurface)
            return;
        (agent.IsStopped, agent.Velocity) = (true, Vector3.Zero);
        agent.ResetPath();
    }

    public bool HasArrived() =>
        !agent.IsOnSurface || !agent.HasPath || agent.RemainingDistance <= agent.StoppingDistance;

    /// <summary>The level direction to a point; straight ahead for one at its own feet.</summary>
    public Vector3 DirectionTo(Vector3 worldPosition)
    {
        var offset = (worldPosition - Transform.Position).Flat;
        return offset.LengthSquared() > SamePlaceSqr ? offset.Normalized : Transform.Forward;
    }

    public virtual void RotateTowards(Vector3 direction)
    {
        if (direction.Flat.Normalized != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.SlerpTo(
                Rotation.Look(direction.Flat),
                rotationSpeed * Time.FixedStep
            );
    }

    protected virtual bool CheckObstacleAhead(out Vector3 landingPoint)
    {
        landingPoint = Vector3.Zero;
        var (feet, forward) = (Transform.Position, Transform.Forward);
        var knee = feet + Vector3.Up * obstacleCheckHeight;
        if (!Physics.CastRay(knee, forward, obstacleCheckDistance, out var hit, jumpObstacleLayer))
            return false;
        var obstacle = hit.Collider.Bounds;
        var height = obstacle.Max.Y - feet.Y;
        if (height <= 0 || height > maxObstacleHeight)
            return false;

        // The depth is taken along the leap: along one of the world's axes it could be the length of a whole fence.
        var depth = Vector3.Dot(obstacle.Size, Vector3.Abs(forward.Flat));
        var beyond = feet + forward.Flat * (obstacleCheckDistance + depth + agent.radius) + Vector3.Up * height;
        return Navigation.TryNearest(beyond, obstacleCheckDistance + 1, out landingPoint);
    }

    protected virtual void JumpOverObstacle(Vector3 landingPoint)
    {
        SetJumping(true);
        var power = MathF.Max(landingPoint.Y - Transform.Position.Y + JumpClearance, LowestJump);
        Transform
            .TweenJump(landingPoint, power, obstacleJumpDuration)
            .Eased(Ease.OutSine)
            .OnComplete(() =>
            {
                SetJumping(false);
                agent.Warp(landingPoint);
            });
    }

    protected virtual void CheckStuck()
    {
        var moved = Vector3.Distance(Transform.Position, lastCheckedPosition);
        lastCheckedPosition = Transform.Position;
        stuckTimer = !HasArrived() && moved < stuckDistanceThreshold ? stuckTimer + Time.FixedStep : 0;
        if (stuckTimer < stuckTime)
            return;
        stuckTimer = 0;
        if (player.IsAlive() && (agent.Destination - player.Position - flank).Flat.Length() < SameTargetReach)
            StepRound(player);
        var destination = agent.Destination;
        agent.ResetPath();
        agent.SetDestination(destination);
    }

    /// <summary>
    /// Two who stand shoulder to shoulder before the target part a third straight back, and it would press on between
    /// them for ever: once stuck, it makes for a point round the target from where it stands, on one side and then,
    /// stuck again, further round on the other, until it can strike.
    /// </summary>
    void StepRound(Transform target)
    {
        flankings++;
        var turn = FlankTurn * (1 + (flankings - 1) / 2 * 0.5f) * (flankings % 2 == 0 ? -1 : 1);
        var fromTarget = (Transform.Position - target.Position).Flat.Normalized;
        flank = Rotation.Euler(0, turn, 0) * fromTarget * attackDistance * FlankShare;
    }

    Vector3 Flank(Transform target)
    {
        // Once beside the target, or as near to that point as a wall lets it come, the way straight at it is open.
        if (
            flank != Vector3.Zero
            && ((target.Position + flank - Transform.Position).Flat.Length() < agent.radius || HasArrived())
        )
            flank = Vector3.Zero;
        return flank;
    }

    void StartMovement()
    {
        agent = Require<NavigationAgent>();
        (agent.TurnsItself, agent.Speed) = (false, walkSpeed);
        lastCheckedPosition = home = Transform.Position;
    }

    void SetJumping(bool isJumping)
    {
        isJumpingObstacle = isJumping;
        agent.Enabled = !isJumping && !isDead;
        animator.Speed = 1;
        animator.SetBool(hashJump, isJumping);
    }

    void UpdateNavigation()
    {
        if (!IsUnderWay)
            return;
        if (CheckObstacleAhead(out var landingPoint))
            JumpOverObstacle(landingPoint);
        else
            CheckStuck();
    }

    void UpdateRotationToMovement()
    {
        if (IsUnderWay && agent.DesiredVelocity.Flat is var heading && heading.LengthSquared() >= MinMoveSqr)
            RotateTowards(heading);
    }

    void UpdateMoveAnimation()
    {
        if (!agent.Enabled)
            return;
        var speed = agent.Velocity.Length();
        var isMoving = speed > StandingSpeed;
        var haste = Maths.Clamp01((speed - walkSpeed) / MathF.Max(chaseSpeed - walkSpeed, 0.01f));
        var gait = isMoving ? float.Lerp(EnemyAnimation.Walking, EnemyAnimation.Running, haste) : 0;
        var clipSpeed = haste >= 0.5f ? chaseSpeed : walkSpeed;
        animator.SetFloat(hashState, gait, GaitDamping);
        animator.Speed = isMoving ? speed / MathF.Max(clipSpeed, StandingSpeed) : 1;
    }
}
