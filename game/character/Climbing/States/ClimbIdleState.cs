/// <summary>Hanging, or moving along the ledge: the state from which every other starts.</summary>
public sealed class ClimbIdleState : ClimbStateBase
{
    const float IdleFadeSeconds = 0.15f;

    /// <summary>A state that came straight back has played nothing, so the animation just goes on.</summary>
    const float BounceSeconds = 0.1f;

    /// <summary>The animator state of hanging and shimmying.</summary>
    public string climbIdleState = "Climb.Brace Idle";

    float _exitTime;

    public override void ClimbUp(ClimbStateContext context) => context.SetState(context.ClimbUp);

    public override void Drop(ClimbStateContext context) => context.SetState(context.ClimbDrop);

    public override void Jump(ClimbStateContext context) => context.SetState(context.ClimbJump);

    public override void CornerOut(ClimbStateContext context) => context.SetState(context.CornerOut);

    public override void CornerIn(ClimbStateContext context) => context.SetState(context.CornerIn);

    public override void EnterState(ClimbStateContext context)
    {
        if (Time.Now - _exitTime > BounceSeconds)
            context.animator.CrossFade(climbIdleState, IdleFadeSeconds);
    }

    public override void ExitState(ClimbStateContext context) => _exitTime = Time.Now;
}
