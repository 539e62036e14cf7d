/// <summary>Keeps a place's enemies switched off until the player is inside the trigger on its object.</summary>
public sealed class ZombieZoneActivator : Component
{
    /// <summary>The enemies of the zone.</summary>
    public List<EnemyBase> managedZombies = [];

    /// <summary>Whether they are switched off to begin with.</summary>
    public bool disableOnStart = true;

    /// <summary>The layers that the player's trigger may be on.</summary>
    public LayerMask triggerLayers = LayerMask.All;

    public static bool IsPlayer(Collider col) => col.SceneObject.Tag == LocationTrigger.PlayerTag;

    public static bool IsAggroed(EnemyBase zombie) => zombie.IsAggroed;

    public bool IsInLayerMask(int layer) => triggerLayers.Contains(layer);

    public void SetZombiesActive(bool isActive)
    {
        foreach (var zombie in managedZombies)
            zombie.SetActive(isActive);
    }

    // Listening only from the start on keeps a player who begins inside from being heard of before the switching off.
    protected override void Start()
    {
        if (disableOnStart)
            SetZombiesActive(false);
        var volume = Require<Collider>();
        volume.TriggerEntered += WakeZombies;
        volume.TriggerExited += RestZombies;
    }

    bool Counts(Collider visitor) => IsInLayerMask(visitor.SceneObject.Layer) && IsPlayer(visitor);

    void WakeZombies(Collider visitor)
    {
        if (Counts(visitor))
            SetZombiesActive(true);
    }

    void RestZombies(Collider visitor)
    {
        if (!Counts(visitor))
            return;
        foreach (var zombie in managedZombies)
            if (zombie.IsAlive() && !IsAggroed(zombie))
                zombie.SetActive(false);
    }
}
