/// <summary>The movement stick. Flicking it far straight up and letting go locks it there until it is pressed again.</summary>
public sealed class UIVirtualJoystick : UiComponent, IPressTarget, IDragTarget
{
    /// <summary>Full deflection lies this many times into the stick's area, so 0.4 widths from its centre.</summary>
    const float DeflectionsPerWidth = 2.5f;
    const float SignPulseScale = 1.3f;
    const float SignPulseSeconds = 0.3f;

    /// <summary>The stick's area; the pointer is measured from its centre.</summary>
    public UiRect containerRect = null!;

    /// <summary>The knob.</summary>
    public UiRect? handleRect;

    /// <summary>Drawn pointing right; turned towards the knob, and the clearer the further that is out.</summary>
    public Image? focusHighlight;

    /// <summary>How far the knob travels at full deflection.</summary>
    public float joystickRange = 50;

    /// <summary>A factor on the output.</summary>
    public float magnitudeMultiplier = 1;

    /// <summary>Negates that axis of the output.</summary>
    public bool invertXOutputValue,
        invertYOutputValue;

    /// <summary>The sign that offers and shows the run lock.</summary>
    public Image? runLockIndicator;

    /// <summary>The sign's two pictures.</summary>
    public Sprite? lockedSprite,
        unlockedSprite;

    /// <summary>How many full deflections a drag must reach for the run lock.</summary>
    public float runLockThreshold = 1.2f;

    /// <summary>How many degrees from straight up a drag may be for the run lock.</summary>
    public float runLockAngle = 15;

    /// <summary>The keys that move the player too; using them ends the run lock.</summary>
    public InputAction? moveKeys;

    /// <summary>Raised with the output; y is forward.</summary>
    public readonly EventList<Vector2> joystickOutputEvent = new();

    float rawMagnitudeCache;
    float angleCache;

    public Vector2 lastDirection { get; private set; }

    public bool isRunLocked { get; private set; }

    Vector2 AxisSigns => new(invertXOutputValue ? -1 : 1, invertYOutputValue ? -1 : 1);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isRunLocked)
        {
            isRunLocked = false;
            ResetJoystick();
        }
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var raw = containerRect.ScreenToLocal(pointer.Position) / containerRect.Size * DeflectionsPerWidth;
        rawMagnitudeCache = raw.Length();
        angleCache = new Vector3(raw, 0).AngleTo(Vector3.Up);

        var deflection = isRunLocked ? Vector2.UnitY : raw.ClampLength(1);
        var isUp = angleCache <= runLockAngle;
        var isCandidate = isUp && rawMagnitudeCache >= runLockThreshold;
        ShowRunLock(isRunLocked || isCandidate || isUp && rawMagnitudeCache >= 1, isCandidate);
        ShowDeflection(deflection);
        Output(isRunLocked ? deflection : deflection * AxisSigns);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isRunLocked && rawMagnitudeCache >= runLockThreshold && angleCache < runLockAngle)
            ActivateRunLock();
        else
            ResetJoystick();
    }

    public void UpdateHandleRectPosition(Vector2 newPosition) => handleRect?.AnchoredPosition = newPosition;

    protected override void Start() => ShowAtRest();

    // The keys have already told the hub where to go, so nothing is output.
    protected override void Update()
    {
        if (!isRunLocked || moveKeys is not { Value.IsPressed: true })
            return;
        isRunLocked = false;
        ShowAtRest();
    }

    void ActivateRunLock()
    {
        isRunLocked = true;
        ShowRunLock(true);
        UpdateHandleRectPosition(Vector2.Zero);
        Output(Vector2.UnitY);
    }

    void ResetJoystick()
    {
        Output(Vector2.Zero);
        ShowAtRest();
    }

    void Output(Vector2 direction) => joystickOutputEvent.Invoke(lastDirection = direction * magnitudeMultiplier);

    void ShowAtRest()
    {
        ShowRunLock(false);
        ShowDeflection(Vector2.Zero);
    }

    void ShowDeflection(Vector2 deflection)
    {
        if (handleRect is null)
            return;
        UpdateHandleRectPosition(deflection * joystickRange);
        focusHighlight?.Transform.LocalRotation = Rotation.Euler(
            0,
            0,
            MathF.Atan2(deflection.Y, deflection.X) * Maths.RadToDeg
        );
        focusHighlight?.Alpha = deflection.Length();
    }

    void ShowRunLock(bool shown, bool isCandidate = false)
    {
        if (runLockIndicator is not { } sign)
            return;
        sign.SetActive(shown);
        (sign.Sprite, sign.Color) =
            isRunLocked || isCandidate ? (lockedSprite, Color.Green) : (unlockedSprite, Color.White);
        if (!shown)
            return;

        // From rest each time, or a pulse cut short would leave the sign larger for good.
        Tween.KillAll(sign.Transform);
        sign.Transform.LocalScale = Vector3.One;
        sign.Transform.TweenScale(new(SignPulseScale), SignPulseSeconds).Eased(Ease.Linear).Looped(2, yoyo: true);
    }
}
