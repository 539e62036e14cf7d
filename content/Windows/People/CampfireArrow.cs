/*
 * Builds the screen with the pin that points home, and the template for a marker in the world. The
 * pin turns while its flame stays upright, and a FadeNearTarget component controls its alpha
 * through the UiGroup they share.
 */
namespace CinderHalt.Content;

/// <summary>The pin with a flame on it that shows a seasoned player the way home.</summary>
static class CampfireArrow
{
    const float Size = 84;

    /// <summary>Keeps the pin clear of the HUD, which lies over it along every edge.</summary>
    static readonly Vector2 Inset = new(290, 116);

    /// <summary>
    /// Has its colours painted in, unlike the white icons. The dark disc of 4.9 over the accent
    /// disc of 5.7 leaves a rim of 0.8.
    /// </summary>
    static readonly Sprite pin = IconSketch.ToSprite(
        "Pin",
        s =>
            s.Paint(Theme.Accent)
                .Polygon(0.5f, (12, 0.8f), (16.2f, 8.6f), (7.8f, 8.6f))
                .Circle(12, 12, 5.7f)
                .Paint(Theme.Window)
                .Circle(12, 12, 4.9f)
    );

    /// <summary>
    /// Built on first use and then kept, so all markers share one mesh.
    /// </summary>
    static Mesh Crown =>
        field ??= new MeshBuilder()
            .Paint(Palette.Ember, 0, glow: 0.6f)
            .Cone(Vector3.Up * 0.6f, Vector3.Zero, 0.3f, sides: 4)
            .Build();

    public static SceneObject Build() =>
        Ui.Screen<UIArrowPointer>(
            WindowOrder.BelowHud,
            screen =>
            {
                // Copies only the rotation of the screen, which does not turn with the pin.
                var upright = new FollowTransform
                {
                    target = screen.Transform,
                    followPosition = false,
                    followRotation = true,
                };
                var flame = Ui.Icon(Icons.Flame, Size * 0.28f).Tinted(Theme.Accent).Carrying(upright);
                var fade = new UiGroup();
                screen.arrowUI = Ui.Picture(pin, Size)
                    .Holding(flame)
                    .Carrying(fade, new FadeNearTarget(screen, fade))
                    .Rect;
                screen.arrowHeight = 100;
                screen.arrowWorldPrefab = new("Crown", Marker);
                // The negative size shrinks the area by the inset on both sides: a parent of 1920
                // by 1080 leaves 1340 by 848.
                screen.arrowBoundsParent = Ui.Stack(screen.arrowUI).Covering().Sized(-2 * Inset.X, -2 * Inset.Y);
                return [screen.arrowBoundsParent];
            }
        );

    static SceneObject Marker() =>
        new SceneObject(
            "Crown",
            new MeshRenderer(Crown) { CastsShadows = false },
            new FollowTransform { keepRelativeOffset = true }
        ).Inactive();
}
