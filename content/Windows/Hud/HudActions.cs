/*
 * Lays out the round buttons by the lower right corner of the screen and wires them to the virtual
 * controls. AddTo first fills the screen's action button, aim button and cross-hair, then hands
 * each button to its local Place, which pins it, binds its key and prepares its tip. The factories
 * differ in what they pass on: Held forwards the button's whole state, OnPress narrows that to the
 * press, and Pulsed and RollButton build on other button components.
 */
using Pexa.Mobile.Inputs;

namespace CinderHalt.Content;

/// <summary>The right thumb's side: the action button with the moves around it, and the cross-hair.</summary>
static class HudActions
{
    /// <summary>
    /// The building controls and the sprint button take this size too, so a change here resizes
    /// them as well.
    /// </summary>
    public const float SmallSize = 52;

    const float TinySize = 44;
    const float MediumSize = 64;
    const float ActionSize = 104;
    const float RollCooldown = 0.8f;

    /// <summary>
    /// The cross is drawn twice, dark and then white, to stand out on any background: strokes 3 and
    /// 1.6 wide leave a dark rim of 0.7 on either side.
    /// </summary>
    static readonly Sprite crossHair = IconSketch.ToSprite(
        "Cross-hair",
        s => Cross(Cross(s.Paint(Color.Black with { A = 0.8f }), 3).Paint(Color.White), 1.6f)
    );

    public static void AddTo(HudLayout hud)
    {
        var (screen, controls) = (hud.Screen, hud.Controls);
        screen.interactiveButton = ActionButton(controls);
        screen.aimBtn = Held(Icons.Aim, SmallSize);
        screen.targetCross = Ui.Picture(crossHair, 42).Named("Cross-hair").SceneObject;
        screen.Holding(screen.targetCross);

        List<UiRect> tips = [];
        Place(screen.interactiveButton, "Attack", "hud.action", 82, 86);
        Place(JumpButton(controls), "Jump", "hud.jump", 184, 66);
        Place(Held(Icons.Crouch, SmallSize, controls.VirtualCrouchInput), "Crouch", "hud.crouch", 256, 60);
        Place(Pulsed(Icons.Crawl, SmallSize, controls.VirtuaCrawlInput), "Crawl", "hud.crawl", 320, 60);
        Place(RollButton(controls), "Roll", "hud.roll", 166, 146);
        Place(screen.aimBtn, "Aim", "hud.aim", 110, 188);
        Place(Held(Icons.LetGo, TinySize, OnPress(controls.VirtualDropInput)), "Drop", "hud.letGo", 46, 180);
        Place(Pulsed(Icons.Push, TinySize, controls.VirtuaInteractInput), "Interact", "hud.grab", 46, 242);

        // The tips come last, so that they lie over the neighbouring buttons.
        screen.Holding(tips);

        // By its centre, from the lower right corner.
        void Place(Component control, string action, string tipKey, float left, float up)
        {
            // Moving the pivot to the centre makes left and up measure to the middle of the disc,
            // whatever its size. For Attack, 104 wide, the radius is 52, so the tip goes to (52 -
            // 82, 86 + 52 + 4) = (-30, 142): level with the disc's right edge and 4 above its top.
            var rect = control.Pinned(Anchor.BottomRight, -left, up).Require<UiRect>();
            rect.Pivot = Anchor.Center;
            var radius = rect.SizeDelta.X / 2;
            tips.Add(HudModifiers.Tip(tipKey).Pinned(Anchor.BottomRight, radius - left, up + radius + 4));
            screen.Holding(control.WithAction(action).Carrying(new HoverTip(tips[^1].SceneObject)));
        }
    }

    public static UIVirtualButton Held(Sprite icon, float size, Action<bool>? onState = null)
    {
        var button = Disc(icon, size).SceneObject.Add<UIVirtualButton>();
        if (onState is not null)
            button.buttonStateOutputEvent.Wire(onState);
        return button;
    }

    static InteractiveBtn ActionButton(UICanvasControllerInput controls)
    {
        var disc = Ui.HudDisc(Icons.Fist, ActionSize).Named("Action").Carrying(new Button());
        var face = disc.Require<Panel>();
        (face.BorderColor, face.BorderWidth) = (Theme.Accent, 3);

        // The icon is the disc's first child, so this lookup depends on how the disc is put
        // together. The combat event hands over the button itself, which is why it is wired
        // through a lambda once the button exists.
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
        // One dial serves twice: it covers the disc as a child, and the cooldown component gets it
        // as its image.
        var dial = Ui.Box(Theme.Accent with { A = 0.45f }, Panel.Round).Named("Cooldown").Covering();
        dial.FillMode = FillMode.Radial;
        var button = Ui.HudDisc(Icons.Roll, SmallSize).Holding(dial).SceneObject.Add<Button>();
        button.Clicked.Wire(controls.VirtuaRollInput);
        return button.Carrying(new UIVirtualCooldownButton { cooldownImage = dial, cooldownTime = RollCooldown });
    }

    static UIVirtualPulseButton Pulsed(Sprite icon, float size, Action<bool> onState)
    {
        var button = Disc(icon, size).SceneObject.Add<UIVirtualPulseButton>();
        button.buttonStateOutputEvent.Wire(onState);
        return button;
    }

    /// <summary>Answers the pointer like a button, but without a click: moving has sounds of its own.</summary>
    static UiRect Disc(Sprite icon, float size) => Ui.HudDisc(icon, size).Carrying(new Control());

    /// <summary>
    /// Turns a plain command into a handler for a button's state: true runs the command once, and
    /// false, the release, does nothing.
    /// </summary>
    static Action<bool> OnPress(Action action) =>
        pressed =>
        {
            if (pressed)
                action();
        };

    static IconSketch Cross(IconSketch s, float width) =>
        s.Circle(12, 12, width * 0.7f).Around(4, tick => tick.Line(width, (12, 2.5f), (12, 7)));
}
