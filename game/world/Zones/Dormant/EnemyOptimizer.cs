/// <summary>Runs some parts of an enemy only while the player is inside the collider on this object.</summary>
public sealed class EnemyOptimizer : Component
{
    /// <summary>Enabled while the player is near.</summary>
    public Component?[] componentsToToggle = [];

    /// <summary>Enabled while the player is near.</summary>
    public Collider? colliderToToggle;

    /// <summary>Simulated while the player is near.</summary>
    public RigidBody? rigidbodyToToggle;

    /// <summary>Active while the player is near.</summary>
    public SceneObject?[] views = [];

    /// <summary>Whether all of it is switched off to begin with.</summary>
    public bool disableOnStart = true;

    public void SetComponentsState(bool state)
    {
        colliderToToggle.IfAlive()?.Enabled = state;
        rigidbodyToToggle.IfAlive()?.Kinematic = !state;
        foreach (var view in views)
            view.IfAlive()?.SetActive(state);
        foreach (var component in componentsToToggle)
            component.IfAlive()?.Enabled = state;
    }

    protected override void Start()
    {
        var volume = Require<Collider>();
        volume.IsTrigger = true;
        if (disableOnStart)
            SetComponentsState(false);
        volume.TriggerEntered += visitor => SwitchFor(visitor, true);
        volume.TriggerExited += visitor => SwitchFor(visitor, false);
    }

    void SwitchFor(Collider visitor, bool state)
    {
        if (ZombieZoneActivator.IsPlayer(visitor))
            SetComponentsState(state);
    }
}
