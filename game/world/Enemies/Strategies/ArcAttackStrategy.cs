/// <summary>Hurts whatever is within a cone before the attacker; the angle is the cone's full width, in degrees.</summary>
public sealed class ArcAttackStrategy(float arcRadius, float arcAngle) : IAttackStrategy
{
    const float Height = 0.5f;

    public void Attack(Transform attacker, LayerMask playerLayer, int damage)
    {
        using var _ = ListPool.Rent(out List<Collider> near);
        Physics.Overlap(Volume.Sphere(attacker.Position + Vector3.Up * Height, arcRadius), near, playerLayer);
        foreach (var collider in near)
            if (attacker.Forward.AngleTo((collider.Transform.Position - attacker.Position).Normalized) <= arcAngle / 2)
                collider.Get<IDamage>()?.Damage(damage);
    }
}
