namespace Mavrel;

/// <summary>Asynchronous waits in real time, which resume on the main thread.</summary>
public static class TaskTools
{
    static readonly PerRun<TaskWithPause> taskController = new(() => new());

    public static Task DelaySeconds(float secondsDelay) => Delay(ToMilliseconds(secondsDelay));

    /// <summary>A plain delay, which the shared controller cannot pause.</summary>
    public static Task Delay(int millisecondsDelay)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(millisecondsDelay);
        return Time.Delay(millisecondsDelay / 1000f);
    }

    /// <summary>A wait on the shared pausable controller.</summary>
    public static Task WaitForSeconds(float value, bool playInEditorMode = false) =>
        WaitForMilliseconds(ToMilliseconds(value), playInEditorMode);

    /// <inheritdoc cref="WaitForSeconds"/>
    public static Task WaitForMilliseconds(int value, bool playInEditorMode = false) =>
        taskController.Value.WaitForMilliseconds(value, playInEditorMode);

    /// <summary>Runs an action after a wait, unless the component has been destroyed meanwhile.</summary>
    public static void Wait(Component component, float seconds, Action? waitEvent) =>
        Wait(
            seconds,
            () =>
            {
                if (component.IsAlive())
                    waitEvent?.Invoke();
            }
        );

    /// <summary>Runs an action after a wait; at once when the wait is shorter than a millisecond.</summary>
    public static void Wait(float time, Action waitEvent, bool playInEditorMode = false)
    {
        Run().Forget();

        async Task Run()
        {
            await WaitForSeconds(time, playInEditorMode);
            waitEvent();
        }
    }

    internal static int ToMilliseconds(float seconds) => (int)(seconds * 1000);
}
