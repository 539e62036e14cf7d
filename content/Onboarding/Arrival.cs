/*
 * Builds the opening camera flight and the black-barred window shown over it. When the timeline
 * starts, Build has the window manager show a CutsceneScreen and hands it the timeline and the
 * captions; when the timeline stops, the component with the id "arrival" completes. Window is the
 * template of that screen, so it must be registered before the timeline starts, as
 * OnboardingObjects.Register does.
 */
namespace CinderHalt.Content;

/// <summary>The opening cutscene: over the valley, along the line to the cold engine, and back to the player.</summary>
static class Arrival
{
    const float BarHeight = 92;

    /// <summary>Of the blend back to the player. The blend away from them lies behind the curtain.</summary>
    const float BlendSeconds = 1;

    const float CurtainSeconds = 0.9f;

    /// <summary>
    /// There are as many keys as there are moves in Shots, so a change to one list calls for a look
    /// at the other.
    /// </summary>
    static readonly string[] captions =
    [
        "onboarding.arrival.valley",
        "onboarding.arrival.engine",
        "onboarding.arrival.night",
    ];

    public static SceneObject Build()
    {
        var timeline = new TimelinePlayer { blendSeconds = BlendSeconds, shots = Shots() };
        var component = new DefaultComponent { id = "arrival" };
        timeline.Started.Wire(() => WindowManager.Instance.Show<CutsceneScreen>()?.Show(timeline, captions));
        timeline.Stopped.Wire(_ => component.Complete());
        return new("Arrival", timeline, component);
    }

    public static SceneObject Window() =>
        Ui.Screen<CutsceneScreen>(
            WindowOrder.Window,
            screen =>
            {
                var caption = Ui.Text("").OfSize(24).Centered().Covering();
                screen.caption = caption.Require<LocalizedText>();
                screen.closeButton = Ui.Button("onboarding.skip")
                    .High(36)
                    .WithKey(Key.Escape)
                    .Pinned(Anchor.Right, -Theme.Margin);

                var curtain = Ui.Box(Color.Black, radius: 0).Covering().Solid();
                // The curtain stays black for the first 0.8 of the blend away from the player,
                // then takes 0.9 seconds to clear, so the view is open 1.7 seconds after the
                // screen does.
                screen.onOpend.Wire(() => curtain.TweenAlpha(0, CurtainSeconds).Delayed(BlendSeconds * 0.8f));
                screen.isReusableView = false;
                return [curtain, Bar(Anchor.Top).Holding(screen.closeButton), Bar(Anchor.Bottom).Holding(caption)];
            }
        );

    static List<CameraMove> Shots() =>
        [
            new(
                5.5f,
                From: Above(62, -112, 30),
                To: Above(40, -62, 21),
                LookAt: Above(30, -50, 4),
                EndLookAt: Above(2, 8, 4)
            ),
            new(
                4.2f,
                From: Above(13.5f, 0.5f, 1.3f),
                To: Above(7, 0, 1.6f),
                LookAt: Above(4, 8, 2.6f),
                EndLookAt: Above(0.5f, 8, 2.3f)
            ),
            new(
                3.8f,
                From: Above(-1, -0.5f, 1.6f),
                To: Above(-1.5f, -12, 3.2f),
                LookAt: Above(-2.6f, 6, 1.7f),
                EndLookAt: Above(2, 6, 1.2f)
            ),
        ];

    /// <summary>
    /// Measured from the Halt, so the whole flight moves along if that place is moved.
    /// </summary>
    static Vector3 Above(float east, float north, float height) => Place.Halt.At(east, north) + Vector3.Up * height;

    static Panel Bar(Vector2 edge)
    {
        // The width of 0 is what is added to the span of the anchors. The next step spreads these
        // from X 0 to X 1 and keeps their Y, so the bar is as wide as its parent and stays at its
        // edge.
        var bar = Ui.Box(Color.Black, radius: 0).Pinned(edge).Sized(0, BarHeight);
        (bar.Rect.AnchorMin, bar.Rect.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
        return bar;
    }
}
