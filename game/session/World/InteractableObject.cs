/// <summary>Something that the player can target and use. It can be used up for good, or until it has refilled.</summary>
public class InteractableObject : WorldObject, ITargetObject, IHighlighted
{
    /// <summary>Follows the id in the key of the flag. Saves rely on the spelling.</summary>
    public const string DestroyedKeySuffix = "Destryed";

    const float ActivationDelay = 0.1f;
    const float RefillStep = 1;

    /// <summary>Whether being used up is saved.</summary>
    public bool isDestroyable;

    /// <summary>Whether it comes back after being used up.</summary>
    public bool isRefilling;

    /// <summary>Real minutes of play until it comes back; longer for as long as its place is built over.</summary>
    public float refillDuration = 15;

    /// <summary>What the action button shows while this is the target.</summary>
    public Sprite? interactiveIcon;

    /// <summary>The colour of its outline; all zero leaves that to the interactions controller.</summary>
    public Color highlightColorOverride;

    /// <summary>While false it cannot be targeted or used.</summary>
    public bool interactable = true;

    /// <summary>Raised by subclasses when an interaction ends: the window was closed or the item taken.</summary>
    public readonly EventList Uninteract = new();

    protected readonly Reactive<bool> onHighlightedEvent = new();
    protected readonly EventList onInteractedEvent = new();

    float _interactDistance = 1.5f;
    Tween? refillTimer;

    /// <summary>The saved flag; null until it is bound, and always for what is not destroyable.</summary>
    public AutoSaver<bool>? destoryed { get; private set; }

    /// <summary>The saved seconds until it comes back.</summary>
    public AutoSaver<float>? timeToRefill { get; private set; }

    /// <summary>What it is drawn with.</summary>
    public IReadOnlyList<Renderer> renderers { get; init; } = [];

    public Color HighlightOverride => highlightColorOverride;

    public virtual SceneObject GetInstanceOfObject => SceneObject;

    public virtual EventList OnInteractedEvent => onInteractedEvent;

    public virtual IReadOnlyReactive<bool> Highlighted => onHighlightedEvent;

    /// <summary>How near the player's feet must be to its pivot.</summary>
    public virtual float InteractableDistance => _interactDistance;

    /// <summary>Takes an id, and a moment later the state that is saved under it.</summary>
    public override void Init(string id)
    {
        var wasUsedUp = destoryed is { value: true };
        refillTimer?.Kill();
        (destoryed, timeToRefill) = (null, null);
        base.Init(id);
        TryActivate(id, wasUsedUp).Forget();
    }

    public void SetInteractDistance(float distance) => _interactDistance = distance;

    public virtual void SetHighlight(bool isOn) { }

    public virtual void Interact()
    {
        if (interactable)
            onInteractedEvent.Invoke();
    }

    public virtual void OnHighlighted()
    {
        if (interactable)
            onHighlightedEvent.value = true;
    }

    /// <summary>Subscribers hear of this even when the flag was not set.</summary>
    public virtual void OnUnHighlighted()
    {
        onHighlightedEvent.value = false;
        onHighlightedEvent.InvokeEvents();
    }

    /// <summary>Marks it as used up and starts the refill. Hiding it is left to the caller.</summary>
    public virtual void Destroy()
    {
        if (destoryed is null)
            return;
        destoryed.value = true;
        if (timeToRefill is null)
            return;
        timeToRefill.value = refillDuration * TimeSpan.SecondsPerMinute;
        RefillTimer();
    }

    protected override void Start()
    {
        BindSavedState();
        if (destoryed is { value: true })
            SceneObject.SetActive(false);
    }

    /// <summary>Shows a window and holds the player still until it closes, which ends the interaction.</summary>
    protected T? OpenWindow<T>(Action? onClosed = null)
        where T : WindowBase
    {
        var mover = ServiceLocator.Resolve<PlayerBody>().mover;
        return WindowManager.Instance.Show<T>(window =>
        {
            mover.Stop();
            window.onCloseAction = () =>
            {
                window.onCloseAction = null;
                mover.ResetWait();
                Uninteract.Invoke();
                onClosed?.Invoke();
            };
        });
    }

    /// <param name="wasUsedUp">It was hidden by the flag that has just been dropped, rather than by its owner.</param>
    async Task TryActivate(string key, bool wasUsedUp)
    {
        await TaskTools.DelaySeconds(ActivationDelay);
        if (!this.IsAlive() || key.IsNullOrEmpty())
            return;
        if (id.IsNullOrEmpty())
            id = key;
        if (!SceneObject.IsActive && !wasUsedUp)
            return;
        BindSavedState();
        SceneObject.SetActive(destoryed is not { value: true });
    }

    void BindSavedState()
    {
        if (!isDestroyable || destoryed is not null || id.IsNullOrEmpty())
            return;
        destoryed = new(id + DestroyedKeySuffix);
        timeToRefill = isRefilling ? new(id + "TimeToRefill") : null;
        if (isRefilling && destoryed.value)
            ScheduleRefillStep();
    }

    void RefillTimer()
    {
        timeToRefill!.value = MathF.Max(0, timeToRefill.value - RefillStep);
        if (timeToRefill.value > 0 || BuiltGround.Covers(Transform.Position))
        {
            ScheduleRefillStep();
            return;
        }
        destoryed!.value = false;
        SceneObject.SetActive(true);
    }

    void ScheduleRefillStep()
    {
        refillTimer?.Kill();
        refillTimer = Tween.Delay(RefillStep, RefillTimer).For(this);
    }
}
