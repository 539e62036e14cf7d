using Pexa.Mobile.Inputs;

/// <summary>One way of moving. The <see cref="AbilityScheduler"/> starts it when it is ready; it ends itself or is outranked.</summary>
public abstract class AbstractAbility : ConnectableComponent
{
    /// <summary>It cannot end itself sooner, so that the ground still underfoot does not end a jump.</summary>
    const float ShortestRun = 0.1f;

    const float FinishedShare = 0.95f;

    /// <summary>The higher wins.</summary>
    public int abilityPriority;

    protected Animator _animator = null!;
    protected MobileInputs _action = null!;
    protected IMover _mover = null!;
    protected ICapsule _capsule = null!;
    protected PlayerBody body = null!;

    public event Action<AbstractAbility>? abilityStarted;
    public event Action<AbstractAbility>? abilityStopped;

    public int AbilityPriority => abilityPriority;
    public bool IsAbilityRunning { get; private set; }
    public float StartTime { get; private set; }
    public float StopTime { get; private set; }

    /// <summary>Asked every frame while it is not running.</summary>
    public abstract bool ReadyToRun();

    public abstract void OnStartAbility();

    public abstract void UpdateAbility();

    public virtual void OnStopAbility() { }

    /// <summary>Drops the presses that it has heard and not yet acted on.</summary>
    public virtual void ForgetPresses() { }

    public void SetActionReference(MobileInputs newAction) => _action = newAction;

    public void StartAbility()
    {
        body.IsAimState.value = false;
        IsAbilityRunning = true;
        StartTime = Time.Now;
        OnStartAbility();
        abilityStarted?.Invoke(this);
    }

    /// <summary>Ends it, unless it has only just started.</summary>
    public void StopAbility()
    {
        if (Time.Now - StartTime >= ShortestRun)
            Interrupt();
    }

    /// <summary>Ends it at once, if it is running.</summary>
    public void Interrupt()
    {
        if (!IsAbilityRunning)
            return;
        IsAbilityRunning = false;
        StopTime = Time.Now;
        OnStopAbility();
        abilityStopped?.Invoke(this);
    }

    /// <summary>Cross-fades to a state, if the animator has it.</summary>
    public void SetAnimationState(string stateName, float transitionDuration = 0.1f) =>
        _animator.CrossFadeIfPresent(stateName, transitionDuration, Animator.BaseLayer);

    public bool HasFinishedAnimation(string state) => _animator.HasReached(state, FinishedShare);

    protected override void Wake() => (_mover, _capsule) = (Require<IMover>(), Require<ICapsule>());

    protected override void Start() => (_animator, body) = (Require<Animator>(), ServiceLocator.Resolve<PlayerBody>());
}
