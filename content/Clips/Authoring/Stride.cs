namespace CinderHalt.Content;

/// <summary>
/// The path of one foot, paw or crawling hand under a body that moves steadily. It lands at phase 0 and, while down,
/// runs back at exactly the body's speed, so that it stands still on the ground.
/// </summary>
/// <param name="Length">How far the body moves in one cycle.</param>
/// <param name="Contact">The share of the cycle spent on the ground.</param>
/// <param name="Lift">How high the foot is raised.</param>
/// <param name="LiftPeak">How far into the swing it is highest.</param>
public readonly record struct Stride(float Length, float Contact, float Lift, float LiftPeak = 0.45f)
{
    /// <summary>The shares of the ground's speed that the foot still has on leaving it, and already has on landing.</summary>
    const float FollowThrough = 0.7f;
    const float PawBack = 0.4f;

    /// <summary>How far the foot runs back while it is down.</summary>
    public float Travel => Length * Contact;

    /// <summary>From 0 to 1 while the foot is down, and on to 2 while it swings.</summary>
    public float Progress(float phase) =>
        Maths.Wrap(phase, 1) is var at && at < Contact ? at / Contact : 1 + (at - Contact) / (1 - Contact);

    /// <summary>The foot's height (y) and its way ahead of the middle of its path (z).</summary>
    public Vector3 At(float phase)
    {
        var progress = Progress(phase);
        if (progress <= 1)
            return new(0, 0, Travel * (0.5f - progress));
        var swing = progress - 1;
        var drag = (Length - Travel) * swing * (1 - swing) * (FollowThrough * (1 - swing) - PawBack * swing);
        var rise = swing < LiftPeak ? swing / LiftPeak : (1 - swing) / (1 - LiftPeak);
        var height = (Maths.SmoothStep(0, 1, rise) + MathF.Sin(rise * MathF.PI / 2)) / 2;
        return new(0, Lift * height, Travel * (Maths.SmoothStep(0, 1, swing) - 0.5f) - drag);
    }
}
