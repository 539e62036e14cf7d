namespace CinderHalt.Content;

/// <summary>
/// The way from one key to the next, with the keys on either side to steer by. No value ever passes beyond its keys, so
/// a hand or foot that two keys put in one place stays there.
/// </summary>
sealed record KeySpan(PoseKey Before, PoseKey From, PoseKey To, PoseKey After)
{
    /// <summary>The speed, in multiples of the mean, at the fast end of a strike or a settling.</summary>
    const float Rush = 2.5f;

    public Pose At(float time)
    {
        var t = Maths.InverseLerp(From.Time, To.Time, time);
        return From.Pose with
        {
            Angles = [.. From.Pose.Angles.Select((_, bone) => Blend(t, key => key.Pose.Angles[bone]))],
            Pins =
            [
                .. From.Pose.Pins.Select((pin, limb) => (pin ?? To.Pose.Pins[limb]) is null ? null : PinAt(t, limb)),
            ],
            HipsShift = Blend(t, key => key.Pose.HipsShift),
            Travel = new(Blend(t, key => key.Pose.Travel.Translation), Blend(t, key => key.Pose.Travel.Yaw)),
        };
    }

    Pin? PinAt(float t, int limb)
    {
        var start = From.Tips[limb].Turn!.Value;
        Vector4 TurnIn(PoseKey key) =>
            key.Tips[limb].Turn!.Value is var turn && Quaternion.Dot(turn, start) < 0
                ? -turn.AsVector4()
                : turn.AsVector4();
        return new(
            Blend(t, key => key.Tips[limb].Point),
            Quaternion.Normalize(Blend(t, TurnIn).AsQuaternion()),
            Blend(t, key => key.Tips[limb].Swivel)
        );
    }

    float Blend(float t, Func<PoseKey, float> value) => Blend(t, key => new Vector4(value(key))).X;

    Vector3 Blend(float t, Func<PoseKey, Vector3> value) => Blend(t, key => new Vector4(value(key), 0)).AsVector3();

    Vector4 Blend(float t, Func<PoseKey, Vector4> value)
    {
        var (from, to) = (value(From), value(To));
        var change = to - from;
        var (leaving, arriving) = To.Timing switch
        {
            Timing.Strike => (Vector4.Zero, change * Rush),
            Timing.Settle => (change * Rush, Vector4.Zero),
            Timing.Steady => (change, change),
            _ => (
                Through(change, (from - value(Before)) * RateOver(From.Time - Before.Time)),
                Through(change, (value(After) - to) * RateOver(After.Time - To.Time))
            ),
        };
        return from + change * (t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
    }

    float RateOver(float seconds) => seconds > 0 ? (To.Time - From.Time) / seconds : 0;

    /// <summary>The slope at a key: the harmonic mean of those on its two sides, or level where they disagree.</summary>
    static Vector4 Through(Vector4 a, Vector4 b)
    {
        var slope = Vector4.Zero;
        for (var i = 0; i < 4; i++)
            slope[i] = a[i] * b[i] > 0 ? 2 * a[i] * b[i] / (a[i] + b[i]) : 0;
        return slope;
    }
}
