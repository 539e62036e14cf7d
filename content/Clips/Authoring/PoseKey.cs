namespace CinderHalt.Content;

/// <summary>A pose at a time of a clip.</summary>
sealed record PoseKey(float Time, Pose Pose, Timing Timing)
{
    /// <summary>Every limb as a pin, so that one posed by angles can travel to one posed by place.</summary>
    public Pin[] Tips { get; } =
    [
        .. Enum.GetValues<Limb>()
            .Select(limb =>
                Pose.Pins[(int)limb] is { } pin ? pin with { Turn = Pose.TipOf(limb).Turn } : Pose.TipOf(limb)
            ),
    ];
}
