/// <summary>The climb's state machine: one of each state, and what the ability tells them.</summary>
public sealed class ClimbStateContext
{
    /// <summary>Above this hang weight the feet have no wall.</summary>
    const float FreeHangWeight = 0.6f;

    public readonly ClimbIdleState Idle = new();
    public readonly ClimbUpState ClimbUp = new();
    public readonly ClimbJumpState ClimbJump = new();
    public readonly ClimbDropState ClimbDrop = new();
    public readonly CornerOutState CornerOut = new();
    public readonly CornerInState CornerIn = new();

    public Animator animator = null!;
    public Transform transform = null!;
    public Transform grabReference = null!;
    public Collider? currentCollider;
    public Hit horizontalHit;
    public Hit topHit;

    /// <summary>The stick in the character's frame: right and towards the wall.</summary>
    public Vector2 input;

    public ClimbAbility climb = null!;
    public ClimbIK ik = null!;

    public ClimbStateBase? CurrentClimbState { get; set; }
    public bool IsHangingFree => animator.GetFloat(ClimbAbility.HangWeightId) > FreeHangWeight;

    public void SetState(ClimbStateBase newState)
    {
        CurrentClimbState?.ExitState(this);
        CurrentClimbState = newState;
        newState.EnterState(this);
    }

    /// <summary>The way from the character to where it would hang.</summary>
    public Vector3 WayTo(ClimbablePoint point) => climb.GetCharacterPositionOnLedge(point) - transform.Position;
}
