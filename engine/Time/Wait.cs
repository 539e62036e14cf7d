namespace CinderHalt.Engine;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly Func<bool>? condition;

    Wait(float duration, bool realTime, Func<bool>? condition) =>
        (Duration, RealTime, this.condition) = (duration, realTime, condition);

    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool RealTime { get; }
    internal bool ConditionHolds => condition?.Invoke() ?? true;

    public static Wait Seconds(float seconds) => new(seconds, realTime: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true, null);

    public static Wait Until(Func<bool> condition) => new(0, realTime: false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
