/// <summary>What shows that a fire burns or a machine runs. It starts out off.</summary>
public sealed class RunningEffects : Component
{
    /// <summary>Glow, light and sound, which come and go at once.</summary>
    public required SceneObject whileOn;

    /// <summary>Smoke and sparks, which are left to drift off.</summary>
    public List<ParticleEmitter> streams = [];

    public bool IsOn => whileOn.IsActive;

    public void Show(bool isOn)
    {
        whileOn.SetActive(isOn);
        foreach (var stream in streams)
        {
            stream.PlayOnEnable = isOn;
            if (isOn)
                stream.Play();
            else
                stream.Stop();
        }
    }

    protected override void Wake() => Show(false);
}
