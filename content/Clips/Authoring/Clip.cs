namespace CinderHalt.Content;

/// <summary>Writes a clip as a few key poses and bakes it. All times are in seconds.</summary>
public sealed class Clip
{
    const int FramesPerSecond = 60;

    /// <summary>A key whose hand or foot falls further short of its pin than this is reported.</summary>
    const float ReachTolerance = 0.03f;

    readonly string name;
    readonly float? loopLength;
    readonly RootMotion loopTravel;
    readonly List<PoseKey> keys = [];
    readonly List<ClipEvent> events = [];
    readonly List<ClipCurve> curves = [];
    Func<Pose, float, Pose> finish = (pose, _) => pose;
    float pace;
    bool keepsOwnTime;

    Clip(string name, float? loopLength, RootMotion loopTravel) =>
        (this.name, this.loopLength, this.loopTravel) = (name, loopLength, loopTravel);

    /// <summary>A clip that ends on its last key.</summary>
    public static Clip Once(string name, Pose first) => new Clip(name, null, default).Key(0, first);

    /// <summary>A clip that flows from its last key back into the first, which is then further on by the travel.</summary>
    public static Clip Loop(string name, float length, Pose first, Vector3 travel = default) =>
        new Clip(name, length, new(travel)).Key(0, first);

    public Clip Key(float time, Pose pose, Timing timing = Timing.Flow)
    {
        if (keys is [.., var last] && time <= last.Time || time >= loopLength)
            throw new ArgumentException($"The key of \"{name}\" at {time} s is out of order");
        keys.Add(new(time, pose, timing));
        ReportShortLimbs(time, pose);
        return this;
    }

    public Clip Event(float time, string eventName)
    {
        events.Add(new(eventName, time));
        return this;
    }

    /// <summary>A float that the animator reads from the clip, straight from key to key.</summary>
    public Clip Curve(string curveName, params (float Time, float Value)[] curveKeys)
    {
        curves.Add(new(curveName, curveKeys));
        return this;
    }

    public Clip Curve(string curveName, float constant) => Curve(curveName, (0, constant));

    /// <summary>Changes every frame, given its share of the clip's length: breathing, a second hand on a haft.</summary>
    public Clip Throughout(Func<Pose, float, Pose> change)
    {
        var earlier = finish;
        finish = (pose, phase) => change(earlier(pose, phase), phase);
        return this;
    }

    /// <summary>Marks a gait made for a ground speed; see <see cref="AnimationClip.Pace"/>.</summary>
    public Clip AtPace(float metresPerSecond)
    {
        pace = metresPerSecond;
        return this;
    }

    /// <summary>Marks an idle, which must not fall in step with the gaits that it is blended with.</summary>
    public Clip InOwnTime()
    {
        keepsOwnTime = true;
        return this;
    }

    public AnimationClip Bake()
    {
        var length = loopLength ?? keys[^1].Time;
        if (length <= 0 || events.Exists(moment => moment.Time < 0 || moment.Time > length))
            throw new InvalidOperationException($"\"{name}\" has no length, or an event outside it");
        var spans = Spans();
        var steps = (int)MathF.Ceiling(length * FramesPerSecond);
        var frames = new (SkeletonPose, RootMotion)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var phase = (float)i / steps;
            var pose = finish(spans.FindLast(span => span.From.Time <= phase * length)!.At(phase * length), phase);
            frames[i] = (pose.Solve(), pose.Travel);
        }
        return new AnimationClip(name, length, frames)
        {
            Loops = loopLength is not null,
            Pace = pace,
            KeepsOwnTime = keepsOwnTime,
            Events = [.. events],
            Curves = [.. curves],
        };
    }

    List<KeySpan> Spans()
    {
        List<PoseKey> all = loopLength is null
            ? [keys[0], .. keys, keys[^1]]
            : [.. Enumerable.Range(-1, keys.Count + 3).Select(LoopedKey)];
        return
        [
            .. Enumerable.Range(0, all.Count - 3).Select(i => new KeySpan(all[i], all[i + 1], all[i + 2], all[i + 3])),
        ];
    }

    PoseKey LoopedKey(int index)
    {
        var cycles = (int)MathF.Floor((float)index / keys.Count);
        var key = keys[index - cycles * keys.Count];
        var pose = key.Pose.Carried(default(RootMotion).Plus(loopTravel, cycles));
        return new(key.Time + cycles * loopLength!.Value, pose, key.Timing);
    }

    void ReportShortLimbs(float time, Pose pose)
    {
        foreach (var limb in Enum.GetValues<Limb>())
            if (
                pose.Pins[(int)limb] is { } pin
                && Vector3.Distance(pin.Point, pose.TipOf(limb).Point) is > ReachTolerance and var gap
            )
                Log.Warning($"Clip \"{name}\" at {time} s: {limb} falls {gap * 100:0} cm short of its place");
    }
}
