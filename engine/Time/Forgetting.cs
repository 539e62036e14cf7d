namespace CinderHalt.Engine;

/// <summary>The safe way to start asynchronous work that nobody awaits.</summary>
public static class Forgetting
{
    /// <summary>Lets a task run on by itself; a failure goes to the log.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how such work is meant to be stopped.
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
