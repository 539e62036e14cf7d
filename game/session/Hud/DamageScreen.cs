/// <summary>The flash that tells the player that they were hurt.</summary>
public sealed class DamageScreen : AnimatedWindowBase
{
    const float HoldSeconds = 0.1f;

    public override void OnOpened()
    {
        base.OnOpened();
        Tween.Delay(animator.duration + HoldSeconds, Close).For(this);
    }
}
