namespace CinderHalt.Engine;

/// <summary>
/// A piece of data or behaviour on a scene object. The engine calls its hooks; an exception in one is logged and the
/// frame goes on.
/// </summary>
public abstract class Component : SceneEntity
{
    SceneObject owner = null!;
    List<Routine>? routines;
    bool enabled = true;
    bool destroying;
    bool removed;

    public Transform Transform => owner.Transform;

    /// <summary>A disabled component still wakes and keeps its routines, but gets no start and no updates.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAwake)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake => WakeOrder > 0;

    internal long WakeOrder { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The hook lists that hold this component now.</summary>
    internal Hooks Listed { get; set; }

    internal override bool IsDestroyed => removed || owner is { IsDestroyed: true };

    private protected override SceneObject Owner => owner;

    /// <summary>Runs a routine up to its first wait now, and the rest frame by frame while the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!owner.IsActiveInHierarchy || destroying)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static finished => !finished.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls an action after a delay in game time, active or not, unless the component is destroyed first.</summary>
    public DelayedCall After(float seconds, Action action) => new(this, action, seconds, interval: null);

    /// <summary>Like <see cref="After"/>, then again at every interval, at most once a frame.</summary>
    public DelayedCall Every(float interval, Action action, float firstDelay = 0) =>
        new(this, action, firstDelay, interval);

    public void CancelDelayedCalls() => DelayedCall.CancelAll(this);

    /// <summary>Takes this component off its object at the end of the frame. To destroy the object, ask the object.</summary>
    public void RemoveFromObject() => Scene.Doom(this);

    public void RemoveFromObjectNow()
    {
        RunDestroyHook();
        owner.Remove(this);
        removed = true;
    }

    public override string ToString() => $"{GetType().Name} on \"{owner}\"";

    /// <summary>Once, when the object is first active in the scene, after its fields and parent are set.</summary>
    protected virtual void Wake() { }

    /// <summary>Whenever the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update, when everything loaded with it has woken.</summary>
    protected virtual void Start() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After updates, routines, tweens and animation.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Whenever the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if the component ever woke.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window lost focus (true) or got it back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The game is about to close; the scene is still whole.</summary>
    protected virtual void OnQuit() { }

    /// <summary>This object, or one above it, has a new parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A child was added, removed or reordered.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal static Hooks HookNamed(string name) =>
        name switch
        {
            nameof(Start) => Hooks.Start,
            nameof(FixedUpdate) => Hooks.FixedUpdate,
            nameof(Update) => Hooks.Update,
            nameof(LateUpdate) => Hooks.LateUpdate,
            _ => Hooks.None,
        };

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to \"{sceneObject}\" as well");
        owner = sceneObject;
    }

    /// <summary>Brings the component in line with its own and its object's switches.</summary>
    internal void Refresh()
    {
        if (!owner.IsActiveInHierarchy || destroying)
            StopAllRoutines();
        else if (!IsAwake)
        {
            WakeOrder = HookRunner.Current.NextWakeOrder();
            Run(static component => component.Wake());
        }

        var shouldRun = IsAwake && enabled && !destroying && owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            HookRunner.Current.Enlist(this);
        Run(shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void RunFrameHook(Hooks hook)
    {
        HasStarted |= hook == Hooks.Start;
        Run(
            hook switch
            {
                Hooks.Start => static component => component.Start(),
                Hooks.FixedUpdate => static component => component.FixedUpdate(),
                Hooks.Update => static component => component.Update(),
                _ => static component => component.LateUpdate(),
            }
        );
    }

    internal void RunPauseHook(bool paused) => RunIfAwake(component => component.OnPause(paused));

    internal void RunQuitHook() => RunIfAwake(static component => component.OnQuit());

    internal void RunDestroyHook()
    {
        if (destroying)
            return;
        destroying = true;
        Refresh();
        if (IsAwake)
            Run(static component => component.OnDestroyed());
    }

    internal void RunIfAwake(Action<Component> hook)
    {
        if (IsAwake && !destroying)
            Run(hook);
    }

    void Run(Action<Component> hook) => Log.Guard(hook, this);
}
