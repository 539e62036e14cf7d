// Buttons and sliders.
public static partial class SceneTools
{
    /// <summary>A missing button gives no handle, which a bag skips.</summary>
    public static IDisposable? Subscribe(this Button? button, Action? onClick) =>
        button.IfAlive()?.Clicked.Subscribe(onClick);

    /// <summary>Adds a lasting click listener, by default in place of all those that code added before.</summary>
    public static void OnClick(this Button? button, Action? onClick, bool clearOther = true) =>
        button.IfAlive()?.Clicked.SetAction(onClick, clearOther);

    /// <summary>Makes a slider show a number. <paramref name="onValueChanged"/> runs before the slider moves.</summary>
    public static IDisposable SetReactiveValue(
        this Slider slider,
        IReadOnlyReactive<float> value,
        float maxValue,
        Action<float>? onValueChanged = null
    )
    {
        slider.MaxValue = maxValue;
        return value.SubscribeAndInvoke(current =>
        {
            onValueChanged?.Invoke(current);
            slider.Value = current;
        });
    }

    /// <summary>Makes a slider show a whole number.</summary>
    public static IDisposable SetReactiveValue(
        this Slider slider,
        IReadOnlyReactive<int> value,
        float maxValue,
        Action<float>? onValueChanged = null
    ) => slider.SetReactiveValue(value.Func(number => (float)number), maxValue, onValueChanged);
}
