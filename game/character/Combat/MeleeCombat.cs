/// <summary>One strike at a targeted enemy with the fists or the tool in hand, for which the character stands still.</summary>
public sealed class MeleeCombat : AbstractCombat
{
    const float FadeSeconds = 0.1f;
    const float SoundDelay = 0.2f;

    /// <summary>Seconds that a tap waits for the player to be free to strike, as at the end of a roll, before it is dropped.</summary>
    const float TapLifetime = 0.5f;

    static readonly int hashCombat = Animator.Id(CombatAnimation.IsCombat);

    /// <summary>Picks a strike at random rather than each in its turn.</summary>
    public bool randomizeAnimations = true;

    /// <summary>The strikes' states on the combat layer.</summary>
    public string[] animationStates = ["MeleeCombat"];

    /// <summary>Seconds that a strike runs, and so from one to the next.</summary>
    public float cooldown = 1;

    /// <summary>The damage of the fists, and of a tool that has no animations of its own.</summary>
    public int damage = 10;

    /// <summary>How far ahead a strike reaches, in metres.</summary>
    public float distance = 2.5f;

    /// <summary>The layers that a strike can hurt.</summary>
    public LayerMask collisionLayers;

    PlayerBody body = null!;
    Transform? currentTarget;
    int currentDamage;
    int _currentAnimationIndex;
    float _lastCombatTime = float.NegativeInfinity;
    float _tappedTime = float.NegativeInfinity;
    bool _isCombat;

    public override bool CombatReadyToRun() =>
        _isCombat && CombatCooldownFinished() && Time.Now - _tappedTime <= TapLifetime;

    public override bool CombatCooldownFinished() => cooldown <= Time.Now - _lastCombatTime;

    public override void UpdateCombat()
    {
        if (CombatCooldownFinished())
            OnStopCombat();
    }

    public override void OnStartCombat()
    {
        base.OnStartCombat();
        _combatEvents?.Init(currentDamage, distance, collisionLayers);
        _lastCombatTime = Time.Now;
        if (animationStates.Length == 0)
            return;

        FaceTarget();
        _animator.SetBool(hashCombat, true);
        Tween.Delay(SoundDelay, PlaySwingSound).For(this);
        SetAnimationState(NextAnimation(), FadeSeconds);
    }

    public override void OnStopCombat()
    {
        base.OnStopCombat();
        _isCombat = false;
        _animator.SetBool(hashCombat, false);
    }

    protected override void Start()
    {
        base.Start();
        currentDamage = damage;
        body = ServiceLocator.Resolve<PlayerBody>();
        connections += body.currentInHand.SubscribeAndInvoke(OnHandChanged);
        connections += _action.OnCombatEvent.Subscribe(Arm);
    }

    void OnHandChanged(EquipmentItemConfig? held)
    {
        if (held is ToolItemConfig { data: { customAnimation: { } animations } tool })
            (currentDamage, _animator.Graph) = (tool.damage, animations);
        else if (held is null or ToolItemConfig)
            (currentDamage, _animator.Graph) = (damage, _runtimeAnimatorController);
    }

    void Arm(Transform? target)
    {
        if (target is not null && CombatCooldownFinished() && !IsShootingWeapon(body.currentInHand.value))
            (currentTarget, _isCombat, _tappedTime) = (target, true, Time.Now);
    }

    void FaceTarget()
    {
        var way = currentTarget.IsAlive() ? (currentTarget.Position - Transform.Position).Flat : Vector3.Zero;
        if (way.Normalized != Vector3.Zero)
            Transform.Rotation = Rotation.Look(way);
    }

    string NextAnimation()
    {
        if (randomizeAnimations)
            return animationStates[Rng.Range(0, animationStates.Length)];
        var state = animationStates[_currentAnimationIndex];
        _currentAnimationIndex = (_currentAnimationIndex + 1) % animationStates.Length;
        return state;
    }

    void PlaySwingSound() => ServiceLocator.Resolve<AudioService>()?.Play("Combat", Transform.Position);
}
