namespace CinderHalt.Content;

/// <summary>
/// Makes a walk or a run on two legs, in place, whose feet do not slide at its speed. The left foot lands at the start
/// and the right one halfway, so that gaits blend. Lengths are in metres and angles in degrees.
/// </summary>
/// <param name="Posture">How the body is carried; the gait places the feet and adds its swings to the rest.</param>
/// <param name="Cycle">Seconds for two steps.</param>
public sealed record Gait(Pose Posture, float Speed, float Cycle)
{
    const int ReachSamples = 16;
    const float SinkStep = 0.004f;
    const float DeepestSink = 0.3f;

    /// <summary>How far into a step its event comes, as a share of the cycle.</summary>
    const float StepDelay = 0.03f;

    /// <summary>How far the back, the pack and the forearms trail what swings them, in cycles of their own.</summary>
    const float BackLag = 0.15f;
    const float ElbowLag = 0.07f;

    // Degrees for each metre of sway, bob or lift.
    const float HipDropPerSway = 160;
    const float NodPerBob = 50;
    const float PackSwingPerBob = 110;
    const float DanglePerLift = 220;

    /// <summary>The way the body moves: 0 is ahead and 90 to the right.</summary>
    public float Heading { get; init; }

    /// <summary>The share of the cycle that a foot is down: above a half walks, below it runs.</summary>
    public float Contact { get; init; } = 0.56f;

    /// <summary>How high a foot is raised.</summary>
    public float Lift { get; init; } = 0.07f;

    /// <summary>How far into its swing a foot is highest; a runner's heel kicks up early.</summary>
    public float LiftPeak { get; init; } = 0.4f;

    /// <summary>How far each foot is from the middle.</summary>
    public float Width { get; init; } = 0.095f;

    /// <summary>How far the middle of a foot's path lies behind the root.</summary>
    public float Trail { get; init; } = 0.08f;

    /// <summary>How far the toes are up on landing.</summary>
    public float HeelStrike { get; init; } = 18;

    /// <summary>How far the heel is up on leaving the ground.</summary>
    public float PushOff { get; init; } = 45;

    /// <summary>How far the hips rise and fall from their mean height.</summary>
    public float Bob { get; init; } = 0.02f;

    /// <summary>How far the hips shift over the standing foot.</summary>
    public float Sway { get; init; } = 0.018f;

    /// <summary>How far the pelvis turns with the leading leg; the shoulders turn as far the other way.</summary>
    public float Twist { get; init; } = 7;

    /// <summary>How far each arm swings from the posture's, against its leg.</summary>
    public float ArmSwing { get; init; } = 24;

    /// <summary>How much further an elbow bends as its arm comes forward.</summary>
    public float ElbowSwing { get; init; } = 12;

    /// <summary>Raised as each foot lands.</summary>
    public string StepEvent { get; init; } = nameof(AudioEventsListener.OnFootstep);

    Stride Stride => new(Speed * Cycle, Contact, Lift, LiftPeak);

    /// <summary>The way the pelvis, and with it the feet, point.</summary>
    float Facing => Posture.Angles[(int)HumanBone.Hips].Y;

    /// <summary>1 when the body moves the way its feet point, 0 sideways and -1 backwards.</summary>
    float Onward => Wave((Heading - Facing) / 360);

    /// <summary>The gait as a clip, to which a limp or a curve can still be added before it is baked.</summary>
    public Clip ToClip(string name)
    {
        var sink = SinkToReach();
        return Clip.Loop(name, Cycle, Posture)
            .Throughout((_, phase) => At(phase).NudgeHips(up: -sink))
            .AtPace(Speed)
            .Event(StepDelay * Cycle, StepEvent)
            .Event((0.5f + StepDelay) * Cycle, StepEvent);
    }

    static float Wave(float cycles) => MathF.Cos(cycles * MathF.Tau);

