namespace CinderHalt.Engine;

/// <summary>Moves the <see cref="Camera"/> beside it to the foremost virtual camera, blending when that changes.</summary>
public sealed class CameraSwitcher : Component
{
    Camera camera = null!;
    VirtualCamera? outgoing;
    CameraPose blendStart;
    CameraPose shown;
    float blendSeconds;
    float blendElapsed;
    bool leavesFollow;

    /// <summary>The virtual camera that is shown or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    /// <summary>Runs after the late updates, when everything that a camera can follow has moved.</summary>
    internal static void PlaceAll()
    {
        foreach (var switcher in RunningSet<CameraSwitcher>.All)
            Log.Guard(static switcher => switcher.Place(), switcher);
    }

    protected override void Wake() => camera = Require<Camera>();

    protected override void OnEnabled() => RunningSet<CameraSwitcher>.Add(this);

    protected override void OnDisabled() => RunningSet<CameraSwitcher>.Remove(this);

    void Place()
    {
        if (VirtualCamera.Foremost is not { } foremost)
            return;
        if (foremost != Live)
            SwitchTo(foremost);

        blendElapsed += Time.Delta;
        shown = IsBlending ? BlendTowards(foremost) : foremost.Compose();
        Transform.SetPose(shown.Position, shown.Rotation);
        camera.FieldOfView = shown.FieldOfView;
    }

    void SwitchTo(VirtualCamera next)
    {
        // A blend that is cut short goes on from the picture as it stands, so that nothing jumps.
        outgoing = IsBlending ? null : Live;
        blendStart = shown;
        leavesFollow = Live?.Get<ThirdPersonFollow>() is not null;
        blendSeconds = Live is null ? 0 : MathF.Max(Live.blendSeconds, next.blendSeconds);
        blendElapsed = 0;
        Live = next;
    }

    CameraPose BlendTowards(VirtualCamera goal)
    {
        if (outgoing.IsAlive())
            blendStart = outgoing.Compose();
        var pose = blendStart.BlendTo(goal.Compose(), Maths.SmoothStep(0, blendSeconds, blendElapsed));

        // Two views of one character are each clear of the walls, but the way from one to the other need not be.
        return leavesFollow && goal.TryGet(out ThirdPersonFollow? follow)
            ? pose with
            {
                Position = follow.Reachable(pose.Position),
            }
            : pose;
    }
}
