using Pexa.Mobile.Inputs;

/// <summary>One way of fighting. It runs beside the abilities that it allows, on the animator's upper layer.</summary>
public abstract class AbstractCombat : ConnectableComponent
{
    protected const int combatLayerIndex = Animator.UpperLayer;

    const float FinishedShare = 0.98f;

    /// <summary>One of these must be running for it to start, and no other starts while it runs.</summary>
    public List<AbstractAbility> allowedAbilities = [];

    /// <summary>The animations to return to; the animator's own when not set.</summary>
    public AnimatorGraph _runtimeAnimatorController = null!;

    protected Animator _animator = null!;
    protected MobileInputs _action = null!;
    protected AbstractAbility? _abilityRunning;
    protected PlayerCombatEvents? _combatEvents;
    protected float startedTime;
    protected float stoppedTime;

    public event Action? OnCombatStop;

    public IReadOnlyList<AbstractAbility> AllowedAbilities => allowedAbilities;
    public bool IsCombatRunning { get; private set; }

    public static bool IsShootingWeapon(EquipmentItemConfig? item) => item is WeaponItemConfig;

    public abstract bool CombatReadyToRun();

    /// <summary>While this is false, the running ability and the mover are frozen.</summary>
    public abstract bool CombatCooldownFinished();

    public abstract void UpdateCombat();

    public virtual void OnStartCombat()
    {
        IsCombatRunning = true;
        startedTime = Time.Now;
    }

    public virtual void OnStopCombat()
    {
        _abilityRunning = null;
        stoppedTime = Time.Now;
        IsCombatRunning = false;
        OnCombatStop?.Invoke();
    }

    public void SetActionReference(MobileInputs action) => _action = action;

    public void SetCurrentAbility(AbstractAbility? newAbility) => _abilityRunning = newAbility;

    public bool IsAbilityAllowed(AbstractAbility? abilityToCheck) =>
        abilityToCheck is not null && allowedAbilities.Contains(abilityToCheck);

    /// <summary>Cross-fades to a state of the combat layer, if the animator has it.</summary>
    public void SetAnimationState(string stateName, float transitionDuration = 0.1f) =>
        _animator.CrossFadeIfPresent(stateName, transitionDuration, combatLayerIndex);

    public bool HasFinishedAnimation(string state) =>
        _animator.LayerWeight(Animator.BaseLayer) == 1 || _animator.HasReached(state, FinishedShare, combatLayerIndex);

    protected override void Start()
    {
        _animator = Require<Animator>();
        _runtimeAnimatorController ??= _animator.Graph;
        _combatEvents = Get<PlayerCombatEvents>();
    }
}
