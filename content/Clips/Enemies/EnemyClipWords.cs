namespace CinderHalt.Content;

/// <summary>The endings that the clips of all enemies share.</summary>
static class EnemyClipWords
{
    // The body is gone from sight just before it is taken away.
    const float SinkingStarts = 3.4f;
    const float SinkingEnds = 4.9f;
    const float GraveDepth = 0.6f;

    extension(Clip clip)
    {
        /// <summary>Ends an attack: its blow lands at one time, and at another it is back in its stance.</summary>
        public AnimationClip AsAttack(float landsAt, float endsAt, Pose stance) =>
            clip.Key(endsAt, stance)
                .Event(landsAt, nameof(EnemyBase.OnAttackHit))
                .Event(endsAt - 0.05f, nameof(EnemyBase.OnAttackEnd))
                .Bake();

        /// <summary>Ends a death: the body lies a while, and sinks into the ground.</summary>
        public AnimationClip AsDeath(Pose lying) =>
            clip.Key(SinkingStarts, lying).Key(SinkingEnds, lying.NudgeHips(up: -GraveDepth), Timing.Strike).Bake();
    }
}
