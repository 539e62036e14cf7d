/// <summary>A scene that loads in the background.</summary>
public interface ILoadingOperation
{
    bool IsDone { get; }

    /// <summary>From 0 to 1; it stops at 0.9 until activation is allowed.</summary>
    float Progress { get; }

    bool AllowSceneActivation { get; set; }
}

/// <summary>Calls back when a loading operation ends.</summary>
public static class AsyncOperationTools
{
    const float ReadyProgress = 0.9f;

    /// <summary>Watches the operation from an object of its own, which outlives the scene that is being replaced.</summary>
    public static void OnComplete(
        this ILoadingOperation? asyncLoad,
        Action action,
        string operationName = "AsyncOperation"
    )
    {
        var runner = Scene.Add(operationName, new RoutineRunner());
        runner.SceneObject.KeepAcrossLoads = true;
        runner.Run(LoadAsync(asyncLoad, Done));

        void Done()
        {
            runner.SceneObject.DestroyNow();
            action();
        }
    }

    public static IEnumerator<Wait> LoadAsync(ILoadingOperation? asyncLoad, Action onComplete)
    {
        if (asyncLoad is null)
            yield break;
        asyncLoad.AllowSceneActivation = false;
        while (!asyncLoad.IsDone)
        {
            if (asyncLoad.Progress >= ReadyProgress)
                asyncLoad.AllowSceneActivation = true;
            yield return Wait.Frame;
        }
        onComplete();
    }
}
