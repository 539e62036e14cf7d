namespace CinderHalt.Engine;

/// <summary>
/// The root of a UI. It covers the screen and is scaled so that at least <see cref="ReferenceSize"/> units fit; the world
/// position of everything on it is its place on the screen, in pixels.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Canvases with higher values lie above those with lower ones.</summary>
    public int Order { get; init; }

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Vector2.Max(Runtime.ScreenSize, Vector2.One) / ReferenceSize;
            return MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected override void OnEnabled() => UiSystem.Add(this);

    protected override void OnDisabled() => UiSystem.Remove(this);

    internal void Arrange()
    {
        Transform.LocalScale = new(ScaleFactor);
        Rect.Place(Runtime.ScreenSize / 2, Runtime.ScreenSize / ScaleFactor);
    }
}
