namespace CinderHalt.Content;

/// <summary>Fades the pin out as the player gets to its target, where it would only be in the way.</summary>
sealed class FadeNearTarget(UIArrowPointer pointer, UiGroup pin) : Component
{
    const float FullAlpha = 0.85f;

    /// <summary>Metres within which it is gone, and over which it comes back.</summary>
    const float Near = 12,
        FadeLength = 6;

    protected override void LateUpdate()
    {
        if (pointer.Target.IfAlive() is not { } target)
            return;
        var way = target.Position - ServiceLocator.Resolve<PlayerBody>().mover.Transform.Position;
        pin.Alpha = FullAlpha * Maths.Clamp01((way.Length() - Near) / FadeLength);
    }
}
