namespace CinderHalt.Engine;

/// <summary>Plays a cutscene: takes the view over for a run of camera moves, then hands it back.</summary>
public sealed class TimelinePlayer : Component
{
    const int Priority = 100;

    /// <summary>The moves, in world space and in order, with a cut between each and the next.</summary>
    public List<CameraMove> shots = [];

    /// <summary>Seconds of the blend from the game's camera, and of that back to it.</summary>
    public float blendSeconds = 1;

    VirtualCamera? camera;
    float elapsed;

    /// <summary>Raised at the beginning of every playing.</summary>
    public EventList Started { get; } = new();

    /// <summary>Raised once for every playing, whether it ran out or was stopped.</summary>
    public EventList<TimelinePlayer> Stopped { get; } = new();

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning. Even an empty timeline stops only in a later update, when callers are listening.</summary>
    public void Play()
    {
        camera ??= AddCamera();
        camera.Enabled = shots.Count > 0;
        elapsed = 0;
        IsPlaying = true;
        ShowCurrentShot();
        Started.Invoke();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        camera!.Enabled = false;
        Stopped.Invoke(this);
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        elapsed += Time.Delta;
        if (!ShowCurrentShot())
            Stop();
    }

    protected override void OnDisabled()
    {
        if (Scene.IsLoaded)
            Stop();
    }

    VirtualCamera AddCamera()
    {
        var added = new VirtualCamera { priority = Priority, blendSeconds = blendSeconds };
        new SceneObject("Cutscene camera", added).Under(this);
        return added;
    }

    bool ShowCurrentShot()
    {
        var time = elapsed;
        foreach (var shot in shots)
        {
            if (time < shot.Seconds)
            {
                shot.Apply(camera!.Transform, time);
                return true;
            }
            time -= shot.Seconds;
        }
        return false;
    }
}
