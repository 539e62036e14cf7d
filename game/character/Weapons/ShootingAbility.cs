/// <summary>Holds the trigger of the firearm in hand and paces the firing clip, whose event fires each shot.</summary>
public sealed class ShootingAbility : AbstractCombat
{
    static readonly int hashAim = Animator.Id(CombatAnimation.Aim);
    static readonly int hashShoot = Animator.Id(CombatAnimation.Shoot);
    static readonly int hashRecoilSpeed = Animator.Id(CombatAnimation.RecoilSpeed);
    static readonly int hashIsEquipped = Animator.Id(CombatAnimation.IsEquippedWeapon);

    WeaponShooter shooter = null!;
    PlayerBody playerBody = null!;
    WeaponItemConfig? weaponConfig;
    float _nextFireTime;
    bool _isShooting;

    public override bool CombatReadyToRun() => _isShooting;

    public override bool CombatCooldownFinished() => _isShooting;

    public override void UpdateCombat()
    {
        if (!_isShooting || weaponConfig is null)
            return;
        if (shooter.IsReloading())
            OnStopCombat();
        else if (Time.Now >= _nextFireTime)
            PaceFiring(weaponConfig.data);
    }

    // The first shot leaves in this very frame, so the body cannot wait for its usual turn, nor the clip for its pace.
    public override void OnStartCombat()
    {
        base.OnStartCombat();
        Transform.Rotation = Rotation.Euler(0, PlayerView.Yaw, 0);
        UpdateCombat();
    }

    public override void OnStopCombat()
    {
        base.OnStopCombat();
        _nextFireTime = 0;
        HoldTrigger(false);
    }

    protected override void Wake() => shooter = Require<WeaponShooter>();

    protected override void Start()
    {
        base.Start();
        playerBody = ServiceLocator.Resolve<PlayerBody>();
        _animator.Listen(nameof(WeaponShooter.Shoot), OnFiringCycle);
        connections += playerBody.currentInHand.SubscribeAndInvoke(OnHandChanged);
        connections += _action.OnShootingEvent.Subscribe(OnTrigger);
        connections += playerBody.IsAimState.Subscribe(isAiming => _animator.SetBool(hashAim, isAiming));
        connections += playerBody.IsReloading.Subscribe(isReloading =>
            playerBody.IsShooting.value = !isReloading && _isShooting
        );
    }

    void OnHandChanged(EquipmentItemConfig? held)
    {
        if (held is not (null or WeaponItemConfig))
            return;
        // The release of a trigger that is still held would find no firearm, and be ignored.
        if (_isShooting)
            OnStopCombat();
        weaponConfig = held as WeaponItemConfig;
        shooter.SetWeapon(weaponConfig?.data);
        _animator.SetBool(hashIsEquipped, weaponConfig is not null);
        _animator.Graph = weaponConfig?.data.customAnimation ?? _runtimeAnimatorController;
    }

    void OnTrigger(bool isPressed)
    {
        if (weaponConfig is null)
            return;
        if (isPressed && !shooter.IsReloading())
            HoldTrigger(true);
        else
            OnStopCombat();
    }

    void HoldTrigger(bool isHeld)
    {
        playerBody.IsShooting.value = _isShooting = isHeld;
        _animator.SetBool(hashShoot, isHeld);
    }

    void PaceFiring(WeaponData weapon)
    {
        _nextFireTime = Time.Now + weapon.fireRate;
        _animator.SetFloat(hashRecoilSpeed, 1 / weapon.fireRate);
    }

    // The clip also plays while it fades out, and unseen under a roll or a climb.
    void OnFiringCycle()
    {
        if (IsCombatRunning)
            shooter.Shoot();
    }
}
