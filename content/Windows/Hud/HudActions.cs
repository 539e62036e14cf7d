using Pexa.Mobile.Inputs;

namespace CinderHalt.Content;

/// <summary>The right thumb's side: the action button with the moves around it, and the cross-hair.</summary>
static class HudActions
{
    public const float SmallSize = 52;

    const float MediumSize = 64;
    const float ActionSize = 104;
    const float RollCooldown = 0.8f;

    // The action button's centre, from the lower right corner.
    static readonly Vector2 hub = new(-96, 92);

    static readonly Sprite crossHair = IconSketch.ToSprite(
        "Cross-hair",
        s => Cross(Cross(s.Paint(Color.Black with { A = 0.55f }), 2.6f).Paint(Color.White), 1.3f)
    );

    public static void AddTo(HudLayout hud)
    {
        var (screen, controls) = (hud.Screen, hud.Controls);
        screen.interactiveButton = ActionButton(controls);
        screen.aimBtn = Held(Icons.Aim, SmallSize);
        screen.targetCross = Ui.Picture(crossHair, 32).Named("Cross-hair").SceneObject;
        screen.Holding(
            screen.targetCross,
            Place(screen.interactiveButton, "Attack", "hud.action", distance: 0, bearing: 0),
            Place(JumpButton(controls), "Jump", "hud.jump", 104, -98),
            Place(RollButton(controls), "Roll", "hud.roll", 104, -52),
            Place(screen.aimBtn, "Aim", "hud.aim", 104, 30),
            Place(Held(Icons.Crouch, SmallSize, controls.VirtualCrouchInput), "Crouch", "hud.crouch", 104, -11),
            Place(Pulsed(Icons.Crawl, controls.VirtuaCrawlInput), "Crawl", "hud.crawl", 178, -97),
            Place(Pulsed(Icons.Push, controls.VirtuaInteractInput), "Interact", "hud.grab", 178, -72),
            Place(Held(Icons.LetGo, SmallSize, OnPress(controls.VirtualDropInput)), "Drop", "hud.letGo", 178, -47)
        );
    }

    public static UIVirtualButton Held(Sprite icon, float size, Action<bool>? onState = null)
    {
        var button = Disc(icon, size).SceneObject.Add<UIVirtualButton>();
        if (onState is not null)
            button.buttonStateOutputEvent.Wire(onState);
        return button;
    }

    /// <summary>Puts a control at a bearing from the action button, in degrees clockwise from straight up.</summary>
    static Component Place(Component control, string action, string tipKey, float distance, float bearing)
    {
        var (sin, cos) = MathF.SinCos(bearing * Maths.DegToRad);
        var centre = hub + new Vector2(sin, cos) * distance;
        control.Pinned(Anchor.BottomRight, centre.X, centre.Y).Require<UiRect>().Pivot = Anchor.Center;
        return control.WithAction(action).WithTip(tipKey);
    }

    static InteractiveBtn ActionButton(UICanvasControllerInput controls)
    {
        var disc = Ui.HudDisc(Icons.Fist, ActionSize).Named("Action").Carrying(new Button());
        var face = disc.Require<Panel>();
        (face.BorderColor, face.BorderWidth) = (Theme.Accent, 3);

        var button = new InteractiveBtn
        {
            mainIcon = disc.Transform.Children[0].Require<Image>().Sized(64).Tinted(Color.White),
            tempIcon = Ui.Picture(null, 64),
        };
        button.baseButtonEvent.Wire(() => controls.VirtualCombatInput(button));
        button.buttonStateOutputEvent.Wire(controls.VirtualShootingInput);
        return disc.SceneObject.Add(button).Holding(button.tempIcon);
    }

    static UIVirtualButton JumpButton(UICanvasControllerInput controls) =>
        Held(Icons.Jump, MediumSize, OnPress(controls.VirtualJumpInput));

    static Button RollButton(UICanvasControllerInput controls)
    {
        var dial = Ui.Box(Theme.Accent with { A = 0.45f }, Panel.Round).Named("Cooldown").Covering();
        dial.FillMode = FillMode.Radial;
        var button = Ui.HudDisc(Icons.Roll, SmallSize).Holding(dial).SceneObject.Add<Button>();
        button.Clicked.Wire(controls.VirtuaRollInput);
        return button.Carrying(new UIVirtualCooldownButton { cooldownImage = dial, cooldownTime = RollCooldown });
    }

    static UIVirtualPulseButton Pulsed(Sprite icon, Action<bool> onState)
    {
        var button = Disc(icon, SmallSize).SceneObject.Add<UIVirtualPulseButton>();
        button.buttonStateOutputEvent.Wire(onState);
        return button;
    }

    /// <summary>Answers the pointer like a button, but without a click: moving has sounds of its own.</summary>
    static UiRect Disc(Sprite icon, float size) => Ui.HudDisc(icon, size).Carrying(new Control());

    static Action<bool> OnPress(Action action) =>
        pressed =>
        {
            if (pressed)
                action();
        };

    static IconSketch Cross(IconSketch s, float width) =>
        s.Circle(12, 12, width * 0.7f).Around(4, tick => tick.Line(width, (12, 2.5f), (12, 7)));
}
