/// <summary>A trigger volume that hurts whatever damageable body enters it, once for each entry.</summary>
public sealed class DamageTrigger : Component
{
    /// <summary>The hit points that an entry costs.</summary>
    public int DamagePoints = 50;

    /// <summary>Objects with this tag are spared; empty spares none.</summary>
    public string ignoreTag = "";

    protected override void Wake() => Require<Collider>().TriggerEntered += Hurt;

    void Hurt(Collider other)
    {
        if (Enabled && (ignoreTag == "" || other.SceneObject.Tag != ignoreTag))
            other.Get<IDamage>()?.Damage(DamagePoints);
    }
}
