namespace CinderHalt.Engine;

/// <summary>
/// Lets a key press its object as the pointer would, so the key works only while the object is shown and uncovered. When
/// several objects could take a key, the one that appeared last does.
/// </summary>
public sealed class KeyShortcut(Key key) : UiComponent
{
    static readonly PerRun<List<KeyShortcut>> running = new(() => []);

    readonly PointerEvent pointer = new();
    bool held;

    public Key Key => key;

    bool CanPress =>
        Get<Control>() is not { IsUsable: false }
        && UiSystem.TopAt(Rect.ScreenBounds.Center)?.Transform.IsWithin(Transform) == true;

    protected override void OnEnabled() => running.Value.Add(this);

    protected override void OnDisabled()
    {
        running.Value.Remove(this);
        if (held)
            Release();
    }

    internal static void StepAll()
    {
        // Who gets a key is settled before anyone acts on it, or closing one window would hand it to the next.
        using var _ = ListPool.Rent(out List<KeyShortcut> due);
        for (var i = running.Value.Count - 1; i >= 0; i--)
            if (running.Value[i] is var shortcut && shortcut.IsDue(due))
                due.Add(shortcut);
        foreach (var shortcut in due)
            if (shortcut.held)
                shortcut.Release();
            else if (shortcut.IsRunning && Input.WasPressed(shortcut.Key))
                shortcut.Press();
    }

    bool IsDue(List<KeyShortcut> taken)
    {
        if (held)
            return !Input.IsHeld(key);
        foreach (var other in taken)
            if (other.Key == key)
                return false;
        return Input.WasPressed(key) && CanPress;
    }

    // The click comes with the press: a key has nowhere to slide off to, and waiting for its release feels slow.
    void Press()
    {
        held = true;
        pointer.Position = Rect.ScreenBounds.Center;
        SceneObject.SendDown(pointer);
        SceneObject.SendClick(pointer);
    }

    void Release()
    {
        held = false;
        SceneObject.SendUp(pointer);
    }
}
