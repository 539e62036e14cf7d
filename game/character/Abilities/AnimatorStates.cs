/// <summary>What abilities and combat modes alike ask of the animator.</summary>
public static class AnimatorStates
{
    public static void CrossFadeIfPresent(this Animator animator, string state, float seconds, int layer)
    {
        if (animator.HasState(state, layer))
            animator.CrossFade(state, seconds, layer);
    }

    /// <summary>
    /// Whether a layer has settled in a state and is past a share of its length. Once past, it stays so, since
    /// one slow frame can step over its last moments.
    /// </summary>
    public static bool HasReached(this Animator animator, string state, float share, int layer = Animator.BaseLayer) =>
        !animator.IsInTransition(layer)
        && animator.Current(layer) is var current
        && current.Is(state)
        && current.NormalizedTime >= share;
}
