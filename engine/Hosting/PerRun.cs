namespace CinderHalt.Engine;

/// <summary>The one place where static state is reset, so that a process can run one game after another.</summary>
public abstract class PerRun
{
    static readonly List<PerRun> all = [];

    private protected PerRun() => all.Add(this);

    internal static void ResetAll()
    {
        foreach (var holder in all)
            holder.Reset();
    }

    private protected abstract void Reset();
}

/// <summary>
/// Static state that lasts for one run of the game. Keep it in a static readonly field; the value is made on first use,
/// or is the type's default when there is no factory.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null) : PerRun
{
    T value = default!;
    bool hasValue;

    public T Value
    {
        get
        {
            if (!hasValue && create is not null)
                Value = create();
            return value;
        }
        set
        {
            this.value = value;
            hasValue = true;
        }
    }

    private protected override void Reset()
    {
        value = default!;
        hasValue = false;
    }
}
