/// <summary>Makes a pointing hand pulse for as long as it is shown.</summary>
public sealed class HandAnimator : Component
{
    /// <summary>The hand.</summary>
    public required Image handIcon;

    /// <summary>The scales that it pulses between.</summary>
    public float minScale = 0.9f,
        maxScale = 1.1f;

    /// <summary>Seconds from small to large.</summary>
    public float animationDuration = 0.5f;

    /// <summary>The curve of the pulse.</summary>
    public Ease easeType = Ease.InOutSine;

    Tween? tween;

    protected override void OnEnabled()
    {
        handIcon.Transform.LocalScale = new(minScale);
        tween = handIcon
            .Transform.TweenScale(new(maxScale), animationDuration)
            .Eased(easeType)
            .Looped(Tween.Forever, yoyo: true);
    }

    protected override void OnDisabled()
    {
        tween?.Kill();
        tween = null;
    }
}
