/// <summary>Hurts whatever is within a range of the point one step before the attacker.</summary>
public sealed class PunchAttackStrategy(float punchRange) : IAttackStrategy
{
    public void Attack(Transform attacker, LayerMask playerLayer, int damage)
    {
        using var _ = ListPool.Rent(out List<Collider> struck);
        Physics.Overlap(Volume.Sphere(attacker.Position + attacker.Forward, punchRange), struck, playerLayer);
        foreach (var collider in struck)
            collider.Get<IDamage>()?.Damage(damage);
    }
}