    Pose At(float phase)
    {
        var pose = Carry(phase);
        pose = Step(Swing(pose, Side.Left, phase + 0.5f), Side.Left, phase);
        return Step(Swing(pose, Side.Right, phase), Side.Right, phase + 0.5f);
    }

    /// <summary>A walker vaults over the standing leg and a runner sinks into it. The head rides level on top.</summary>
    Pose Carry(float phase)
    {
        var overLeft = Wave(phase - Contact / 2);
        var bob = Contact > 0.5f ? Bob : -Bob;
        var lagging = Wave(2 * phase - Contact - BackLag) * bob;
        var twist = Twist * Wave(phase - Contact / 2 + 0.25f) * Onward;
        var drop = overLeft * Sway * HipDropPerSway;
        return Posture
            .NudgeHips(right: -overLeft * Sway, up: Wave(2 * phase - Contact) * bob)
            .Nudge((int)HumanBone.Hips, yaw: twist, roll: -drop)
            .Nudge((int)HumanBone.Spine, pitch: -lagging * NodPerBob, yaw: -twist, roll: drop)
            .Nudge((int)HumanBone.Chest, yaw: -twist * 1.1f, roll: drop * 0.3f)
            .Nudge((int)HumanBone.Head, pitch: lagging * NodPerBob / 2, yaw: twist, roll: -drop * 0.3f)
            .Nudge(HumanRig.Pack, pitch: (Bob + lagging) * PackSwingPerBob, roll: twist * 0.3f);
    }

    Pose Swing(Pose pose, Side side, float oppositeLegPhase)
    {
        var phase = oppositeLegPhase - Contact / 2 + 0.25f;
        var reach = Wave(phase) * Onward;
        return pose.Nudge(HumanRig.Bone(HumanBone.LeftUpperArm, side), pitch: -ArmSwing * reach)
            .Nudge(HumanRig.Bone(HumanBone.LeftLowerArm, side), pitch: -ElbowSwing * Wave(phase - ElbowLag));
    }

    Pose Step(Pose pose, Side side, float phase)
    {
        var at = Rotation.Euler(0, Heading, 0) * (Stride.At(phase) + Vector3.Back * Trail);
        at += Rotation.Euler(0, Facing, 0) * Vector3.Right * (Width * (int)side);
        var progress = Stride.Progress(phase);
        // Going backwards, the foot rolls from the toes to the heel.
        var heel = HeelAt(Onward < -0.1f ? Maths.Wrap(1 - progress, 2) : progress);
        return pose.Foot(side, at.X, at.Y, at.Z, heel, toeOut: 5 + Facing * (int)side, kneeOut: 5);
    }

    /// <summary>The foot slaps flat, peels off the ground, dangles behind and lifts its toes for the next landing.</summary>
    float HeelAt(float progress)
    {
        var peeled = Maths.InverseLerp(0.45f, 1, progress);
        if (progress <= 1)
            return PushOff * peeled * peeled - HeelStrike * Maths.SmoothStep(0.25f, 0, progress);
        var dangling = PushOff + Lift * DanglePerLift * Maths.SmoothStep(1, 1.2f, progress);
        return float.Lerp(dangling, -HeelStrike, Maths.SmoothStep(1.1f, 1.92f, progress));
    }

    /// <summary>How far the hips must come down for the standing leg to reach the ground all through its step.</summary>
    float SinkToReach()
    {
        var sink = 0f;
        for (var i = 0; i <= ReachSamples; i++)
        {
            var pose = At(Contact * i / ReachSamples);
            while (sink < DeepestSink && FallsShort(pose.NudgeHips(up: -sink)))
                sink += SinkStep;
        }
        return sink;
    }

    static bool FallsShort(Pose pose) =>
        Vector3.Distance(pose.TipOf(Limb.LeftFoot).Point, pose.Pins[(int)Limb.LeftFoot]!.Value.Point) > 1e-3f;
}
