namespace CinderHalt.Engine;

/// <summary>
/// A point of view that the real camera can take. The <see cref="CameraSwitcher"/> shows the running one with the
/// highest priority.
/// </summary>
public sealed class VirtualCamera : Component
{
    static readonly PerRun<List<VirtualCamera>> running = new(() => []);

    /// <summary>The highest wins; among equals, the one switched on last.</summary>
    public int priority;

    /// <summary>Vertical field of view, in degrees.</summary>
    public float fieldOfView = 55;

    /// <summary>Seconds of a blend to or from this camera; the longer of two cameras' times counts.</summary>
    public float blendSeconds = 0.25f;

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? foremost = null;
            foreach (var camera in running.Value)
                if (foremost is null || camera.priority >= foremost.priority)
                    foremost = camera;
            return foremost;
        }
    }

    protected override void OnEnabled() => running.Value.Add(this);

    protected override void OnDisabled() => running.Value.Remove(this);

    /// <summary>This frame's view. Only cameras that are being shown do this work.</summary>
    internal CameraPose Compose()
    {
        if (Get<ThirdPersonFollow>() is { Enabled: true } follow)
            follow.Place();
        return new(Transform.Position, Transform.Rotation, fieldOfView);
    }
}
