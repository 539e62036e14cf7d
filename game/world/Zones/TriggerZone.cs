/// <summary>Reports who enters and leaves the trigger on its object, and every few seconds who is still inside.</summary>
public sealed partial class TriggerZone : Component
{
    const float ResetInterval = 5;

    /// <summary>The layers that raise events.</summary>
    public LayerMask triggerLayers = LayerMask.All;

    public readonly EventList<Collider> OnEnter = new();
    public readonly EventList<Collider> OnExit = new();

    Collider? volume;
    Routine? resets;
    bool isResetting;

    public bool IsInLayerMask(int layer) => triggerLayers.Contains(layer);

    protected override void Wake()
    {
        volume = Get<Collider>();
        // An enemy's zone moves with it through built-up places: the physics need not look at what it never reports.
        volume?.NoticedLayers = triggerLayers;
        volume?.TriggerEntered += other => Report(OnEnter, other);
        volume?.TriggerExited += other => Report(OnExit, other);
    }

    /// <summary>Switching the object off ends the routine, perhaps in the very frame that it has the collider off.</summary>
    protected override void OnEnabled()
    {
        if (volume is null || resets is { IsRunning: true })
            return;
        if (isResetting)
            SetResetting(false);
        resets = StartRoutine(ResetCollider());
    }

    void Report(EventList<Collider> contact, Collider other)
    {
        if (IsInLayerMask(other.SceneObject.Layer))
            contact.Invoke(other);
    }

    IEnumerator<Wait> ResetCollider()
    {
        while (volume.IsAlive())
        {
            yield return Wait.Seconds(ResetInterval);
            SetResetting(true);
            yield return Wait.Frame;
            SetResetting(false);
        }
    }

    void SetResetting(bool value) => (isResetting, volume!.Enabled) = (value, !value);
}
