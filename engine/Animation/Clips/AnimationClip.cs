namespace CinderHalt.Engine;

/// <summary>
/// A baked movement of one skeleton. A phase is a time in lengths of the clip: it may run past 1, where a looping clip
/// starts again and any other holds its last frame.
/// </summary>
/// <param name="frames">Evenly spaced from start to end, each with how far the root has come since the start.</param>
public sealed class AnimationClip(string name, float length, (SkeletonPose Pose, RootMotion Root)[] frames) : Motion
{
    const float SinkingTolerance = 0.01f;

    /// <summary>Whether the feet stay above the root throughout, as they need not in a hang or a climb.</summary>
    readonly bool isGrounded = frames.All(frame => frame.Pose.Sinking < SinkingTolerance);

    AnimationClip? mirrored;

    public string Name => name;
    public Skeleton Skeleton => frames[0].Pose.Skeleton;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>
    /// The ground speed that a gait was made for, or 0. Gaits in a blend take a common step time that keeps their feet
    /// from sliding.
    /// </summary>
    public float Pace { get; init; }

    /// <summary>Keeps its own time in a blend instead of falling in step with the rest, as an idle should.</summary>
    public bool KeepsOwnTime { get; init; }

    public ClipEvent[] Events { get; init; } = [];
    public ClipCurve[] Curves { get; init; } = [];

    /// <summary>The same clip with left and right exchanged, in its root motion and curve names too.</summary>
    public AnimationClip Mirrored => mirrored ??= Mirror();

    public override string ToString() => name;

    /// <summary>How far the root has come from the start of the first cycle.</summary>
    public RootMotion RootAt(float phase)
    {
        var (index, share) = Locate(phase);
        var within = default(RootMotion).Plus(frames[index].Root, 1 - share).Plus(frames[index + 1].Root, share);
        return Loops ? within.Plus(frames[^1].Root, MathF.Floor(phase)) : within;
    }

    internal override void Collect(AnimatorParameters parameters, float weight, List<WeightedClip> into) =>
        into.Add(new(this, weight));

    internal void MixInto(SkeletonPose pose, float phase, float weight)
    {
        var (index, share) = Locate(phase);
        pose.Mix(frames[index].Pose, weight * (1 - share), isGrounded);
        pose.Mix(frames[index + 1].Pose, weight * share, isGrounded);
    }

    internal void MixCurvesInto(AnimatorParameters parameters, float phase, float weight)
    {
        foreach (var curve in Curves)
            parameters.AddCurve(curve.Id, curve.At(WithinCycle(phase) * length) * weight);
    }

    /// <summary>Adds the events passed between two phases, in either direction.</summary>
    internal void CollectEvents(float from, float to, float weight, List<AnimationEvent> into)
    {
        var (low, high) = from <= to ? (from, to) : (to, from);
        foreach (var moment in Events)
        {
            var at = moment.Time / length;
            var passes =
                Loops ? (int)(MathF.Ceiling(high - at) - MathF.Ceiling(low - at))
                : low <= at && at < high ? 1
                : 0;
            for (var i = 0; i < passes; i++)
                into.Add(new(moment.Name, weight));
        }
    }

    float WithinCycle(float phase) => Loops ? phase - MathF.Floor(phase) : Maths.Clamp01(phase);

    (int Index, float Share) Locate(float phase)
    {
        var position = WithinCycle(phase) * (frames.Length - 1);
        var index = Math.Min((int)position, frames.Length - 2);
        return (index, position - index);
    }

    AnimationClip Mirror() =>
        new($"{name} (mirrored)", length, [.. frames.Select(frame => (frame.Pose.Mirrored(), Mirror(frame.Root)))])
        {
            Loops = Loops,
            Pace = Pace,
            KeepsOwnTime = KeepsOwnTime,
            Events = Events,
            Curves = [.. Curves.Select(curve => curve.Mirrored())],
            mirrored = this,
        };

    static RootMotion Mirror(RootMotion root) => new(root.Translation with { X = -root.Translation.X }, -root.Yaw);
}
