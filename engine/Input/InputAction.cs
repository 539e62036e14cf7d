namespace CinderHalt.Engine;

/// <summary>Something the player can ask for by name, and the keys that are bound to it.</summary>
public sealed class InputAction
{
    /// <summary>The key of an action that is a button.</summary>
    public Key key;

    /// <summary>The button counts as pressed for one frame only, however long it is held.</summary>
    public bool pulse;

    /// <summary>The keys of an action that is a direction.</summary>
    public Key up,
        down,
        left,
        right;

    /// <summary>When set, the direction keys give this much a second instead of a unit vector.</summary>
    public float perSecond;

    /// <summary>What each pixel moved by the captured mouse adds to the direction.</summary>
    public Vector2 perPixel;

    /// <summary>What each notch of the wheel adds to the direction.</summary>
    public Vector2 perNotch;

    /// <summary>A disabled action reads as untouched.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>An on-screen control has taken the action over, so no <see cref="InputRelay"/> passes it on.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>The action's key went down this frame.</summary>
    public bool WasTriggered => Enabled && Input.WasPressed(key);

    public InputValue Value =>
        !Enabled ? default
        : key == Key.None ? new(KeyDirection + Input.LookDelta * perPixel + Input.Wheel * perNotch)
        : InputValue.Button(pulse ? Input.WasPressed(key) : Input.IsHeld(key));

    Vector2 KeyDirection =>
        new Vector2(Axis(left, right), Axis(down, up)).Normalized
        * (perSecond > 0 ? perSecond * MathF.Min(Time.RealDelta, Time.MaxDelta) : 1);

    public void Claim() => IsClaimed = true;

    static int Axis(Key negative, Key positive) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
