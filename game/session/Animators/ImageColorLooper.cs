/// <summary>Lets the image on its object glow from one colour to another and back.</summary>
public sealed class ImageColorLooper : Component
{
    /// <summary>The two colours.</summary>
    public Color fromColor = Color.White,
        toColor = Color.Green;

    /// <summary>Seconds there and back.</summary>
    public float duration = 2;

    Image image = null!;
    Tween? colorTween;

    protected override void Wake() => image = Require<Image>();

    protected override void OnEnabled()
    {
        image.Color = fromColor;
        colorTween = image.TweenColor(toColor, duration / 2).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
    }

    protected override void OnDisabled() => colorTween?.Kill();
}
