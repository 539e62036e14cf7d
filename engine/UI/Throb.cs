namespace CinderHalt.Engine;

/// <summary>Fades the group on its object in and out, to draw the eye.</summary>
public sealed class Throb : Component
{
    const float BeatsPerSecond = 1.1f;
    const float FaintestAlpha = 0.35f;

    protected override void Update() =>
        Require<UiGroup>().Alpha = Maths.Lerp(
            FaintestAlpha,
            1,
            0.5f + MathF.Sin(Time.RealNow * BeatsPerSecond * MathF.Tau) / 2
        );
}
