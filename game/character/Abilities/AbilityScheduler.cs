using Pexa.Mobile.Inputs;

/// <summary>Runs one movement ability at a time, by priority, and at most one combat mode beside it.</summary>
public sealed class AbilityScheduler : Component
{
    /// <summary>Raised with the ability that has just stopped.</summary>
    public event Action<AbstractAbility>? OnAbilityStopped;

    public event Action<AbstractAbility>? OnAbilityStarted;

    /// <summary>Raised when a combat mode starts and when it stops.</summary>
    public event Action? OnCombatUpdate;

    public AbstractAbility[] CharAbilities { get; private set; } = [];
    public AbstractCombat[] CharCombats { get; private set; } = [];
    public AbstractAbility? CurrentAbility { get; set; }
    public AbstractAbility? LastAbility { get; private set; }
    public AbstractCombat? CurrentCombat { get; private set; }

    /// <summary>Collects the abilities and combat modes on this object and hands them the input hub.</summary>
    public void Init(MobileInputs inputs)
    {
        CharAbilities = [.. GetAll<AbstractAbility>()];
        CharCombats = [.. GetAll<AbstractCombat>()];
        foreach (var ability in CharAbilities)
            ability.SetActionReference(inputs);
        foreach (var combat in CharCombats)
            combat.SetActionReference(inputs);
    }

    /// <summary>False during a combat mode's cooldown, which freezes the running ability and the mover.</summary>
    public bool CombatCanChanged() => CurrentCombat?.CombatCooldownFinished() ?? true;

    /// <summary>Ends the running ability now, however recently it started.</summary>
    public void InterruptAbility() => CurrentAbility?.Interrupt();

    /// <summary>Ends the combat mode and does nothing more until <see cref="Load"/>.</summary>
    public void Stop()
    {
        CurrentCombat?.OnStopCombat();
        Enabled = false;
    }

    /// <summary>Goes on after <see cref="Stop"/>, without acting on what was pressed meanwhile.</summary>
    public void Load()
    {
        foreach (var ability in CharAbilities)
            ability.ForgetPresses();
        Enabled = true;
    }

    protected override void Update()
    {
        if (ChooseAbility() is { } chosen && chosen != CurrentAbility)
            SwitchTo(chosen);
        if (CombatCanChanged())
            CurrentAbility?.UpdateAbility();

        if (CurrentCombat is not null)
            CurrentCombat.UpdateCombat();
        else if (ChooseCombat() is { } combat)
            StartCombat(combat);
    }

    /// <summary>Every idle ability is asked, whatever its priority: some keep track of things while they answer.</summary>
    AbstractAbility? ChooseAbility()
    {
        var candidate = CurrentAbility;
        foreach (var ability in CharAbilities)
            if (
                ability != CurrentAbility
                && ability.ReadyToRun()
                && (candidate is null || candidate.AbilityPriority < ability.AbilityPriority)
                && (CurrentCombat?.IsAbilityAllowed(ability) ?? true)
            )
                candidate = ability;
        return candidate;
    }

    void SwitchTo(AbstractAbility ability)
    {
        InterruptAbility();
        ability.StartAbility();
        CurrentAbility = ability;
        ability.abilityStopped += AbilityHasStopped;
        OnAbilityStarted?.Invoke(ability);
        CurrentCombat?.SetCurrentAbility(ability);
    }

    void AbilityHasStopped(AbstractAbility ability)
    {
        (LastAbility, CurrentAbility) = (ability, null);
        ability.abilityStopped -= AbilityHasStopped;
        OnAbilityStopped?.Invoke(ability);
    }

    AbstractCombat? ChooseCombat()
    {
        foreach (var combat in CharCombats)
            if (combat.CombatReadyToRun() && combat.IsAbilityAllowed(CurrentAbility))
                return combat;
        return null;
    }

    void StartCombat(AbstractCombat combat)
    {
        CurrentCombat = combat;
        combat.SetCurrentAbility(CurrentAbility);
        combat.OnStartCombat();
        combat.OnCombatStop += CombatHasStopped;
        OnCombatUpdate?.Invoke();
    }

    void CombatHasStopped()
    {
        CurrentCombat!.OnCombatStop -= CombatHasStopped;
        CurrentCombat = null;
        OnCombatUpdate?.Invoke();
    }
}
