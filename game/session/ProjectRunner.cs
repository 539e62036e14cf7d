/// <summary>
/// The composition root. When it wakes it builds the session's services and registers each, in an order in which every
/// step can resolve what the earlier ones made.
/// </summary>
public sealed partial class ProjectRunner : ConnectableComponent
{
    public const string PlayerTemplate = "Player";

    const string UserId = "u1";
    const int SoundSources = 15;
    const float CongratulationDelay = 2;
    const int SessionsBeforeCampfireArrow = 3;
    const float CampfireArrowDelay = 1;

    /// <summary>The world seed, which prefixes the keys of the world's saves.</summary>
    public required string seed;

    /// <summary>Where a new player appears and a dead one returns. The saved position is relative to it.</summary>
    public required Transform playerSpawnPoint;

    /// <summary>Lets the player use things; a scene can do without.</summary>
    public InteractionsController? interactionsController;

    /// <summary>The scene's characters, whom tasks are handed in to.</summary>
    public List<DialogInteractable> NPCs = [];

    /// <summary>Mailed to a returning player whose onboarding is completed for them.</summary>
    public List<ItemCount> engineResource = [];

    /// <summary>Where the arrow at the screen's edge leads, from the fourth session on.</summary>
    public Transform? campfire;

    GameData gameData = null!;

    static UserInventoryService Inventory => ServiceLocator.Resolve<UserInventoryService>();

    protected override void Wake()
    {
        InitBaseServices();
        ShowLoadingScreen();
        var configs = InitGameConfig();
        var body = InitPlayer();
        InitInventoryAndDrops(body);
        InitGameData(body);
        InitCraftAndUpgradeSystems();
        InitTaskSystem(configs.startingUserData);
        InitUI(body);
        InitInteractions(body);
        InitStartingData(configs.startingUserData);
        InitEquipmentTracking(body);
        InitGameplaySubscriptions(body);
        InitAnalytics();
    }

    protected override void Start()
    {
        CompleteOnboardingIfNeeded();
        connections += OnboardingManager.Instance?.OnOnbordingComplete.Subscribe(Congratulate);
    }

    static T Register<T>(T service)
        where T : class
    {
        ServiceLocator.RegisterSingleton(service);
        return service;
    }

    static void InitBaseServices()
    {
        var ads = new AdService();
        ads.Init();
        Register(ads);
    }

    static void ShowLoadingScreen()
    {
        WindowManager.Instance.Show<LoadingScreen>();
        Tween.Delay(StaticValues.loadingTime, WindowManager.Instance.CloseTop<LoadingScreen>);
    }

    static GameConfigs InitGameConfig()
    {
        var configs = Register(new GameConfigs());
        var audio = new AudioService();
        audio.Init(configs.audioLibrary, SoundSources);
        Register(audio);
        Register(new DayNightService(configs.dayNightConfig));
        return configs;
    }

    PlayerBody InitPlayer() =>
        Register(
            Assets
                .Get<Template>(PlayerTemplate)
                .Instantiate(playerSpawnPoint.Position, Quaternion.Identity)
                .Require<PlayerBody>()
        );

    void InitInventoryAndDrops(PlayerBody body)
    {
        connections += Register(new UserInventoryService(UserId, DropOverflow));
        Register(CreateDropService());

        // The backpack can overflow while it is being loaded, before there is anywhere to put the rest.
        void DropOverflow(List<InventoryItemModel> items) =>
            ServiceLocator.Wait<DropService>(drops => drops.DropItems(items, body.dropPosition, isOutside: true));
    }

    DropService CreateDropService() =>
        new(
            seed,
            onGetTripDistance: () => 0,
            onDrop: (drop, view, _) => view.Transform.LocalPosition = drop.localPosition.ToVector3(),
            toLocal: (position, _) => position
        );

    void InitGameData(PlayerBody body) => connections += gameData = Register(new GameData(body, seed));

    void InitCraftAndUpgradeSystems()
    {
        Register(new CraftingService(seed, Inventory));
        Register(new UpgradeService(Inventory));
    }

    void InitTaskSystem(StartingUserData starting) =>
        starting.startingTasks.ForEach(Register(new TaskService(seed, NPCs)).AddTask);

    void InitUI(PlayerBody body)
    {
        WindowManager.Instance.Show<HUDScreen>(hud => hud.Init(body, gameData, ServiceLocator.Resolve<TaskService>()));
        if (campfire is { } home && gameData.sessionsCount.value >= SessionsBeforeCampfireArrow)
            Tween.Delay(
                CampfireArrowDelay,
                () => WindowManager.Instance.Show<UIArrowPointer>()?.SetTarget(home, null, crown: false, arrow: true)
            );
    }

    void InitInteractions(PlayerBody body) => interactionsController?.Init(body);

    void InitStartingData(StartingUserData starting)
    {
        if (gameData.sessionsCount.value == 0)
            TaskSave.MarkNewcomer();
        if (gameData.sessionsCount.value == 0)
            foreach (var (count, item) in starting.StartingInventory)
                Inventory.backpack.AddItem(InventoryInstance.CreateItem(item, count));

        // In every session, so that recipes added by an update reach those who already play.
        var crafting = ServiceLocator.Resolve<CraftingService>();
        foreach (var recipe in starting.startingCrafts)
            crafting.AddUniqueCraft(recipe);
        gameData.sessionsCount.value++;
    }

    static void InitEquipmentTracking(PlayerBody body) =>
        Inventory.equipped.Slots.SubscribeForEachAndInvoke(
            (slot, _, _) =>
            {
                if (slot.Item?.Config is EquipmentItemConfig equipment)
                    body.Equip(equipment, slot.Item, slot.slotType);
                else
                    body.Unequip(slot.slotType);
            }
        );

    void InitGameplaySubscriptions(PlayerBody body)
    {
        connections += body.health.OnCharacterDeath.Subscribe(() =>
            WindowManager.Instance.Show<DeathScreen>()?.Show(body)
        );
        connections += BuildingPlacer.Instance?.onBuildPlaced.Subscribe(
            ServiceLocator.Resolve<TaskService>().ProgressBuilding
        );
    }

    /// <summary>One who has played before, and has no onboarding under way, is spared it and is sent supplies instead.</summary>
    void CompleteOnboardingIfNeeded()
    {
        if (
            gameData.sessionsCount.value <= 1
            || TaskSave.HasOnboardingSaves()
            || OnboardingManager.Instance is not { } onboarding
        )
            return;
        onboarding.CompleteOnboardingInstantly();
        Scene.Find<TutorialRunner>()?.CompleteInstantly();
        Inventory.mail.AddItems(engineResource.Select(entry => entry.Item.ToModel(entry.Count)));
    }

    void Congratulate()
    {
        Tween.Delay(
            CongratulationDelay,
            () => MessageScreen.Toast(LocalizationManager.Translate("onboarding.completed"))
        );
        gameData.decreaseStatsByTick.value = true;
    }

    static void InitAnalytics()
    {
        Platform.Analytics.Initialize();
        Platform.Analytics.Builds.Clear();
        Platform.Analytics.Builds.Add(Runtime.Version);
    }
}
