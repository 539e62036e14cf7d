using Pexa.Mobile.Inputs;

/// <summary>The window that stays open under all others: vitals, menu buttons and the on-screen controls.</summary>
public sealed partial class HUDScreen : WindowBase
{
    const int LowHealth = 20;

    /// <summary>The bars span this many points, whatever the maximum.</summary>
    const float BarSpan = 100;

    /// <summary>Opens the settings.</summary>
    public Button settingsBtn = null!;

    /// <summary>The fills of the bars.</summary>
    public Image healthValue = null!,
        hungryValue = null!,
        thirstValue = null!;

    /// <summary>The numbers on the bars.</summary>
    public Label healthText = null!,
        hungerText = null!,
        thirstText = null!;

    /// <summary>The action button.</summary>
    public InteractiveBtn interactiveButton = null!;

    /// <summary>Shown while health is low.</summary>
    public SceneObject damageView = null!;

    /// <summary>Refill a vital for an advertisement.</summary>
    public Button thirstADBtn = null!,
        hungryADBtn = null!;

    /// <summary>The cross-hair, shown with a firearm in hand.</summary>
    public SceneObject targetCross = null!;

    /// <summary>Switches aiming on and off, and is shown with a firearm in hand.</summary>
    public UIVirtualButton aimBtn = null!;

    /// <summary>The look zone.</summary>
    public UIVirtualTouchZone touchZone = null!;

    PlayerBody? body;

    public void Init(PlayerBody playerBody, GameData gameData, TaskService taskService)
    {
        body = playerBody;
        // Before anything starts, as the saved building parts look for it when they are loaded.
        ServiceLocator.RegisterSingleton(upgradeCosts);
        BindHealth(playerBody.health);
        BindNeed(gameData.hunger, StaticValues.maxHunger, hungerText, hungryValue);
        BindNeed(gameData.thirst, StaticValues.maxThirst, thirstText, thirstValue);
        BindRefill(thirstADBtn, gameData.RecoverThirst);
        BindRefill(hungryADBtn, gameData.RecoverHungry);
        BindAim(playerBody);
        BindTasksAndShop(taskService);

        Get<UICanvasControllerInput>()?.Init(playerBody.mobileInputs);
        Get<MobileDisableAutoSwitchControls>()?.Init(playerBody.playerInput);
        SetCovered(!WindowManager.Instance.IsTopWindow(this));
    }

    public void SetTempInteractiveIcon(Sprite? icon) => interactiveButton.SetTempIcon(icon);

    public void SetTempInteractiveEvent(Action? action) => interactiveButton.SetTempInteractiveEvent(action);

    public override void OnTop() => SetCovered(false);

    public override void OnBottom() => SetCovered(true);

    protected override void Start()
    {
        BindBuilding();
        connections += settingsBtn.Subscribe(() => WindowManager.Instance.Show<SettingsScreen>());
        BindBagButtons();
    }

    static float BarFill(float value, float max) => 1 - (max - value) / BarSpan;

    /// <summary>A window above covers the joystick, so the keys that stand for it rest too.</summary>
    void SetCovered(bool covered)
    {
        if (!body.IsAlive())
            return;
        body.followCamera.LockCameraPosition = covered;
        body.playerInput.Enabled = !covered;
    }

    void BindHealth(Health health)
    {
        connections += health.CurrentHP.SubscribeAndInvoke(points =>
        {
            damageView.SetActive(points <= LowHealth);
            healthValue.FillAmount = BarFill(points, health.MaxHealthPoints);
            healthText.Text = points.ToString("0");
        });
        connections += health.CurrentHP.Buffer(
            (before, after) =>
            {
                if (after < before)
                    WindowManager.Instance.Show<DamageScreen>();
            }
        );
    }

    void BindNeed(IReadOnlyReactive<float> need, float max, Label text, Image bar)
    {
        connections += text.ShowNeed(need, max);
        connections += need.SubscribeAndInvoke(value => bar.FillAmount = BarFill(value, max));
    }

    void BindRefill(Button button, Action refill)
    {
        var ads = ServiceLocator.Resolve<AdService>();
        connections += button.SetActive(ads.OnRewardReady);
        connections += button.Subscribe(() => ads.ShowRewardedAd(refill));
    }

    void BindAim(PlayerBody player)
    {
        connections += player.IsAimState.Subscribe(touchZone.SetAim);
        connections += player.currentInHand.SubscribeAndInvoke(item =>
        {
            if (item is null)
                player.IsAimState.SetValue(false);
            aimBtn.SetActive(item is WeaponItemConfig);
            targetCross.SetActive(item is WeaponItemConfig);
        });
        connections += aimBtn.buttonStateOutputEvent.Subscribe(pressed =>
        {
            if (pressed)
                player.IsAimState.SetValue(!player.IsAimState.Value);
        });
    }
}
