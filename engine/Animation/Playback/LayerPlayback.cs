namespace CinderHalt.Engine;

/// <summary>
/// One layer of one animator: the current state and, over it, those fading in. A cross-fade that interrupts another
/// simply lies on top of it, so the pose never jumps.
/// </summary>
sealed class LayerPlayback
{
    const int UsualDepth = 4;

    readonly AnimatorLayer layer;
    readonly AnimatorParameters parameters;
    readonly List<StatePlayback> playing = new(UsualDepth);
    readonly Stack<StatePlayback> spare = new(Enumerable.Range(0, UsualDepth).Select(_ => new StatePlayback()));

    public LayerPlayback(AnimatorLayer layer, AnimatorParameters parameters)
    {
        (this.layer, this.parameters) = (layer, parameters);
        if (layer.States is [var first, ..])
            Begin(first, fade: 0);
    }

    public float Weight { get; set; } = 1;
    public bool IsInTransition => playing.Count > 1;
    public StateProgress Current => playing is [var oldest, ..] ? new(oldest.State, oldest.Phase) : default;

    /// <summary>The state that the layer is in or is heading for.</summary>
    public StatePlayback? Newest => playing is [.., var newest] ? newest : null;

    /// <summary>Counts the states begun, which tells one playing of a state from the next.</summary>
    public int Changes { get; private set; }

    public bool Has(string state) => layer.Find(state) is not null;

    public void CrossFade(string state, float fade)
    {
        if (layer.Find(state) is { } found)
            Begin(found, fade);
        else
            Log.Error($"The animator has no state \"{state}\"");
    }

    public RootMotion Advance(float deltaTime, AnimatorGraph graph, List<AnimationEvent> events)
    {
        TakeTransition();
        Fade(deltaTime);
        RootMotion motion = default;
        foreach (var playback in playing)
        {
            playback.ChooseClips(graph, parameters, playback == Newest);
            motion = motion.Plus(playback.Advance(deltaTime, parameters, events), playback.Weight);
        }
        return motion;
    }

    /// <summary>Mixes the layer's pose and curves, and gives the share of the states that have a motion.</summary>
    public float Sample(SkeletonPose pose)
    {
        var shown = ShareOf(static (state, _) => state.Motion is null ? 0 : 1);
        if (shown <= 0)
            return 0;
        pose.BeginMix();
        foreach (var playback in playing)
            playback.MixInto(pose, parameters);
        pose.EndMix(shown);
        return shown;
    }

    /// <summary>The weighted sum of some measure of the playing states.</summary>
    public float ShareOf(Func<AnimatorState, AnimatorParameters, float> measure)
    {
        var share = 0f;
        foreach (var playback in playing)
            share += playback.Weight * measure(playback.State, parameters);
        return share;
    }

    void Begin(AnimatorState state, float fade)
    {
        var playback = spare.TryPop(out var free) ? free : new();
        playback.Begin(state, fade);
        playing.Add(playback);
        Changes++;
    }

    void TakeTransition()
    {
        if (Newest is not { } from)
            return;
        foreach (var transition in layer.FromAnyState)
            if ((transition.IsTriggered || layer.Find(transition.Target) != from.State) && TryTake(transition, from))
                return;
        foreach (var transition in from.State.Transitions)
            if (TryTake(transition, from))
                return;
    }

    bool TryTake(Transition transition, StatePlayback from)
    {
        if (!transition.TryTake(from.Phase, parameters))
            return false;
        CrossFade(transition.Target, transition.Fade);
        return true;
    }

    /// <summary>Shares the layer out from the newest state down, and drops those that are covered for good.</summary>
    void Fade(float deltaTime)
    {
        var left = 1f;
        var covered = false;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            if (covered)
            {
                spare.Push(playback);
                playing.RemoveAt(i);
                continue;
            }
            playback.Fade(deltaTime);
            playback.Weight = left * playback.Cover;
            left -= playback.Weight;
            covered = playback.HasFadedIn;
        }
    }
}
