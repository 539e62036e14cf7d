namespace CinderHalt.Engine;

/// <summary>Reads a value when it begins, then writes a blend of that start value and its progress.</summary>
sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, float, T> blend, float duration)
    : Tween(duration, Ease.OutQuad)
{
    T start = default!;

    private protected override void Begin() => start = get();

    private protected override void Apply(float progress, int loop) => set(blend(start, progress));
}
