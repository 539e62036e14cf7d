/// <summary>One thing that a hanging character does. It ignores every request that it does not override.</summary>
public abstract class ClimbStateBase
{
    /// <summary>Seconds of the cross-fade into a state's animation.</summary>
    protected const float FadeSeconds = 0.1f;

    /// <summary>The share of an animation after which the climb that waits for it ends.</summary>
    protected const float EndShare = 0.9f;

    /// <summary>The share of a hop for which a hand reaches ahead to its target.</summary>
    const float ReachShare = 0.6f;

    /// <summary>Asked in every frame in which the ledge is held.</summary>
    public virtual void Idle(ClimbStateContext context) { }

    public virtual void ClimbUp(ClimbStateContext context) { }

    public virtual void Drop(ClimbStateContext context) { }

    public virtual void Jump(ClimbStateContext context) { }

    /// <summary>Asked while the ledge ends on the side that the stick points to.</summary>
    public virtual void CornerOut(ClimbStateContext context) { }

    /// <summary>Asked in every frame in which the ledge is held.</summary>
    public virtual void CornerIn(ClimbStateContext context) { }

    /// <summary>May switch straight on to another state.</summary>
    public abstract void EnterState(ClimbStateContext context);

    public abstract void ExitState(ClimbStateContext context);

    protected static void ResetHandsDuring(ClimbStateContext context, float hopSeconds) =>
        context.climb.StartRoutine(ResetHands(context.ik, hopSeconds * ReachShare));

    static IEnumerator<Wait> ResetHands(ClimbIK ik, float delay)
    {
        yield return Wait.Seconds(delay);
        ik.ResetHands();
    }
}
