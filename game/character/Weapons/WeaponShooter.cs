/// <summary>Fires the shots of the firearm in hand along the view, and reloads it from magazines in the backpack.</summary>
public sealed class WeaponShooter : ConnectableComponent
{
    const float ShotRadius = 0.15f;

    /// <summary>A shot starts this far short of the shooter, so that it still meets an enemy who stands against them.</summary>
    const float RunUp = 0.4f;

    /// <summary>Seconds by which rounding may bring a firing cycle round early.</summary>
    const float CycleSlack = 0.005f;

    const string LoadedFirearmKey = "LoadedFirearm";
    const string LoadedRoundsKey = "LoadedRounds";

    static readonly int hashReload = Animator.Id(CombatAnimation.Reload);
    static readonly int hashIsReloading = Animator.Id(CombatAnimation.IsReloading);

    /// <summary>All but the shooter's capsule, limbs and casings.</summary>
    static readonly LayerMask shootable = ~LayerMask.Of(Layers.Player, Layers.Debris);

    /// <summary>Shows the reload.</summary>
    public Animator? animator;

    AudioService? _audioService;
    PlayerBody body = null!;
    UserInventoryService? inventory;
    WeaponData? currentWeapon;
    Routine? reloadRoutine;
    float _nextShootTime;

    /// <summary>When the last shot fell in the time of the firing clip, which began with the frame that it began in.</summary>
    float _beat = float.NegativeInfinity;

    /// <summary>The end of the frame that showed the last shot.</summary>
    float _lastShotTime = float.NegativeInfinity;
    bool _isReloading;

    /// <summary>The instance id of the firearm in the weapon slot whose rounds are kept, and those rounds.</summary>
    AutoSaver<string?> loadedFirearm = null!;
    AutoSaver<int> loadedRounds = null!;

    int _currentAmmo
    {
        get => loadedRounds.value;
        set => loadedRounds.value = value;
    }

    public int GetAmmo() => _currentAmmo;

    public bool IsReloading() => _isReloading;

    /// <summary>
    /// Takes a firearm, or none. A reload under way is given up. A firearm that the player puts in the weapon slot comes
    /// with a full magazine; one that never left the slot, while the hand held a tool for a swing or the game was closed,
    /// comes back with the rounds it had.
    /// </summary>
    public void SetWeapon(WeaponData? weapon)
    {
        if (_isReloading)
        {
            reloadRoutine?.Stop();
            _nextShootTime = 0;
            SetReloading(false);
        }
        currentWeapon = weapon;
        if (weapon is null)
            return;
        var inSlot = WeaponSlotItem?.Id;
        if (inSlot is null || inSlot != loadedFirearm.value)
            (loadedFirearm.value, _currentAmmo) = (inSlot, weapon.magazineSize);
        else if (_currentAmmo < 0 || _currentAmmo > weapon.magazineSize)
            _currentAmmo = Math.Clamp(_currentAmmo, 0, weapon.magazineSize);
    }

    /// <summary>One attempt to fire; with an empty magazine it reloads instead.</summary>
    public void Shoot()
    {
        if (currentWeapon is not { } weapon || _isReloading || Time.Now < _nextShootTime || !IsDue(weapon.fireRate))
            return;
        if (_currentAmmo <= 0)
        {
            Reload();
            return;
        }

        ShowShot(weapon);
        _currentAmmo--;
        _beat = IsOnTheBeat(weapon.fireRate) ? _beat + weapon.fireRate : Time.Now - Time.Delta;
        _lastShotTime = Time.Now;
        if (CastAlongView(weapon.range, out var hit))
            Land(weapon, hit);
    }

    /// <summary>
    /// A held trigger fires on the beat of the firing clip, a whole rate after the last shot in the clip's time, wherever
    /// the frames fall. Any other shot, such as a tap's, waits a whole rate after the frame that showed the last: counted
    /// from the beat, it would come round a frame early.
    /// </summary>
    bool IsDue(float fireRate) => IsOnTheBeat(fireRate) || Time.Now >= _lastShotTime + fireRate - CycleSlack;

