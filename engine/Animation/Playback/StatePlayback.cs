namespace CinderHalt.Engine;

/// <summary>One playing of a state, from the cross-fade that begins it until another has covered it.</summary>
sealed class StatePlayback
{
    readonly List<WeightedClip> clips = new(capacity: 8);

    // Doubles, so that a state left playing for hours still moves evenly.
    double phase;
    double seconds;
    float fadeTime;
    float faded;
    bool mirrored;

    public AnimatorState State { get; private set; } = null!;
    public float Phase => (float)phase;

    /// <summary>How far this playback covers those before it.</summary>
    public float Cover => HasFadedIn ? 1 : Maths.SmoothStep(0, fadeTime, faded);

    public bool HasFadedIn => faded >= fadeTime;

    /// <summary>Its share in the layer.</summary>
    public float Weight { get; set; }

    public void Begin(AnimatorState state, float fade)
    {
        (State, fadeTime) = (state, fade);
        (phase, seconds, faded, Weight) = (0, 0, 0, 0);
        clips.Clear();
    }

    public void Fade(float deltaTime) => faded += deltaTime;

    /// <param name="isNewest">A state on its way out keeps its side, whatever the next one asks of the same parameter.</param>
    public void ChooseClips(AnimatorGraph graph, AnimatorParameters parameters, bool isNewest)
    {
        if (isNewest)
            mirrored = State.MirrorParameter is { } side && parameters[side] > 0;
        clips.Clear();
        State.Motion?.Collect(parameters, 1, clips);
        for (var i = 0; i < clips.Count; i++)
        {
            var clip = graph.Resolve(clips[i].Clip);
            clips[i] = clips[i] with { Clip = mirrored ? clip.Mirrored : clip };
        }
    }

    /// <summary>Plays on, collecting the events passed; gives the root's motion at full weight.</summary>
    public RootMotion Advance(float deltaTime, AnimatorParameters parameters, List<AnimationEvent> events)
    {
        if (State.SpeedParameter is { } speed)
            deltaTime *= parameters[speed];
        var (phaseBefore, secondsBefore) = (phase, seconds);
        phase += deltaTime / Duration();
        seconds += deltaTime;

        RootMotion motion = default;
        foreach (var (clip, share) in clips)
        {
            var (from, to) = (PhaseOf(clip, phaseBefore, secondsBefore), PhaseOf(clip, phase, seconds));
            var cycles = clip.Loops ? Math.Floor(from) : 0;
            var (start, end) = ((float)(from - cycles), (float)(to - cycles));
            clip.CollectEvents(start, end, share * Weight, events);
            motion = motion.Plus(clip.RootAt(end).Since(clip.RootAt(start)), share);
        }
        return motion;
    }

    /// <summary>The root motion still to come before a normalized time.</summary>
    public RootMotion RootMotionUntil(float normalizedTime)
    {
        RootMotion motion = default;
        foreach (var (clip, share) in clips)
            motion = motion.Plus(clip.RootAt(normalizedTime).Since(clip.RootAt(Phase)), share);
        return motion;
    }

    /// <summary>Makes a pose what this state alone shows at a normalized time.</summary>
    public void Sample(float normalizedTime, SkeletonPose pose)
    {
        pose.BeginMix();
        foreach (var (clip, share) in clips)
            clip.MixInto(pose, normalizedTime, share);
        pose.EndMix(1);
    }

    public void MixInto(SkeletonPose pose, AnimatorParameters parameters)
    {
        foreach (var (clip, share) in clips)
        {
            var at = PhaseOf(clip, phase, seconds);
            var within = (float)(clip.Loops ? at - Math.Floor(at) : at);
            clip.MixInto(pose, within, share * Weight);
            clip.MixCurvesInto(parameters, within, share * Weight);
        }
    }

    static double PhaseOf(AnimationClip clip, double phase, double seconds) =>
        clip.KeepsOwnTime ? seconds / clip.Length : phase;

    /// <summary>The mixed stride over the mixed pace, which for clips without a pace is their mean length.</summary>
    float Duration()
    {
        float strides = 0;
        float paces = 0;
        foreach (var (clip, share) in clips)
        {
            var pace = clip.KeepsOwnTime ? 0 : share * (clip.Pace > 0 ? clip.Pace : 1);
            strides += pace * clip.Length;
            paces += pace;
        }
        return paces > 0 ? strides / paces
            : clips.Count > 0 ? clips[0].Clip.Length
            : 1;
    }
}
