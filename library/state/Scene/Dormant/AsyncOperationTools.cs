/// <summary>Calls back when a loading operation ends.</summary>
public static class AsyncOperationTools
{
    /// <summary>Watches the operation from an object of its own, which outlives the scene that is being replaced.</summary>
    public static void OnComplete(this SceneLoading? asyncLoad, Action action, string operationName = "AsyncOperation")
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

    public static IEnumerator<Wait> LoadAsync(SceneLoading? asyncLoad, Action onComplete)
    {
        if (asyncLoad is null)
            yield break;
        asyncLoad.AllowSceneActivation = false;
        while (!asyncLoad.IsDone)
        {
            if (asyncLoad.Progress >= SceneLoading.ReadyProgress)
                asyncLoad.AllowSceneActivation = true;
            yield return Wait.Frame;
        }
        onComplete();
    }
}
