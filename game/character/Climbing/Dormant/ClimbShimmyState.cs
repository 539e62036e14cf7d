/// <summary>A state for moving along a ledge that nothing enters: the idle state's animation does the moving.</summary>
public sealed class ClimbShimmyState : ClimbStateBase
{
    /// <summary>The animator parameter for the sideways input.</summary>
    public string horizontalFloat = "Horizontal";

    public override void Idle(ClimbStateContext context) => Leave(context, context.Idle);

    public override void ClimbUp(ClimbStateContext context) => Leave(context, context.ClimbUp);

    public override void Jump(ClimbStateContext context) => Leave(context, context.ClimbJump);

    public override void EnterState(ClimbStateContext context) => throw new NotImplementedException();

    public override void ExitState(ClimbStateContext context) => throw new NotImplementedException();

    void Leave(ClimbStateContext context, ClimbStateBase next)
    {
        context.animator.SetFloat(horizontalFloat, 0);
        context.SetState(next);
    }
}
