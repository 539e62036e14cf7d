/*
 * Builds the controls for moving, sprinting and looking, each wired to its own input on the HUD's
 * virtual controls. AddTo pins the joystick and the sprint button to the lower left corner and
 * stores the look zone on the screen, where HudOnboarding later finds it. The three share the
 * measures at the top: the stick's size and margin decide where the look zone starts, and the
 * sprint button is placed from that edge.
 */
namespace CinderHalt.Content;

/// <summary>The left thumb's side, the joystick and the sprint button, and the look zone over the rest of the screen.</summary>
static class HudSteering
{
    const float StickSize = 148;
    const float StickMargin = 36;

    /// <summary>The look zone begins right of the joystick, or steering would turn the view as well.</summary>
    const float LookZoneLeft = StickMargin + StickSize + Theme.SmallGap;

    /// <summary>
    /// An arc of 70 degrees around 90, which points right. Its outer edge is at 11.5 + 0.4 = 11.9,
    /// just inside the 12 that the picture allows.
    /// </summary>
    static readonly Sprite highlight = IconSketch.ToSprite("Highlight", s => s.Arc(12, 12, 11.5f, 0.8f, 55, 125));

    /// <summary>
    /// The look zone comes first because the sprint button stands inside it and has to lie on top.
    /// The action buttons, which HudWindow adds later, lie over it for the same reason.
    /// </summary>
    public static void AddTo(HudLayout hud) =>
        hud.Screen.Holding(
            hud.Screen.touchZone = LookZone(hud),
            Joystick(hud).Pinned(Anchor.BottomLeft, StickMargin, StickMargin),
            Sprint(hud).Pinned(Anchor.BottomLeft, LookZoneLeft + Theme.Gap, StickMargin)
        );

    static UIVirtualTouchZone LookZone(HudLayout hud)
    {
        var look = InputBindings.Get("Look");
        // On an area that covers its parent, a negative width takes that much away. With the pivot
        // on the right, the whole cut of 36 + 148 + the small gap falls on the left, over the
        // joystick.
        var area = Ui.Stack().Named("Look zone").Covering().Wide(-LookZoneLeft).Carrying(new ActionClaim(look));
        area.Pivot = Anchor.Right;

        var zone = new UIVirtualTouchZone
        {
            containerRect = area,
            invertYOutputValue = true,
            lookKeys = look,
        };
        zone.touchZoneOutputEvent.Wire(hud.Controls.VirtualLookInput);
        return area.SceneObject.Add(zone);
    }

    static UIVirtualJoystick Joystick(HudLayout hud)
    {
        var move = InputBindings.Get("Move");
        var pad = Ui.Part("Joystick", Disc(Theme.Plate with { A = 0.4f })).Sized(StickSize);
        var stick = new UIVirtualJoystick
        {
            containerRect = pad.Rect,
            handleRect = Ui.Part("Knob", Disc(Theme.Text with { A = 0.88f })).Sized(58).Rect,
            focusHighlight = Ui.Icon(highlight, StickSize + 4).Tinted(Theme.Accent),
            joystickRange = 46,
            runLockIndicator = Ui.Icon(Icons.Unlocked, 32).Named("Run lock").Pinned(Anchor.Top, 0, 48),
            lockedSprite = Icons.Lock,
            unlockedSprite = Icons.Unlocked,
            moveKeys = move,
        };
        stick.joystickOutputEvent.Wire(hud.Controls.VirtualMoveInput);
        // Later children lie over earlier ones, so the knob covers the highlight and the lock sign
        // comes on top. The key badges sit 12 inside the pad's rim, while the lock sign is pinned
        // 48 above its top.
        return pad
            .SceneObject.Add(stick)
            .Holding(
                Ui.KeyBadge(move.up).Pinned(Anchor.Top, 0, -12),
                Ui.KeyBadge(move.down).Pinned(Anchor.Bottom, 0, 12),
                Ui.KeyBadge(move.left).Pinned(Anchor.Left, 12),
                Ui.KeyBadge(move.right).Pinned(Anchor.Right, -12),
                stick.focusHighlight,
                stick.handleRect,
                stick.runLockIndicator
            );
    }

    // The key is not routed through this button: the button runs straight ahead, while the key hurries in any direction.
    static UIVirtualButton Sprint(HudLayout hud) =>
        HudActions
            .Held(Icons.Sprint, HudActions.SmallSize, hud.Controls.VirtualSprintInput)
            .WithKeyBadge(InputBindings.Get("Sprint").key)
            .WithTip("hud.sprint", Anchor.Bottom, 0, HudActions.SmallSize + 6);

    static Panel Disc(Color color) =>
        new()
        {
            Color = color,
            Shading = 0.8f,
            Radius = Panel.Round,
            BorderColor = Theme.Text with { A = 0.3f },
            BorderWidth = 1.5f,
        };
}
