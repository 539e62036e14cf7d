using Pexa.Mobile.Inputs;

/// <summary>The root of the player: where the rest of the game finds its parts, and what it holds in its hand.</summary>
public sealed class PlayerBody : Component
{
    /// <summary>All ground lies at this height or above; a player below it has fallen through.</summary>
    const float LowestGround = 6;

    const float RescuedDropHeight = 8;

    /// <summary>Seconds after coming back to life in which no enemy notices the player, whose killer may stand at the spawn.</summary>
    const float ReviveGrace = 10;

    /// <summary>No enemy waits within this many metres of where the player comes back to life.</summary>
    const float ReviveClearance = 25;

    /// <summary>Renders the player's view.</summary>
    public Camera bodyCamera = null!;

    /// <summary>The third-person view, whose shoulder offset follows what is in hand.</summary>
    public VirtualCamera DefaultCamera = null!;

    /// <summary>The character's animator.</summary>
    public Animator animatorComponent = null!;

    /// <summary>Turns the view by the look input.</summary>
    public CameraFollow followCamera = null!;

    /// <summary>Picks the view for what the character is doing.</summary>
    public StateCamera stateCamera = null!;

    /// <summary>The input hub.</summary>
    public MobileInputs mobileInputs = null!;

    /// <summary>Feeds the keys to the input hub.</summary>
    public InputRelay playerInput = null!;

    /// <summary>Its transform, not this one, is where the player is.</summary>
    public Mover mover = null!;

    /// <summary>What the camera orbits.</summary>
    public Transform cameraTarget = null!;

    /// <summary>The point from which the reach to an interactable is measured.</summary>
    public Transform lookPoint = null!;

    /// <summary>What resource nodes hand themselves to.</summary>
    public PlayerHarvesting harvesting = null!;

    /// <summary>The player's hit points.</summary>
    public Health health = null!;

    /// <summary>Leads the player to a target.</summary>
    public ArrowPointer arrowPointer = null!;

    /// <summary>The parent of the held item's view.</summary>
    public Transform rightHandSpawnPoint = null!;

    /// <summary>The camera's sideways offset while a firearm is in hand.</summary>
    public float weaponShoulderOffsetX = 0.35f;

    /// <summary>Seconds that the camera takes to move over.</summary>
    public float cameraOffsetTweenDuration = 0.25f;

    float unnoticedUntil = float.NegativeInfinity;

    /// <summary>Whether enemies leave the player be, for they have just come back to life.</summary>
    public bool IsUnnoticed => Time.Now < unnoticedUntil;

    /// <summary>Ends the peace after a revival, as a blow struck by the player does.</summary>
    public void BeNoticed() => unnoticedUntil = float.NegativeInfinity;

    public readonly Reactive<EquipmentItemConfig?> currentInHand = new();
    public readonly Reactive<EquipView?> currentInHandView = new();
    public readonly Reactive<bool> IsAimState = new();
    public readonly Reactive<bool> IsShooting = new();
    public readonly Reactive<bool> IsReloading = new();

    ThirdPersonFollow? thirdPersonFollow;
    Tween? shoulderTween;
    float defaultShoulderOffsetX;

    /// <summary>Whether the body turns with the camera rather than towards where it walks.</summary>
    public bool BodyRotateToCamera => IsAimState.value || IsShooting.value || IsReloading.value;

    /// <summary>Where the player's drops appear: a step ahead, at waist height.</summary>
    public Vector3 dropPosition
    {
        get
        {
            var position = mover.Transform.Position;
            if (position.Y < LowestGround)
                position.Y = RescuedDropHeight;
            return position + mover.Transform.Forward + Vector3.Up;
        }
    }

    /// <summary>Shows an item in the hand, if it is for the weapon slot and has a view.</summary>
    public void Equip(EquipmentItemConfig? equipmentItem, InventoryItemModel? model, SlotType slot)
    {
        if (equipmentItem == currentInHand.value)
            return;
        Unequip(slot);
        if (slot != SlotType.Weapon || equipmentItem?.viewTemplate is not { } view)
            return;

        // The view comes first, so that the item's subscribers find it in place.
        currentInHandView.value = view.Instantiate(rightHandSpawnPoint);
        currentInHand.value = equipmentItem;
        SetShoulderOffset(equipmentItem is WeaponItemConfig ? weaponShoulderOffsetX : defaultShoulderOffsetX);
    }

    public void Unequip(SlotType place)
    {
        if (place != SlotType.Weapon)
            return;
        foreach (var view in rightHandSpawnPoint.GetAllInChildren<EquipView>())
            view.SceneObject.Destroy();
        currentInHandView.value = null;
        currentInHand.value = null;
        SetShoulderOffset(defaultShoulderOffsetX);
    }

    public void SetShoulderOffset(float targetX)
    {
        if (thirdPersonFollow is not { } follow)
            return;
        shoulderTween?.Kill();
        shoulderTween = Tween
            .To(() => follow.shoulderOffset.X, x => follow.shoulderOffset.X = x, targetX, cameraOffsetTweenDuration)
            .Eased(Ease.OutQuad);
    }

    /// <summary>Brings the player back to life, at the price of what they carried.</summary>
    public void Revive()
    {
        ServiceLocator.Resolve<DropService>()?.DropPlayerInventory(this, isOutside: true);
        health.RestoreFullHealth();
        unnoticedUntil = Time.Now + ReviveGrace;
        EnemyBase.ClearAround(mover.Transform.Position, ReviveClearance);
    }

    // Heard from the wake on, so that a death at night ends it before the session has shown the death window.
    protected override void Wake()
    {
        health.OnCharacterDeath.Add(EndNight);
        thirdPersonFollow = DefaultCamera.Get<ThirdPersonFollow>();
        defaultShoulderOffsetX = thirdPersonFollow?.shoulderOffset.X ?? 0;
    }

    static void EndNight()
    {
        if (ServiceLocator.Resolve<DayNightService>() is { IsNight.Value: true } cycle)
            cycle.SkipNight();
    }
}
