namespace CinderHalt.Content;

/// <summary>Plays the ladder and pipe clips by the climber's height and not by the clock, so that hands meet rungs.</summary>
sealed class RungStep(ClimbLadderAbility ladder, Animator animator) : Component
{
    /// <summary>In cycles a second; it limits how quickly the limbs find their rungs after the catch.</summary>
    const float FastestRate = 4;

    protected override void Update()
    {
        if (!ladder.IsAbilityRunning)
            return;
        var cycles = ladder.HeightOnLadder / LadderClips.CycleHeight;
        var behind = Maths.Wrap(cycles - animator.Current().NormalizedTime + 0.5f, 1) - 0.5f;
        var rate = animator.IsInTransition() ? 0 : behind / Time.Delta;
        animator.SetFloat(LadderClips.Rate, Math.Clamp(rate, -FastestRate, FastestRate));
    }
}
