namespace CinderHalt.Engine;

/// <summary>What an object inherits from those above it when it is drawn.</summary>
readonly record struct UiLook(Rect Clip, float Alpha = 1, float Light = 0, bool Locked = false)
{
    const float LockedAlpha = 0.55f;
    const float LockedGreying = 0.75f;

    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public static UiLook Screen => new(Rect.FromCorners(Vector2.Zero, Runtime.ScreenSize));

    /// <summary>The look of a child, with its own group and control taken in.</summary>
    public UiLook For(UiRect rect)
    {
        var look = rect.TryGet(out UiGroup? group) ? this with { Alpha = Alpha * group.Alpha } : this;
        return rect.TryGet(out Control? control)
            ? look with
            {
                Light = control.Light,
                Locked = Locked || !control.Interactable,
            }
            : look;
    }

    /// <summary>The look that an object hands down to its children.</summary>
    public UiLook Inside(UiRect rect) =>
        rect.Get<ClipArea>() is null ? this : this with { Clip = Clip.Intersect(OnPixels(rect.ScreenBounds)) };

    /// <summary>A colour as it is drawn, with its alpha multiplied in.</summary>
    public Vector4 Apply(Color color)
    {
        var rgb = Vector3.Lerp(new(color.R, color.G, color.B), new(Light > 0 ? 1 : 0), MathF.Abs(Light));
        if (Locked)
            rgb = Vector3.Lerp(rgb, new(Vector3.Dot(rgb, Luminance)), LockedGreying);
        return new Vector4(Vector3.Min(rgb, Vector3.One), 1)
            * Maths.Clamp01(color.A * Alpha * (Locked ? LockedAlpha : 1));
    }

    // Rounded outwards, so that content which is snapped to pixels never loses its edge.
    static Rect OnPixels(Rect area) =>
        Rect.FromCorners(
            Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity)
        );
}
