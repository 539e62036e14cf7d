namespace CinderHalt.Engine;

/// <summary>The value of an <see cref="InputAction"/>: a direction, or a button along x.</summary>
public readonly record struct InputValue(Vector2 Vector)
{
    public bool IsPressed => Vector != Vector2.Zero;

    public static InputValue Button(bool pressed) => new(pressed ? Vector2.UnitX : Vector2.Zero);
}
