namespace CinderHalt.Content;

/// <summary>Carries the onboarding's arrow at the player's feet, and hangs a marker over whatever either arrow leads to.</summary>
sealed class Signposts : Component
{
    const float Bob = 0.12f;
    const float BobsPerSecond = 0.8f;
    const float DegreesPerSecond = 90;

    /// <summary>Above the target's collider, or as high as <see cref="HighestMarker"/> for what is taller.</summary>
    const float Clearance = 0.45f;

    const float HighestMarker = 2.4f;

    /// <summary>From this many metres away the marker grows, to keep its size on the screen.</summary>
    const float NaturalDistance = 12;

    public required WorldArrowPointer arrow;
    public required Transform marker;

    static Mesh Pin =>
        field ??= new MeshBuilder()
            .Paint(PlayerGuidance.Lime, 0.08f, glow: 0.6f)
            .Lathe(4, (0, 0), (0.26f, 0.5f), (0, 0.68f))
            .Build();

    public static SceneObject Build()
    {
        var feet = new SceneObject("Signposts");
        var view = PlayerGuidance.AddArrow(feet);

        // Within reach the outline is left in the colour that any target of the player has.
        var arrow = new WorldArrowPointer
        {
            arrowView = view,
            hideDistance = 1.7f,
            defaultColor = new InteractionsController().color,
        };
        var marker = new SceneObject("Marker", new MeshRenderer(Pin) { CastsShadows = false }).Inactive().Under(feet);
        return feet.With(new Signposts { arrow = view.Parent!.SceneObject.Add(arrow), marker = marker.Transform });
    }

    protected override void LateUpdate()
    {
        var player = ServiceLocator.Resolve<PlayerBody>();
        Transform.Position = player.mover.Transform.Position;

        var isLeading =
            OnboardingManager.Instance is { IsOnboardingRunning: true } && WindowManager.Instance.Top is HUDScreen;
        var target = isLeading ? arrow.Target ?? player.arrowPointer.Target : null;
        if (marker.SceneObject.IsActive != target is not null)
            marker.SceneObject.SetActive(target is not null);
        if (target is not null)
            HangOver(target, player.bodyCamera.Transform.Position);
    }

    void HangOver(Transform target, Vector3 eye)
    {
        var top =
            target.Get<Collider>() is { } body && target.Get<TriggerZone>() is null
                ? body.Bounds.Max.Y - target.Position.Y
                : 0;
        var height = MathF.Min(top + Clearance, HighestMarker) + Bob * MathF.Sin(Time.Now * BobsPerSecond * MathF.Tau);
        var toEye = (eye - target.Position).Flat;

        // In front of a trunk rather than inside it.
        var aside = top > HighestMarker ? toEye.Normalized : Vector3.Zero;
        marker.SetPose(
            target.Position + aside + Vector3.Up * height,
            Rotation.Euler(0, Time.Now * DegreesPerSecond, 0)
        );
        marker.LocalScale = new(MathF.Max(1, toEye.Length() / NaturalDistance));
    }
}
