/// <summary>The HUD's action button: it attacks with what is in hand, unless it has been lent to a targeted interactable.</summary>
public sealed class InteractiveBtn : ConnectableComponent, IPressTarget
{
    /// <summary>Shows the equipped weapon, or else the sprite that it starts with.</summary>
    public Image mainIcon = null!;

    /// <summary>Shows the icon of the targeted interactable.</summary>
    public Image tempIcon = null!;

    /// <summary>Raised by a click while the button is not lent.</summary>
    public readonly EventList baseButtonEvent = new();

    /// <summary>Raised on press and release with the pressed state, and whether the button was lent when pressed.</summary>
    public readonly EventList<bool, bool> buttonStateOutputEvent = new();

    Sprite? defaultIcon;
    Button? button;
    Action? tempAction;
    bool wasTempWhenPressed;

    public bool IsTempEvent => tempAction is not null;

    /// <summary>Null brings the main icon back.</summary>
    public void SetTempIcon(Sprite? sprite)
    {
        if (button is null)
            return;
        tempIcon.Sprite = sprite;
        (tempIcon.Enabled, mainIcon.Enabled) = (sprite is not null, sprite is null);
    }

    /// <summary>Null brings the attack back.</summary>
    public void SetTempInteractiveEvent(Action? action)
    {
        if (button is not null)
            tempAction = action;
    }

    public void OnPointerDown(PointerEvent pointer) =>
        buttonStateOutputEvent.Invoke(true, wasTempWhenPressed = IsTempEvent);

    // A release goes the way of its press, or a target coming into view would leave the trigger held.
    public void OnPointerUp(PointerEvent pointer) => buttonStateOutputEvent.Invoke(false, wasTempWhenPressed);

    protected override void Start()
    {
        defaultIcon = mainIcon.Sprite;
        button = Require<Button>();
        connections += button.Subscribe(Act);

        var inventory = ServiceLocator.Resolve<UserInventoryService>();
        connections += inventory.equipped.Slots.SubscribeAndInvoke(_ =>
            mainIcon.Sprite = inventory.GetEquip(SlotType.Weapon)?.icon ?? defaultIcon
        );
    }

    void Act()
    {
        if (tempAction is null)
            baseButtonEvent.Invoke();
        else
            tempAction();
    }
}
