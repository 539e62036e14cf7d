/// <summary>Moves its object to and fro for as long as it exists.</summary>
public sealed class PositionAnimator : Component
{
    /// <summary>How far it travels from where it starts.</summary>
    public Vector3 offset = Vector3.Up;

    /// <summary>Seconds for one way.</summary>
    public float duration = 1;

    /// <summary>The curve of the movement.</summary>
    public Ease easeType = Ease.InOutSine;

    protected override void Start() =>
        Transform
            .TweenLocalPosition(Transform.LocalPosition + offset, duration)
            .Eased(easeType)
            .Looped(Tween.Forever, yoyo: true);
}
