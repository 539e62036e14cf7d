namespace CinderHalt.Content;

/// <summary>Makes an occasion of lighting the fire: it catches with a roar, and then the engine whistles and blows off steam.</summary>
public sealed class EngineKindling : ConnectableComponent
{
    const float SecondsToRaiseSteam = 0.9f;
    const float BlastSeconds = 2.8f;

    /// <summary>Whose fire it is.</summary>
    public required TrankView firebox;

    /// <summary>Bursts from the door as the fire catches.</summary>
    public required ParticleEmitter flare;

    /// <summary>Play for as long as the whistle blows.</summary>
    public required ParticleEmitter[] blast;

    /// <summary>Played along with the whistle when the fire has never burnt before.</summary>
    public required TimelinePlayer firstTime;

    bool hasBurnt;

    protected override void Start()
    {
        hasBurnt = float.IsFinite(firebox.MaxProgress.Value);
        connections += firebox.Model.FireEnabledReactive.Subscribe(burning =>
        {
            if (burning)
                StartRoutine(Kindle());
        });
    }

    IEnumerator<Wait> Kindle()
    {
        Sounds.Play("Ignite", flare.Transform.Position);
        flare.Play();
        yield return Wait.Seconds(SecondsToRaiseSteam);
        // The window would hide the show.
        yield return Wait.Until(() => !WindowManager.Instance.IsOpend<FuelScreen>());
        if (!hasBurnt)
            firstTime.Play();
        hasBurnt = true;
        Sounds.Play("Whistle", Transform.Position);
        Array.ForEach(blast, jet => jet.Play());
        yield return Wait.Seconds(BlastSeconds);
        Array.ForEach(blast, jet => jet.Stop());
    }
}
