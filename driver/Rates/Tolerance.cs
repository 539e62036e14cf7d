namespace CinderHalt;

/// <summary>
/// How far a figure may stray from its 60-frame one, below and above, in the rule's unit. Timings that can only begin
/// or end on a frame may also be late by some frames of the rate that is measured.
/// </summary>
/// <param name="Reason">Why the figure may stray that far, for the reader of the table.</param>
public readonly record struct Tolerance(float Below, float Above, string Reason, float FramesLate = 0)
{
    public static Tolerance Within(float units, string reason) => new(units, units, reason);

    /// <summary>Never sooner than at 60 frames, and later by at most so many frames.</summary>
    public static Tolerance Late(float frames, string reason) => new(0.005f, 0.005f, reason, frames);

    public bool Allows(float reference, float measured, int framesPerSecond) =>
        measured >= reference - Below - FramesLate / 60 && measured <= reference + Above + FramesLate / framesPerSecond;

    public string Describe(string unit) =>
        (
            FramesLate > 0 ? $"+{FramesLate} frames"
            : Below == Above ? $"±{Below:0.###} {unit}"
            : $"-{Below:0.###}/+{Above:0.###} {unit}"
        );
}
