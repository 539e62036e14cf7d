/// <summary>Carries the character round a corner, onto a ledge on the other wall.</summary>
public abstract class CornerState : ClimbStateBase
{
    /// <summary>In seconds.</summary>
    public float cornerDuration = 0.3f;

    /// <summary>How far to the side the other wall is looked for.</summary>
    public float castSideDistance = 1.2f;

    /// <summary>The radius of that search.</summary>
    public float castRadius = 0.2f;

    float _startTime = float.NegativeInfinity;

    protected bool IsTurning => Time.Now - _startTime < cornerDuration;

    public override void Idle(ClimbStateContext context)
    {
        if (!IsTurning)
            context.SetState(context.Idle);
    }

    public override void ExitState(ClimbStateContext context) { }

    protected void TurnTo(ClimbStateContext context, ClimbablePoint point, string animation)
    {
        context.climb.TweenTo(point, cornerDuration);
        context.animator.CrossFade(animation, FadeSeconds);
        _startTime = Time.Now;
    }
}
