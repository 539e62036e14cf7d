/*
 * Appends "label.hook" to a list handed in from outside, so several probes can share one list and
 * show the order of hooks across components.
 */
namespace CinderHalt.Tests;

/// <summary>Writes down the hooks that it gets.</summary>
sealed class Probe(string label, List<string> calls) : Component
{
    public Action? onUpdate;

    protected override void Wake() => Note("wake");

    protected override void OnEnabled() => Note("on");

    protected override void Start() => Note("start");

    protected override void Update()
    {
        // Noted before the callback runs, so whatever that sets off is listed after it.
        Note("update");
        onUpdate?.Invoke();
    }

    protected override void OnDisabled() => Note("off");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Tells removal from a living scene apart from the scene's own unloading.
    /// </summary>
    protected override void OnDestroyed() => Note(Scene.IsLoaded ? "destroyed" : "unloaded");

    void Note(string hook) => calls.Add($"{label}.{hook}");
}
