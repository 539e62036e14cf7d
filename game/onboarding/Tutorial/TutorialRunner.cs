/// <summary>
/// The hand-written tutorial, which goes in step with the onboarding. It reveals the HUD's buttons as its keys complete,
/// marks what to press, and gives what the next key needs.
/// </summary>
public sealed partial class TutorialRunner : ConnectableComponent
{
    /// <summary>The pick-ups that come first, in order.</summary>
    public List<InteractableObject> resources = [];

    /// <summary>What is crafted and then equipped.</summary>
    public CraftConfig tutorialCraft = null!;

    /// <summary>Given after the last pick-up.</summary>
    public ItemCount resourcesForCraft = null!,
        resourcesForCraft2 = null!;

    /// <summary>Given with the equipment key.</summary>
    public ItemCount itemsForBuilding = null!;

    /// <summary>Given with the build key.</summary>
    public ItemCount fuelRes = null!;

    /// <summary>Hidden until the build key is complete.</summary>
    public InteractableObject engineView = null!;

    /// <summary>The offer that is claimed last.</summary>
    public LocalProductData targetProduct = null!;

    /// <summary>The part that is built; it must not be on the building window's first tab.</summary>
    public BuildingPart part = null!;

    /// <summary>Ends every key, so a new one starts the tutorial over.</summary>
    public string tutorialVersion = "2";

    /// <summary>The current step's subscriptions.</summary>
    Connections tutorialConnections = new();

    PlayerBody body = null!;
    UserInventoryService userInventory = null!;
    HUDScreen HUD = null!;

    public string resTrig => "Resource1Trigger" + tutorialVersion;
    public string craftTrig => "Crafting1Trigger" + tutorialVersion;
    public string equipTrig => "Equip1Trigger" + tutorialVersion;
    public string buildTrig => "Build1Trigger" + tutorialVersion;
    public string engineTrig => "EngineTrigger" + tutorialVersion;
    public string runTrainTrig => "RunTrainTrigger" + tutorialVersion;
    public string shopTrig => "ShopTrigger" + tutorialVersion;

    public static IReadOnlyReactive<bool> IsKeyCompleted(string key) =>
        TutorialData.usedKeys.Func(keys => keys.Contains(key));

    /// <summary>Completes every open key at once, so that no step runs and nothing is given.</summary>
    public void CompleteInstantly() =>
        TutorialData.usedKeys.AddRange([
            .. new[] { resTrig, craftTrig, equipTrig, buildTrig, engineTrig, runTrainTrig, shopTrig }.Where(
                TutorialData.IsKeyEnable
            ),
        ]);

    protected override void Start()
    {
        TutorialData.Init();
        body = ServiceLocator.Resolve<PlayerBody>();
        userInventory = ServiceLocator.Resolve<UserInventoryService>();
        HUD = WindowManager.Instance.GetOpenedWindow<HUDScreen>()!;
        BindGates();
        connections += TutorialData.usedKeys.SubscribeAndInvoke(_ => ChooseStep());
    }

    protected override void OnDestroyed()
    {
        tutorialConnections.DisconnectAll();
        base.OnDestroyed();
    }

    void BindGates()
    {
        connections += HUD.craftingBtn.SetActive(IsKeyCompleted(resTrig));
        connections += HUD.buildingBtn.SetActive(IsKeyCompleted(equipTrig));
        connections += engineView.SetActive(IsKeyCompleted(buildTrig));
        connections += HUD.shopBtn.SetActive(IsKeyCompleted(runTrainTrig));
        connections += HUD.taskBtn.SetActive(IsKeyCompleted(runTrainTrig));

        // A full backpack brings its button out early, as there is no other way to make room for the axe.
        var wasFull = false;
        connections += IsKeyCompleted(craftTrig)
            .SubscribeAndInvoke(
                userInventory.backpack.Slots,
                (isCrafted, slots) =>
                {
                    wasFull |= slots.All(slot => slot.Item is not null);
                    HUD.equipmentBtn.SetActive(isCrafted || wasFull);
                }
            );
    }

    void ChooseStep()
    {
        tutorialConnections.DisconnectAll();
        if (TutorialData.IsKeyEnable(resTrig))
            GoToResources(0);
        else if (TutorialData.IsKeyEnable(craftTrig))
            GoToCrafting();
        else if (TutorialData.IsKeyEnable(equipTrig))
            GoToEquip();
        else if (TutorialData.IsKeyEnable(buildTrig))
            GoToBuilding();
        else if (TutorialData.IsKeyEnable(engineTrig))
            GoToEngine();
        else if (TutorialData.IsKeyEnable(shopTrig))
            GoToShop();
    }

    /// <summary>Completes a key and pays for it, once however many of its signs come together.</summary>
    void Complete(string key, params ItemCount[] grants)
    {
        if (!TutorialData.IsKeyEnable(key))
            return;
        tutorialConnections.DisconnectAll();
        foreach (var (count, item) in grants)
            userInventory.TryAddToBackPack([item.ToModel(count)]);
        TutorialData.Complete(key);
    }

    /// <summary>Acts as soon as something holds, be it now or after a change during the current step.</summary>
    void When<T>(IReadOnlyReactive<T> source, Func<T, bool> holds, Action action)
    {
        void Check(T value)
        {
            if (holds(value))
                action();
        }

        tutorialConnections += source.Subscribe(Check);
        Check(source.Value);
    }

    /// <summary>Lights a marker until the current step ends.</summary>
    void Mark(SceneEntity marker)
    {
        marker.SceneObject.SetActive(true);
        tutorialConnections.Add(() => marker.SceneObject.SetActive(false));
    }

    /// <summary>Lights a marker on a view that its window will reuse for something else, until that window closes.</summary>
    static void MarkIn(WindowBase window, SceneEntity marker)
    {
        marker.SceneObject.SetActive(true);
        window.connections.Add(() => marker.SceneObject.SetActive(false));
    }

    void OnShown<T>(Action<T> guide)
        where T : WindowBase => tutorialConnections += WindowManager.Instance.WaitWindow(guide);
}
