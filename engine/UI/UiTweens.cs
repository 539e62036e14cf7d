/*
 * Each method gives Tween.To a getter and a setter that capture the component, so the values pass
 * through its property, and returns the tween for the caller to hold or configure further. The
 * type of the end value, a number, a colour or a vector, decides what is blended. No state is kept
 * here.
 */
namespace CinderHalt.Engine;

/// <summary>Tweens of UI components, each with the component as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this UiGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).For(group);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration).For(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, duration).For(graphic);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, duration).For(slider);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration).For(rect);

    /// <summary>
    /// Both axes are tweened, so to scroll along one, pass the present value of the other: from
    /// (0.5, 1), an end of (0.5, 0) changes only y.
    /// </summary>
    public static Tween TweenNormalizedPosition(this ScrollView view, Vector2 end, float duration) =>
        Tween
            .To(() => view.NormalizedPosition, position => view.NormalizedPosition = position, end, duration)
            .For(view);
}
