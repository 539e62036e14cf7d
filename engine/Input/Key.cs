namespace CinderHalt.Engine;

/// <summary>A key or mouse button. Letters stand for their place on a US keyboard, whatever the layout.</summary>
public enum Key
{
    None,
    LeftButton,
    RightButton,
    Space,
    Escape,
    Enter,
    Tab,
    Shift,
    Up,
    Down,
    Left,
    Right,
    One,
    Two,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

/// <summary>How keys are shown to the player.</summary>
public static class KeyCaptions
{
    extension(Key key)
    {
        /// <summary>What is printed on the key.</summary>
        public string Caption =>
            key switch
            {
                Key.None => "",
                Key.Escape => "Esc",
                Key.One => "1",
                Key.Two => "2",
                _ => key.ToString(),
            };
    }
}
