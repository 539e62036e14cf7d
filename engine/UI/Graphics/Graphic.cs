namespace CinderHalt.Engine;

/// <summary>Something drawn in a UI rectangle. Switching the component off hides it.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the clip areas above it cut it.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>Stops the pointer although it does nothing with it, as the back of a window must.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Paint(UiBrush brush);
}