    /// <summary>Whether the firing clip's next shot fell in the frame just played.</summary>
    bool IsOnTheBeat(float fireRate) =>
        _beat + fireRate - CycleSlack is var due && due > Time.Now - Time.Delta && due <= Time.Now;

    public void Reload()
    {
        if (currentWeapon is not { } weapon)
            return;
        if (weapon.reloadSound is { } sound)
            _audioService?.Play(sound, Transform.Position);
        if (!_isReloading && _currentAmmo < weapon.magazineSize)
            reloadRoutine = StartRoutine(ReloadRoutine(weapon));
    }

    protected override void Wake()
    {
        loadedFirearm = new(LoadedFirearmKey);
        loadedRounds = new(LoadedRoundsKey);
    }

    protected override void Start()
    {
        _audioService = ServiceLocator.Resolve<AudioService>();
        body = ServiceLocator.Resolve<PlayerBody>();
        // Each press of the trigger begins the firing clip afresh.
        connections += body.IsShooting.Subscribe(isShooting =>
        {
            if (isShooting)
                _beat = float.NegativeInfinity;
        });
        // Once the firearm leaves its slot its rounds are gone with it: taking it again is the player's own, and fills it.
        if (Inventory is { } user)
            connections += user.equipped.Slots.SubscribeAndInvoke(_ =>
            {
                if (loadedFirearm.value is { } loaded && WeaponSlotItem?.Id != loaded)
                    (loadedFirearm.value, _currentAmmo) = (null, 0);
            });
    }

    // The hand may be filled before this component has started.
    UserInventoryService? Inventory => inventory ??= ServiceLocator.Resolve<UserInventoryService>();

    InventoryItemModel? WeaponSlotItem => Inventory?.GetEquipModel(SlotType.Weapon);

    static void Land(WeaponData weapon, Hit hit)
    {
        var enemy = hit.Collider.GetInParents<IEnemy>();
        enemy?.Damage(weapon.damage);
        var effect = enemy is null ? weapon.hitEffectTemplate : weapon.enemyHitEffectTemplate;
        ImpactEffectPool.Instance?.Spawn(effect, hit.Point, hit.Normal);
    }

    void ShowShot(WeaponData weapon)
    {
        if (body.currentInHandView.value is WeaponEquipView view)
        {
            view.muzzleFlash.Play();
            view.casing.Play();
        }
        if (weapon.shootSounds is { Count: > 0 } sounds)
            _audioService?.Play(sounds[Rng.Range(0, sounds.Count)], Transform.Position);
    }

    /// <summary>Passes over what stands between the camera and the shooter, which is behind their back.</summary>
    bool CastAlongView(float range, out Hit hit)
    {
        var view = (Camera.Main ?? body.bodyCamera).Transform;
        var toShooter = Vector3.Dot(body.cameraTarget.Position - view.Position, view.Forward);
        var skipped = Math.Clamp(toShooter - RunUp, 0, range);
        var start = view.Position + view.Forward * skipped;
        return Physics.CastSphere(
            start,
            ShotRadius,
            view.Forward,
            range - skipped,
            out hit,
            shootable,
            Triggers.Ignore
        );
    }

    IEnumerator<Wait> ReloadRoutine(WeaponData weapon)
    {
        SetReloading(true);
        _nextShootTime = Time.Now + weapon.reloadTime;
        animator?.SetTrigger(hashReload);
        yield return Wait.Seconds(weapon.reloadTime);

        if (Inventory?.backpack.GetFirstSlot(Fits)?.Item is { } magazine)
        {
            _currentAmmo = weapon.magazineSize;
            Inventory.backpack.RemoveItem(magazine);
        }
        SetReloading(false);

        bool Fits(InventoryItemModel? item) => (item?.Config as MagazineItemConfig)?.size == weapon.magazineType;
    }

    void SetReloading(bool isReloading)
    {
        body.IsReloading.value = _isReloading = isReloading;
        animator?.SetBool(hashIsReloading, isReloading);
    }
}
