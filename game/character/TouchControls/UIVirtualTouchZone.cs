/// <summary>Turns the view: by a finger that came down inside the zone or, while there is none, by mouse and keys.</summary>
public sealed class UIVirtualTouchZone : ConnectableComponent
{
    const int NoFinger = -1;
    const float AimSlowdown = 3;
    const float LookPerInch = 100;

    /// <summary>A window does not know the density of its screen, so it is taken to be this.</summary>
    const float DotsPerInch = 160;

    /// <summary>Where a finger must come down to be followed.</summary>
    public UiRect containerRect = null!;

    /// <summary>Negates that axis of a finger's output.</summary>
    public bool invertXOutputValue,
        invertYOutputValue;

    /// <summary>The mouse and keys that look around. They pass through here to share the sensitivity.</summary>
    public InputAction? lookKeys;

    /// <summary>Raised every frame with how far to turn, zero at rest.</summary>
    public readonly EventList<Vector2> touchZoneOutputEvent = new();

    int activeFingerId = NoFinger;
    Vector2 lastTouchPosition;
    GameData? data;

    public float currentSensitivity { get; private set; } = 1;

    public void SetAim(bool isAim) => currentSensitivity = (data?.sensativity.Value ?? 1) / (isAim ? AimSlowdown : 1);

    /// <summary>
    /// Turns the view by the mouse while its first button is held, as <see cref="Update"/> does by a finger. Nothing
    /// calls it, since that button is already the one finger that there is.
    /// </summary>
    public void MouseLook()
    {
        if (Input.WasPressed(Key.LeftButton))
            lastTouchPosition = Input.PointerPosition;
        else if (Input.IsHeld(Key.LeftButton))
            touchZoneOutputEvent.Invoke(MoveTo(Input.PointerPosition) * currentSensitivity);
        else if (Input.WasReleased(Key.LeftButton))
            touchZoneOutputEvent.Invoke(Vector2.Zero);
    }

    protected override void Start()
    {
        data = ServiceLocator.Resolve<GameData>();
        connections += data?.sensativity.SubscribeAndInvoke(_ => SetAim(false));
    }

    protected override void Update()
    {
        if (activeFingerId == NoFinger)
            TakeNewFinger();
        var look = activeFingerId == NoFinger ? lookKeys?.Value.Vector ?? Vector2.Zero : FollowFinger();
        touchZoneOutputEvent.Invoke(look * currentSensitivity);
    }

    void TakeNewFinger()
    {
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && containerRect.Contains(touch.Position))
            {
                (activeFingerId, lastTouchPosition) = (touch.FingerId, touch.Position);
                return;
            }
    }

    Vector2 FollowFinger()
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == activeFingerId && touch.Phase != TouchPhase.Ended)
                return MoveTo(touch.Position);
        activeFingerId = NoFinger;
        return Vector2.Zero;
    }

    Vector2 MoveTo(Vector2 position)
    {
        var inches = (position - lastTouchPosition) / DotsPerInch;
        lastTouchPosition = position;
        return inches * LookPerInch * new Vector2(invertXOutputValue ? -1 : 1, invertYOutputValue ? -1 : 1);
    }
}
