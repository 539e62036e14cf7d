namespace CinderHalt.Engine;

/// <summary>Keeps one of several virtual cameras switched on, according to what the character is doing.</summary>
public sealed class StateCamera : Component
{
    /// <summary>The camera for when no state holds.</summary>
    public required VirtualCamera fallback;

    /// <summary>Cameras and when to use them; the first that holds wins.</summary>
    public List<(Func<bool> Holds, VirtualCamera Camera)> states = [];

    protected override void LateUpdate()
    {
        var chosen = Choose();
        fallback.Enabled = fallback == chosen;
        foreach (var (_, camera) in states)
            camera.Enabled = camera == chosen;
    }

    VirtualCamera Choose()
    {
        foreach (var (holds, camera) in states)
            if (holds())
                return camera;
        return fallback;
    }
}
