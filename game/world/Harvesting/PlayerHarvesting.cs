/// <summary>
/// Takes the tool that a resource node needs in hand and swings it, once for each press. The tool stays in hand until the
/// player walks or turns away.
/// </summary>
public sealed class PlayerHarvesting : ConnectableComponent
{
    /// <summary>The animator's trigger for a swing.</summary>
    public const string SwingTrigger = "UseTool";

    const float PauseAfterCancel = 0.2f;
    const float BrokenToolSeconds = 2;
    const float CraftHintSeconds = 5;

    static readonly int toolHash = Animator.Id(SwingTrigger);

    /// <summary>Degrees that the player may turn from the node before harvesting ends.</summary>
    public float maxAngleToTarget = 60;

    /// <summary>Whether the left hand holds on to a tool that has a point for it.</summary>
    public bool enableIK = true;

    Animator animator = null!;
    AbilityScheduler abilityScheduler = null!;
    PlayerBody playerBody = null!;
    AnimatorGraph defaultController = null!;
    ResourceNode? currentResourceNode;
    ToolData? currentTool;
    InventoryItemModel? toolModel;
    Transform? leftHandIKTarget;

    public bool isHarvesting { get; private set; }

    /// <summary>A swing has begun and has not landed yet.</summary>
    public bool isStriking { get; private set; }

    /// <summary>False from a press until the tool's pause after the strike is over.</summary>
    public bool canHarvest { get; private set; } = true;

    static UserInventoryService? Inventory => ServiceLocator.Resolve<UserInventoryService>();

    bool IsRolling => abilityScheduler.CurrentAbility is Roll;

    /// <returns>Whether a swing began.</returns>
    public bool TryHarvest(ResourceNode? node)
    {
        try
        {
            return node.IsAlive() && !IsRolling && canHarvest && !isStriking && IsInRange(node) && TrySwingAt(node);
        }
        catch (Exception exception)
        {
            Log.Error("Harvest ex: " + exception);
            return false;
        }
    }

    /// <summary>The moment of the swing's clip at which the tool lands.</summary>
    public void Strike()
    {
        if (!isStriking || !currentResourceNode.IsAlive())
            return;
        if (!IsInRange(currentResourceNode) || IsRolling)
        {
            CancelHarvesting();
            return;
        }
        if (toolModel is not { Health.value: > 0 })
            Tween.Delay(BrokenToolSeconds, CancelHarvesting).For(this);
        currentResourceNode.Harvest();
        isStriking = false;
        After(currentTool?.pauseBetweenHits ?? PauseAfterCancel, EnableHarvesting);
    }

    public void EnableHarvesting() => canHarvest = true;

    protected override void Wake()
    {
        (animator, abilityScheduler) = (Require<Animator>(), Require<AbilityScheduler>());
        defaultController = animator.Graph;
        animator.Listen(nameof(Strike), Strike);
    }

    protected override void OnEnabled() => animator.IkPass += PlaceLeftHand;

    protected override void OnDisabled() => animator.IkPass -= PlaceLeftHand;

    protected override void Start()
    {
        playerBody = ServiceLocator.Resolve<PlayerBody>();
        connections += playerBody.currentInHand.SubscribeAndInvoke(OnHandChanged);
    }

    protected override void Update()
    {
        if (!isHarvesting)
            return;
        var isAtNode = currentResourceNode.IsAlive() && IsInRange(currentResourceNode) && Faces(currentResourceNode);
        // A strike at an enemy takes the place of the swing, which would then never land.
        if (!isAtNode || isStriking && abilityScheduler.CurrentCombat is not null)
            CancelHarvesting();
    }

    static void NeedTool(ToolType toolType)
    {
        var toolName = LocalizationManager.TranslateOrKeep($"tool.{toolType}");
        MessageScreen.Toast(string.Format(LocalizationManager.Translate("harvest.need"), toolName));
        if (ServiceLocator.Resolve<GameConfigs>()?.crafts is not { } crafts)
            Log.Warning("GameConfigs или crafts не найдены в ServiceLocator!");
        else if (
            crafts.FirstOrDefault(craft => (craft.Result as ToolItemConfig)?.data.toolType == toolType) is { } recipe
        )
            TutorialRunner.GoToCraft(recipe, null, CraftHintSeconds);
    }

    Vector3 WayTo(ResourceNode node) => node.Transform.Position - Transform.Position;

    bool IsInRange(ResourceNode node) => WayTo(node).Length() <= node.InteractRange;

    bool Faces(ResourceNode node) => Transform.Forward.AngleTo(WayTo(node)) <= maxAngleToTarget;

    bool TrySwingAt(ResourceNode node)
    {
        if (Inventory is null)
            return false;
        if (Inventory.GetToolSlot(node.RequiredTool) is not { Item.Config: ToolItemConfig tool } slot)
        {
            NeedTool(node.RequiredTool);
            return false;
        }

        // Paid at the press, whether or not the swing lands. A tool that breaks on it still gives its strike.
        slot.inventory.DamageItem(slot);
        toolModel = slot.Item;
        EquipTool(tool, toolModel);
        StartHarvest(node);
        return true;
    }

    void EquipTool(ToolItemConfig tool, InventoryItemModel? item)
    {
        currentTool = tool.data;
        ApplyEquipAnimation(tool, item);
        if (tool.data.customAnimation is not null)
            animator.SetTrigger(toolHash);
    }

    void StartHarvest(ResourceNode node)
    {
        currentResourceNode = node;
        (canHarvest, isHarvesting, isStriking) = (false, true, true);
        Transform.Rotation = Rotation.Look(WayTo(node).Flat);
    }

    void CancelHarvesting()
    {
        (isHarvesting, isStriking, currentResourceNode) = (false, false, null);
        animator.ResetTrigger(toolHash);
        var weapon = Inventory?.GetEquipModel(SlotType.Weapon);
        ApplyEquipAnimation(weapon?.Config, weapon);
        After(PauseAfterCancel, EnableHarvesting);
    }

    void OnHandChanged(EquipmentItemConfig? held)
    {
        currentTool = (held as ToolItemConfig)?.data;
        leftHandIKTarget = playerBody.currentInHandView.value?.leftHandIKPoint;
        ApplyEquipAnimation(held, null);
    }

    void ApplyEquipAnimation(InventoryItemConfig? config, InventoryItemModel? item)
    {
        playerBody.Equip(config as EquipmentItemConfig, item, SlotType.Weapon);
        animator.Graph =
            (config as ToolItemConfig)?.data.customAnimation
            ?? (config as WeaponItemConfig)?.data.customAnimation
            ?? defaultController;
    }

    // Without a point the goal is left alone rather than zeroed, as a climb or a push may be using that hand.
    void PlaceLeftHand(int layer)
    {
        if (enableIK && currentTool is not null && leftHandIKTarget.IsAlive())
            animator.Ik[Limb.LeftHand].Set(leftHandIKTarget.Position, leftHandIKTarget.Rotation, 1, 1);
    }
}
