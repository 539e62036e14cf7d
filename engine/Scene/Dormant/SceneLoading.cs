namespace CinderHalt.Engine;

/// <summary>Builds the next scene, one root a frame, while the present one goes on; then loads it.</summary>
public sealed class SceneLoading
{
    /// <summary>Where <see cref="Progress"/> rests once all is built, until the scene may be activated.</summary>
    public const float ReadyProgress = 0.9f;

    SceneLoading() { }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While this is off, the finished scene waits instead of replacing the present one.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public static SceneLoading Begin(string sceneName, params IReadOnlyList<Template> roots)
    {
        var loading = new SceneLoading();
        new Routine(loading.Load(sceneName, roots)).Begin();
        return loading;
    }

    IEnumerator<Wait> Load(string sceneName, IReadOnlyList<Template> roots)
    {
        List<SceneObject> built = [];
        foreach (var root in roots)
        {
            Progress = ReadyProgress * built.Count / roots.Count;
            yield return Wait.Frame;
            built.Add(root.Build());
        }
        Progress = ReadyProgress;
        yield return Wait.Until(() => AllowSceneActivation);
        Scene.Load(sceneName, built);
        Progress = 1;
    }
}
